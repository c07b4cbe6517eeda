namespace Quorvant.Engine;

/// <summary>How a text is set in its rectangle.</summary>
/// <param name="Size">The height of an em, in the units of the rectangle.</param>
/// <param name="LineSpacing">A multiple of the font's own distance between lines.</param>
/// <param name="MinSize">The smallest size to which <see cref="TextOverflow.Shrink"/> goes.</param>
public readonly record struct TextSettings(
    float Size,
    float LineSpacing = 1,
    bool Wraps = true,
    TextAlignment Alignment = TextAlignment.Left,
    TextVerticalAlignment VerticalAlignment = TextVerticalAlignment.Top,
    TextOverflow Overflow = TextOverflow.Overflow,
    float MinSize = 0);
