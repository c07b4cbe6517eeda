namespace Quorvant.Engine;

/// <summary>
/// Shows a text, with markup, set in its rectangle. It tells layout groups the size it would like, and code can read where
/// every character went and repaint characters one by one.
/// </summary>
public sealed class Label : Graphic, IMeasurable
{
    private readonly TextLayout layout = new();
    private readonly List<AtlasGlyph> found = [];
    private Color?[] painted = [];
    private Vertex[] corners = [];
    private bool needsShaping = true;
    private Rect? arrangedIn;

    public string Text { get; set => Change(ref field, value, reshapes: true); } = "";

    /// <summary>Without one, nothing is shown.</summary>
    public FontFamily? Font { get; set => Change(ref field, value, reshapes: true); }

    /// <summary>Whether markup in the text is read rather than shown.</summary>
    public bool ReadsMarkup { get; set => Change(ref field, value, reshapes: true); } = true;

    /// <summary>The height of an em, in canvas units.</summary>
    public float Size { get; set => Change(ref field, value); } = 32;

    /// <summary>The smallest size to which <see cref="TextOverflow.Shrink"/> goes.</summary>
    public float MinSize { get; set => Change(ref field, value); } = 12;

    /// <summary>A multiple of the font's own distance between lines.</summary>
    public float LineSpacing { get; set => Change(ref field, value); } = 1;

    /// <summary>Whether lines break at spaces to stay within the rectangle's width.</summary>
    public bool Wraps { get; set => Change(ref field, value); } = true;

    public TextAlignment Alignment { get; set => Change(ref field, value); }

    public TextVerticalAlignment VerticalAlignment { get; set => Change(ref field, value); }

    public TextOverflow Overflow { get; set => Change(ref field, value); }

    /// <summary>The text as it is shown, without markup. The characters are counted in it.</summary>
    public string PlainText => Laid().Text.Plain;

    public IReadOnlyList<TextCharacter> Characters => Laid().Characters;

    public IReadOnlyList<TextLine> Lines => Laid().Lines;

    /// <summary>Whether the text needs more room than the rectangle has, even after shrinking.</summary>
    public bool Overflows => Laid().Overflows;

    /// <summary>The characters of the text for which its faces have no glyph.</summary>
    public IEnumerable<char> MissingCharacters => Laid().MissingCharacters;

    /// <summary>The size at which the text is shown, which shrinking may make smaller than <see cref="Size"/>.</summary>
    public float FittedSize => Laid().FittedSize;

    /// <summary>The layout as it stands, without bringing it up to date.</summary>
    internal TextLayout CurrentLayout => layout;

    private TextSettings Settings => new(Size, LineSpacing, Wraps, Alignment, VerticalAlignment, Overflow, MinSize);

    /// <summary>
    /// The colour of a character: the one that code gave it, else the one that the markup gives it, else the label's, at full
    /// opacity. The label's own opacity is multiplied in when it is drawn, so that the whole label can still fade.
    /// </summary>
    public Color CharacterColor(int index)
    {
        Shaped();
        return painted[index] ?? layout.RunAt(index).ColorFor(Color);
    }

    /// <summary>Repaints a character until the text or the font changes, as for a typewriter or a fade.</summary>
    public void SetCharacterColor(int index, Color color)
    {
        Shaped();
        painted[index] = color;
    }

    public float PreferredSize(LayoutAxis axis)
    {
        if (Font is null) return 0;
        Shaped();
        return axis == LayoutAxis.Horizontal ? layout.NaturalWidth(Size) : layout.HeightAt(Settings, Area.Width);
    }

    /// <summary>Where, across the rectangle, a caret stands before a character of its line, or after the last character.</summary>
    public float CaretX(int index)
    {
        var characters = Characters;
        if (characters.Count == 0) return Lines is [var line, ..] ? line.Left : Area.Rect.X;
        return index < characters.Count ? characters[index].Origin.X : characters[^1].Origin.X + characters[^1].Advance;
    }

    protected internal override void Draw(DrawList list, Color tint)
    {
        var glyphs = Laid().Glyphs;
        if (glyphs.IsEmpty) return;

        var atlas = Glyphs;
        var grid = PixelGrid.Of(list, Area.Rect.Center, Size);
        var clearings = atlas.Clearings;
        Find(glyphs, grid.Scale);

        // An atlas that was emptied on the way has lost the glyphs that were found before.
        if (atlas.Clearings != clearings) Find(glyphs, grid.Scale);

        // Only now, with every glyph in, are the atlas's texture and size settled for this label.
        if (corners.Length < glyphs.Length * 4) corners = new Vertex[glyphs.Length * 4];
        var (texture, count) = (atlas.Texture, 0);
        for (var i = 0; i < glyphs.Length; i++)
        {
            var (glyph, pixels) = (glyphs[i], found[i]);
            var color = CharacterColor(glyph.Character) * tint.WithAlpha(tint.A * Color.A);
            if (!pixels.HasInk || color.A <= 0) continue;

            var stretch = glyph.Size * grid.Scale / GlyphAtlas.RasterSizeFor(glyph.Size * grid.Scale);
            var pen = grid.Snap(glyph.Origin);
            var size = new Vector2(pixels.Region.Width, pixels.Region.Height) * stretch / grid.Scale;
            var topLeft = pen + new Vector2(pixels.Offset.X, -pixels.Offset.Y) * stretch / grid.Scale;
            var uv = new Rect(
                new Vector2(pixels.Region.X, pixels.Region.Y) / texture.Size,
                new Vector2(pixels.Region.Width, pixels.Region.Height) / texture.Size);
            corners[count++] = new Vertex(new Vector3(topLeft.X, topLeft.Y - size.Y, 0), new Vector2(uv.X, uv.Max.Y), color);
            corners[count++] = new Vertex(new Vector3(topLeft.X, topLeft.Y, 0), uv.Min, color);
            corners[count++] = new Vertex(new Vector3(topLeft.X + size.X, topLeft.Y, 0), new Vector2(uv.Max.X, uv.Y), color);
            corners[count++] = new Vertex(new Vector3(topLeft.X + size.X, topLeft.Y - size.Y, 0), uv.Max, color);
        }

        list.AddQuads(corners.AsSpan(0, count), texture, Material);
    }

    private void Find(ReadOnlySpan<PlacedGlyph> glyphs, float scale)
    {
        found.Clear();
        foreach (var glyph in glyphs) found.Add(Glyphs.Get(glyph.Face, glyph.Id, GlyphAtlas.RasterSizeFor(glyph.Size * scale), glyph.Faked));
    }

    private void Change<T>(ref T setting, T value, bool reshapes = false)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        needsShaping |= reshapes;
        arrangedIn = null;
        if (Owner is { IsActive: true }) Layout.Request(Owner);
    }

    private void Shaped()
    {
        if (!needsShaping) return;
        var marked = RichText.Parse(Text, ReadsMarkup);
        layout.Shape(marked, Font);
        painted = new Color?[marked.Plain.Length];
        (needsShaping, arrangedIn) = (false, null);
    }

    private TextLayout Laid()
    {
        Shaped();
        if (arrangedIn == Area.Rect) return layout;
        layout.Arrange(Settings, Area.Rect);
        arrangedIn = Area.Rect;
        return layout;
    }
}
