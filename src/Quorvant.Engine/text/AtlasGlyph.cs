namespace Quorvant.Engine;

/// <summary>A glyph's pixels in the atlas, and where their top left lies from the pen position, in pixels with y down.</summary>
internal readonly record struct AtlasGlyph(PixelRegion Region, Vector2 Offset)
{
    public bool HasInk => !Region.IsEmpty;
}
