namespace Quorvant.Qorn;

/// <summary>Tells a shake on phones and tablets: an acceleration that departs far enough from its slowly following average.</summary>
public sealed class ShakeBottleMobile : ShakeBottle
{
    /// <summary>The seconds between two readings that the filter is tuned for: one physics step.</summary>
    private const float updateInterval = Clock.PhysicsStep;

    internal ShakeBottleMobileSettings settings = new();

    private float shakeDetectionThresholdSqr;
    private float lowPassFilterFactor;
    private Vector3 lowPassValue;

    protected override void OnCreated()
    {
        if (!PlatformAbstraction.IsMobile) Enabled = false;
    }

    protected override void OnFirstFrame()
    {
        lowPassFilterFactor = updateInterval / settings.LowPassKernelWidth;
        shakeDetectionThresholdSqr = settings.DetectionThreshold * settings.DetectionThreshold;
        lowPassValue = Input.Acceleration;
    }

    protected override void OnPhysicsStep()
    {
        var acceleration = Input.Acceleration;
        lowPassValue += (acceleration - lowPassValue) * Math.Clamp(lowPassFilterFactor, 0, 1);
        if ((acceleration - lowPassValue).LengthSquared() >= shakeDetectionThresholdSqr) OnBottleChange();
    }
}
