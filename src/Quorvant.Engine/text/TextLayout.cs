using System.Runtime.InteropServices;

namespace Quorvant.Engine;

/// <summary>
/// Sets a marked text in a rectangle: shapes it once, then breaks it into lines at spaces and places every character. It
/// runs on the CPU alone, so that it gives the same answers without a screen.
/// </summary>
public sealed class TextLayout
{
    // A faked bold is the outline stroked this wide, in ems, and each letter moves over by as much.
    internal const float FakedBoldStroke = 0.035f;

    private readonly List<ShapedGlyph> shaped = [];
    private readonly List<(FontFace Face, FontStyle Faked, int Run)> shapedLooks = [];
    private readonly List<Shaping> shapings = [];
    private readonly List<FontFace> runFaces = [];
    private readonly List<TextCharacter> characters = [];
    private readonly List<TextLine> lines = [];
    private readonly List<PlacedGlyph> glyphs = [];
    private readonly List<(int Start, int End, float Width)> breaks = [];
    private MarkedText text = new("", []);
    private FontFamily? family;

    /// <summary>The characters of the text without markup, one for each of its UTF-16 units.</summary>
    public IReadOnlyList<TextCharacter> Characters => characters;

    public IReadOnlyList<TextLine> Lines => lines;

    /// <summary>The size at which the text was set, which shrinking may have made smaller than asked.</summary>
    public float FittedSize { get; private set; }

    /// <summary>The width of the widest line and the height of all lines.</summary>
    public Vector2 Extent { get; private set; }

    /// <summary>Whether the text needs more room than the rectangle has, at the size at which it was set.</summary>
    public bool Overflows { get; private set; }

    public MarkedText Text => text;

    /// <summary>The characters for which the face had no glyph, each once, in order of appearance.</summary>
    public IEnumerable<char> MissingCharacters =>
        shaped.Where(glyph => glyph.Id == 0).Select(glyph => text.Plain[glyph.Cluster]).Distinct();

    /// <summary>The run of markup that a character of the text without markup belongs to.</summary>
    public TextRun RunAt(int character) => text.Runs[shapings[character].Run];

    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    /// <summary>Shapes a text anew; without a font it has characters but no glyphs. Nothing is placed until <see cref="Arrange"/>.</summary>
    public void Shape(MarkedText marked, FontFamily? font)
    {
        (text, family) = (marked, font);
        shaped.Clear();
        shapedLooks.Clear();
        shapings.Clear();
        runFaces.Clear();
        CollectionsMarshal.SetCount(shapings, marked.Plain.Length);
        for (var run = 0; run < marked.Runs.Count; run++)
        {
            var stretch = marked.Runs[run];
            for (var i = stretch.Start; i < stretch.End; i++) shapings[i] = new Shaping(0, 0, 0, run);
            if (font is null) continue;

            // Control characters such as line breaks are not shaped: they have no glyph and no width.
            var (face, faked) = font.FaceFor(stretch.Style);
            runFaces.Add(face);
            for (var start = stretch.Start; start < stretch.End;)
            {
                var end = start;
                while (end < stretch.End && !char.IsControl(marked.Plain[end])) end++;
                if (end > start) ShapeStretch(face, faked, run, start, end);
                while (end < stretch.End && char.IsControl(marked.Plain[end])) end++;
                start = end;
            }
        }
    }

    /// <summary>Breaks the shaped text into lines and places them in a rectangle.</summary>
    public void Arrange(TextSettings settings, Rect box)
    {
        var size = settings.Size;
        if (settings.Overflow == TextOverflow.Shrink && !Fits(settings, box, size)) size = LargestFitting(settings, box);
        Place(settings, box, size);
    }

    /// <summary>The width of the widest line when nothing wraps.</summary>
    public float NaturalWidth(float size)
    {
        BreakLines(size, width: null);
        return breaks.Count == 0 ? 0 : breaks.Max(line => line.Width);
    }

