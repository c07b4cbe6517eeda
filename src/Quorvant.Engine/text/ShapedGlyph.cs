namespace Quorvant.Engine;

/// <summary>A glyph as shaping placed it: its advance and offset in ems, and the index of the first character it shows.</summary>
internal readonly record struct ShapedGlyph(ushort Id, int Cluster, float Advance, Vector2 Offset);
