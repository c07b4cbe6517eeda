namespace Quorvant.Engine;

/// <summary>A stretch of a text's characters that markup gives one look.</summary>
/// <param name="Size">A size set outright, in place of the label's.</param>
/// <param name="SizeFactor">What the size is multiplied by.</param>
/// <param name="Color">A colour in place of the label's.</param>
/// <param name="Alpha">An opacity in place of that of the colour.</param>
public readonly record struct TextRun(
    int Start, int Length, FontStyle Style, float? Size = null, float SizeFactor = 1, Color? Color = null, float? Alpha = null)
{
    public int End => Start + Length;

    public float SizeFor(float labelSize) => (Size ?? labelSize) * SizeFactor;

    /// <summary>The colour of the run's characters: the label's hue unless the markup gives one, and the markup's opacity.</summary>
    public Color ColorFor(Color labelColor) => (Color ?? labelColor).WithAlpha(Alpha ?? Color?.A ?? 1);

    /// <summary>Whether a run of another look may continue this one.</summary>
    internal bool LooksLike(TextRun other) => this with { Start = other.Start, Length = other.Length } == other;
}
