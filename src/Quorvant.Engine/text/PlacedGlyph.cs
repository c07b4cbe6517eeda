namespace Quorvant.Engine;

/// <summary>A glyph set at its place: its pen position on the baseline and its size, in the units of the rectangle.</summary>
public readonly record struct PlacedGlyph(ushort Id, FontFace Face, FontStyle Faked, int Character, Vector2 Origin, float Size);
