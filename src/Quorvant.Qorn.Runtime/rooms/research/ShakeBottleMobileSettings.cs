namespace Quorvant.Qorn;

/// <summary>The tuning of a shake read from the accelerometer.</summary>
public sealed class ShakeBottleMobileSettings
{
    internal float shakeDetectionThreshold = 5;
    internal float lowPassKernelWidthInSeconds = 0.1f;

    /// <summary>How far, in multiples of gravity, a reading must depart from its slowly following average.</summary>
    public float DetectionThreshold => shakeDetectionThreshold;

    /// <summary>How many seconds the average takes to follow a change.</summary>
    public float LowPassKernelWidth => lowPassKernelWidthInSeconds;
}
