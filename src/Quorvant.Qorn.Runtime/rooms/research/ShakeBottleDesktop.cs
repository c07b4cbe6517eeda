namespace Quorvant.Qorn;

/// <summary>
/// Tells a shake on the desktop from the item being turned back and forth about the vertical: enough reversals of the
/// turn, each soon after the one before. A reversal after a pause only starts the count again.
/// </summary>
public sealed class ShakeBottleDesktop : ShakeBottle
{
    internal ShakeBottleDesktopSettings settings = new();
    [Required]
    internal Transform rotationSource = null!;

    private float previousYAngle;
    private float previousYDelta;
    private int directionChanges;
    private float lastDirectionTime;

    protected override void OnCreated()
    {
        if (PlatformAbstraction.Platform != PlatformAbstraction.PlatformName.Steam) Enabled = false;
    }

    protected override void OnFirstFrame() => previousYAngle = rotationSource.Angles.Y;

    protected override void OnFrame()
    {
        var angle = rotationSource.Angles.Y;
        var delta = ((angle - previousYAngle) % 360 + 360) % 360;
        if (delta > 180) delta -= 360;
        previousYAngle = angle;
        if (MathF.Abs(delta) <= settings.DetectionThreshold) return;

        if (Sign(delta) != Sign(previousYDelta))
        {
            directionChanges++;
            if (Time.Now - lastDirectionTime > settings.TimeSpan) directionChanges = 0;
            if (directionChanges >= settings.RequiredNumberOfDirectionChanges)
            {
                directionChanges = 0;
                OnBottleChange();
            }

            lastDirectionTime = Time.Now;
        }

        previousYDelta = delta;
    }

    private static int Sign(float value) => value >= 0 ? 1 : -1;
}
