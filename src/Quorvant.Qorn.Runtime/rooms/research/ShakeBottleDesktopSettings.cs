namespace Quorvant.Qorn;

/// <summary>The tuning of a shake made by turning the item back and forth with the mouse.</summary>
public sealed class ShakeBottleDesktopSettings
{
    internal int requiredNumberOfDirectionChanges = 3;
    internal float timeSpan = 0.5f;
    internal float detectionThreshold = 0.1f;

    public int RequiredNumberOfDirectionChanges => requiredNumberOfDirectionChanges;

    /// <summary>The most seconds between two reversals that still count together.</summary>
    public float TimeSpan => timeSpan;

    /// <summary>The degrees a frame that a turn must exceed to count at all.</summary>
    public float DetectionThreshold => detectionThreshold;
}