    /// <summary>The height that all lines need when they wrap within a width.</summary>
    public float HeightAt(TextSettings settings, float width)
    {
        BreakLines(settings.Size, settings.Wraps ? width : null);
        var height = 0f;
        foreach (var (start, end, _) in breaks) height += Metrics(start, end, settings.Size).Height * settings.LineSpacing;
        return height;
    }

    private static bool IsSpace(char character) => character is ' ' or '\t' or '\u200B' or '\u3000';

    private static bool BreaksAfter(char character) => IsSpace(character) || character is '-' or '\u2010' or '\u2013' or '\u2014';

    private void ShapeStretch(FontFace face, FontStyle faked, int run, int start, int end)
    {
        var first = shaped.Count;
        face.Shape(text.Plain, start, end - start, shaped);
        var extra = faked.HasFlag(FontStyle.Bold) ? FakedBoldStroke : 0;
        for (var i = first; i < shaped.Count; i++) shapedLooks.Add((face, faked, run));
        for (var i = first; i < shaped.Count;)
        {
            var cluster = shaped[i].Cluster;
            var (count, advance) = (0, 0f);
            for (; i + count < shaped.Count && shaped[i + count].Cluster == cluster; count++) advance += shaped[i + count].Advance + extra;
            shapings[cluster] = new Shaping(i, count, advance, run);
            i += count;
        }
    }

    private float SizeOf(int character, float size) =>
        text.Runs.Count == 0 ? size : text.Runs[shapings[character].Run].SizeFor(size);

    private float AdvanceOf(int character, float size) => shapings[character].Advance * SizeOf(character, size);

    private bool Fits(TextSettings settings, Rect box, float size)
    {
        BreakLines(size, settings.Wraps ? box.Width : null);
        var height = 0f;
        var width = 0f;
        foreach (var (start, end, lineWidth) in breaks)
        {
            height += Metrics(start, end, size).Height * settings.LineSpacing;
            width = Math.Max(width, lineWidth);
        }

        return height <= box.Height + 0.001f && width <= box.Width + 0.001f;
    }

    private float LargestFitting(TextSettings settings, Rect box)
    {
        var (low, high) = (Math.Min(settings.MinSize, settings.Size), settings.Size);
        if (!Fits(settings, box, low)) return low;
        for (var step = 0; step < 12; step++)
        {
            var middle = (low + high) / 2;
            if (Fits(settings, box, middle)) low = middle;
            else high = middle;
        }

        return low;
    }

    /// <summary>Fills <see cref="breaks"/>: lines end after a line break, or at the last space or dash that leaves them narrow enough.</summary>
    private void BreakLines(float size, float? width)
    {
        breaks.Clear();
        var plain = text.Plain;
        var (start, x, lastBreak) = (0, 0f, -1);
        for (var i = 0; i < plain.Length; i++)
        {
            if (plain[i] == '\n')
            {
                EndLine(start, i + 1);
                (start, x, lastBreak) = (i + 1, 0, -1);
                continue;
            }

            var advance = AdvanceOf(i, size);
            if (width is { } room && !IsSpace(plain[i]) && x + advance > room + 0.001f && i > start)
            {
                // A word that is wider than the line on its own is cut where it reaches the edge.
                var next = lastBreak >= start ? lastBreak + 1 : i;
                EndLine(start, next);
                (start, x) = (next, 0);
                for (var j = next; j < i; j++) x += AdvanceOf(j, size);
            }

            x += advance;
            if (BreaksAfter(plain[i])) lastBreak = i;
        }

        if (start < plain.Length || plain.Length == 0 || plain[^1] == '\n') EndLine(start, plain.Length);

        void EndLine(int from, int to)
        {
            var inked = to;
            while (inked > from && (IsSpace(plain[inked - 1]) || char.IsControl(plain[inked - 1]))) inked--;
            var lineWidth = 0f;
            for (var j = from; j < inked; j++) lineWidth += AdvanceOf(j, size);
            breaks.Add((from, to, lineWidth));
        }
    }

