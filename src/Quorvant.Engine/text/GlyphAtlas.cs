using SkiaSharp;

namespace Quorvant.Engine;

/// <summary>
/// One texture of glyph coverage, rasterised at the sizes at which text is shown in pixels, so that it is sharp in a window of
/// any size. It grows while it can; once it is full at its largest it is emptied, and what is still shown comes back.
/// </summary>
public sealed class GlyphAtlas : IDisposable
{
    /// <summary>Glyphs larger than this are rasterised at this size and stretched.</summary>
    public const float LargestPixelSize = 256;

    private const int FirstSide = 1024;
    private const int LargestSide = 4096;
    private const int Gap = 1;

    private readonly Dictionary<GlyphKey, AtlasGlyph> glyphs = [];
    private readonly SKPaint fill = new() { IsAntialias = true, Color = SKColors.White };
    private (int X, int Y, int Height) shelf;

    public GlyphAtlas() => Texture = NewTexture(FirstSide);

    /// <summary>The coverage of every glyph in the atlas. It is replaced when the atlas grows.</summary>
    public Texture Texture { get; private set; }

    public int GlyphCount => glyphs.Count;

    /// <summary>How often the atlas was emptied to make room.</summary>
    public int Clearings { get; private set; }

    /// <summary>The pixel size at which a glyph is rasterised when it is shown that large: close sizes share one.</summary>
    public static float RasterSizeFor(float pixels)
    {
        var size = pixels <= 32 ? MathF.Round(pixels * 4) / 4 : MathF.Round(pixels);
        return Math.Min(size, LargestPixelSize);
    }

    /// <summary>Whether a glyph is in the atlas at a raster size.</summary>
    public bool Holds(FontFace face, ushort glyph, float rasterSize, FontStyle faked = FontStyle.Regular) =>
        glyphs.ContainsKey(new GlyphKey(face, glyph, rasterSize, faked));

    /// <summary>The raster sizes of the glyphs in the atlas, smallest first.</summary>
    public float[] RasterSizes() => [.. glyphs.Keys.Select(key => key.Size).Distinct().Order()];

    public void Dispose()
    {
        Texture.Dispose();
        fill.Dispose();
    }

    /// <summary>The glyph at a raster size, rasterised now if it is not in the atlas yet.</summary>
    internal AtlasGlyph Get(FontFace face, ushort glyph, float rasterSize, FontStyle faked)
    {
        var key = new GlyphKey(face, glyph, rasterSize, faked);
        if (!glyphs.TryGetValue(key, out var found)) glyphs[key] = found = Rasterise(key);
        return found;
    }

    private static Texture NewTexture(int side) => new(side, side, PixelLayout.Alpha) { Filter = TextureFilter.Linear };

    private AtlasGlyph Rasterise(GlyphKey key)
    {
        using var font = new SKFont(key.Face.Typeface, key.Size) { Subpixel = true, Edging = SKFontEdging.Antialias };
        using var path = font.GetGlyphPath(key.Glyph) ?? new SKPath();

        // Fake italics lean the outline by about twelve degrees; rows run downwards, so up is negative.
        if (key.Faked.HasFlag(FontStyle.Italic)) path.Transform(SKMatrix.CreateSkew(-0.2f, 0));
        var stroke = key.Faked.HasFlag(FontStyle.Bold) ? TextLayout.FakedBoldStroke * key.Size : 0;
        var bounds = path.Bounds;
        if (bounds.IsEmpty) return default;

        var (left, top) = ((int)MathF.Floor(bounds.Left - stroke / 2) - 1, (int)MathF.Floor(bounds.Top - stroke / 2) - 1);
        var (width, height) = ((int)MathF.Ceiling(bounds.Right + stroke / 2) + 1 - left, (int)MathF.Ceiling(bounds.Bottom + stroke / 2) + 1 - top);
        var region = Allocate(width, height);

        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Alpha8, SKAlphaType.Premul), width);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(-left, -top);
            fill.Style = stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            fill.StrokeWidth = stroke;
            canvas.DrawPath(path, fill);
        }

        Texture.Write(region, bitmap.GetPixelSpan());
        return new AtlasGlyph(region, new Vector2(left, top));
    }

    private PixelRegion Allocate(int width, int height)
    {
        while (true)
        {
            var side = Texture.Width;
            if (shelf.X + width > side)
                shelf = (0, shelf.Y + shelf.Height + Gap, 0);
            if (shelf.Y + height <= side && width <= side)
            {
                var region = new PixelRegion(shelf.X, shelf.Y, width, height);
                shelf = (shelf.X + width + Gap, shelf.Y, Math.Max(shelf.Height, height));
                return region;
            }

            if (side < LargestSide) Grow(side * 2);
            else Clear();
        }
    }

    // The glyphs keep their pixels; only their share of the texture changes, which is reckoned when they are drawn. The
    // shelf that is being filled goes on into the new room to its right. The old texture is not disposed of, since what was
    // drawn earlier in the frame still reads it; its device copy goes with it when it is collected.
    private void Grow(int side)
    {
        var larger = NewTexture(side);
        for (var row = 0; row < Texture.Height; row++)
            Texture.Pixels.Slice(row * Texture.Width, Texture.Width).CopyTo(larger.Pixels[(row * side)..]);
        larger.MarkChanged();
        Texture = larger;
    }

    private void Clear()
    {
        glyphs.Clear();
        Texture = NewTexture(Texture.Width);
        shelf = default;
        Clearings++;
    }

    private readonly record struct GlyphKey(FontFace Face, ushort Glyph, float Size, FontStyle Faked);
}
