namespace Quorvant.Qorn;

/// <summary>The tuning of a document's read mode.</summary>
public sealed class ReadModeSettings
{
    internal float pinchThreshold = 70;
    internal float animationDuration = 0.8f;
    internal float velocityDamping = 0.008f;
}