    /// <summary>The tallest ascent, descent and gap among a line's characters, or those of the text's size if it has none.</summary>
    private (float Ascent, float Descent, float Height) Metrics(int start, int end, float size)
    {
        var (ascent, descent, gap) = (0f, 0f, 0f);
        for (var i = start; i < end; i++) Include(i);
        if (end == start) Include(Math.Min(start, text.Plain.Length - 1));
        return (ascent, descent, ascent + descent + gap);

        void Include(int character)
        {
            var face = character >= 0 && runFaces.Count > 0 ? runFaces[shapings[character].Run] : family!.Regular;
            var scale = character >= 0 ? SizeOf(character, size) : size;
            (ascent, descent, gap) = (Math.Max(ascent, face.Ascent * scale), Math.Max(descent, face.Descent * scale), Math.Max(gap, face.LineGap * scale));
        }
    }

    private void Place(TextSettings settings, Rect box, float size)
    {
        FittedSize = size;
        characters.Clear();
        lines.Clear();
        glyphs.Clear();
        if (family is null) return;

        BreakLines(size, settings.Wraps ? box.Width : null);
        var total = 0f;
        foreach (var (start, end, _) in breaks) total += Metrics(start, end, size).Height * settings.LineSpacing;

        var top = settings.VerticalAlignment switch
        {
            TextVerticalAlignment.Top => box.Max.Y,
            TextVerticalAlignment.Middle => box.Center.Y + total / 2,
            _ => box.Y + total,
        };
        var across = settings.Alignment switch { TextAlignment.Left => 0f, TextAlignment.Center => 0.5f, _ => 1f };
        var widest = 0f;
        foreach (var (start, end, width) in breaks)
        {
            var (ascent, descent, height) = Metrics(start, end, size);
            height *= settings.LineSpacing;
            var baseline = top - (height - ascent - descent) / 2 - ascent;
            var left = box.X + (box.Width - width) * across;
            var shown = settings.Overflow != TextOverflow.Truncate || (top <= box.Max.Y + 0.001f && top - height >= box.Y - 0.001f);
            lines.Add(new TextLine(start, end - start, left, top, baseline, height, width, shown));
            PlaceLine(lines.Count - 1, start, end, new Vector2(left, baseline), size, shown);
            top -= height;
            widest = Math.Max(widest, width);
        }

        Extent = new Vector2(widest, total);
        Overflows = total > box.Height + 0.001f || widest > box.Width + 0.001f;
    }

    private void PlaceLine(int line, int start, int end, Vector2 pen, float size, bool shown)
    {
        for (var i = start; i < end; i++)
        {
            var shaping = shapings[i];
            var characterSize = SizeOf(i, size);
            var ink = default(Rect);
            var glyphPen = pen;
            for (var g = shaping.FirstGlyph; g < shaping.FirstGlyph + shaping.GlyphCount; g++)
            {
                var (face, faked, _) = shapedLooks[g];
                var origin = glyphPen + shaped[g].Offset * characterSize;
                var box = face.InkOf(shaped[g].Id);
                if (!box.IsEmpty)
                {
                    var placed = new Rect(origin + box.Min * characterSize, box.Size * characterSize);
                    ink = ink.IsEmpty ? placed : ink.Union(placed);
                }

                if (shown) glyphs.Add(new PlacedGlyph(shaped[g].Id, face, faked, i, origin, characterSize));
                glyphPen.X += (shaped[g].Advance + (faked.HasFlag(FontStyle.Bold) ? FakedBoldStroke : 0)) * characterSize;
            }

            var advance = shaping.Advance * characterSize;
            characters.Add(new TextCharacter(i, text.Plain[i], line, pen, advance, characterSize, ink, shown && !ink.IsEmpty));
            pen.X += advance;
        }
    }

    /// <summary>How a character was shaped: its glyphs, if it begins a cluster, and their advance in ems.</summary>
    private readonly record struct Shaping(int FirstGlyph, int GlyphCount, float Advance, int Run);
}
