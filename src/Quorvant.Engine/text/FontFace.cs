using System.Runtime.InteropServices;
using System.Text;
using HarfBuzzSharp;
using SkiaSharp;
using Buffer = HarfBuzzSharp.Buffer;
using HbFont = HarfBuzzSharp.Font;

namespace Quorvant.Engine;

/// <summary>One font file: shapes text into glyphs with their kerning and ligatures, and outlines glyphs for the atlas.</summary>
/// <remarks>Sizes that it returns are in ems, so that one shaping serves every size the text is shown at.</remarks>
public sealed class FontFace : Asset, IOpenable<FontFace>
{
    private readonly SKTypeface typeface;
    private readonly Blob blob;
    private readonly Face face;
    private readonly HbFont font;
    private readonly Buffer buffer = new();
    private readonly Dictionary<ushort, Rect> inks = [];
    private readonly float unitsPerEm;

    private FontFace(byte[] bytes)
    {
        typeface = SKTypeface.FromData(SKData.CreateCopy(bytes)) ?? throw new InvalidDataException("This is not a font in a known format.");
        blob = UnmovableBlob(bytes);
        face = new Face(blob, 0);
        font = new HbFont(face);
        font.SetFunctionsOpenType();
        unitsPerEm = face.UnitsPerEm;
        font.SetScale(face.UnitsPerEm, face.UnitsPerEm);
        var extents = font.GetFontExtentsForDirection(Direction.LeftToRight);
        (Ascent, Descent, LineGap) = (extents.Ascender / unitsPerEm, -extents.Descender / unitsPerEm, extents.LineGap / unitsPerEm);
    }

    /// <summary>From the baseline up to the top of the tallest letters, in ems.</summary>
    public float Ascent { get; }

    /// <summary>From the baseline down to the bottom of the deepest letters, in ems.</summary>
    public float Descent { get; }

    public float LineGap { get; }

    internal SKTypeface Typeface
    {
        get
        {
            // The outlines live in native memory, which is gone once the asset has been released.
            ObjectDisposedException.ThrowIf(!this.IsAlive, this);
            return typeface;
        }
    }

    public static FontFace Open(string path) => new(File.ReadAllBytes(path));

    public bool HasGlyph(Rune character)
    {
        ObjectDisposedException.ThrowIf(!this.IsAlive, this);
        return font.TryGetGlyph((uint)character.Value, out _);
    }

    /// <summary>The characters of a text for which the font has no glyph, each once, in order of appearance.</summary>
    public IEnumerable<Rune> MissingFrom(string text) =>
        text.EnumerateRunes().Where(rune => !Rune.IsControl(rune) && !HasGlyph(rune)).Distinct();

    /// <summary>What a glyph's ink covers, in ems from its pen position, y up.</summary>
    internal Rect InkOf(ushort glyph)
    {
        ObjectDisposedException.ThrowIf(!this.IsAlive, this);
        if (inks.TryGetValue(glyph, out var known)) return known;
        var box = font.TryGetGlyphExtents(glyph, out var ink)
            ? new Rect(ink.XBearing / unitsPerEm, (ink.YBearing + ink.Height) / unitsPerEm, ink.Width / unitsPerEm, -ink.Height / unitsPerEm)
            : default;
        return inks[glyph] = box;
    }

    /// <summary>Adds the glyphs of a stretch of the text; their clusters are indices into the whole text.</summary>
    internal void Shape(string text, int start, int length, List<ShapedGlyph> glyphs)
    {
        ObjectDisposedException.ThrowIf(!this.IsAlive, this);
        buffer.ClearContents();
        buffer.AddUtf16(text, start, length);
        buffer.Direction = Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        font.Shape(buffer);

        var infos = buffer.GlyphInfos;
        var positions = buffer.GlyphPositions;
        for (var i = 0; i < infos.Length; i++)
        {
            glyphs.Add(new ShapedGlyph(
                (ushort)infos[i].Codepoint,
                (int)infos[i].Cluster,
                positions[i].XAdvance / unitsPerEm,
                new Vector2(positions[i].XOffset, positions[i].YOffset) / unitsPerEm));
        }
    }

    // The library's own way from managed bytes pins them only while the blob is made, and a garbage collection that moves
    // them afterwards leaves the font reading freed memory.
    private static Blob UnmovableBlob(byte[] bytes)
    {
        var copy = Marshal.AllocHGlobal(bytes.Length);
        Marshal.Copy(bytes, 0, copy, bytes.Length);
        return new Blob(copy, bytes.Length, MemoryMode.ReadOnly, () => Marshal.FreeHGlobal(copy));
    }

    protected override void OnReleased()
    {
        buffer.Dispose();
        font.Dispose();
        face.Dispose();
        blob.Dispose();
        typeface.Dispose();
    }
}
