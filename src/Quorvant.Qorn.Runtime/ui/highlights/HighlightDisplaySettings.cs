namespace Quorvant.Qorn;

/// <summary>The timing of the glow that marks new things, shared by many highlights.</summary>
public sealed class HighlightDisplaySettings
{
    internal float fadeInOutDuration = 0.4f;
    internal float pulseDuration = 0.7f;
}
