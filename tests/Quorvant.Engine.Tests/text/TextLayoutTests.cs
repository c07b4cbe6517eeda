/*
 * Checks how text is shaped into glyphs and arranged into lines, without a label or a canvas.
 * Shape turns parsed text and a font family into glyphs, and Arrange then places them in a
 * rectangle for given settings; Arranged runs both, in that order. Width stops after Shape and
 * asks for the natural width, which gives tests a measure that no rectangle has touched. Y grows
 * upwards, so later lines have smaller values.
 */
namespace Quorvant.Engine.Tests;

public sealed class TextLayoutTests : IDisposable
{
    private const string Paragraph =
        "The castle stood on its rock above the valley, and every window of the east wing was dark but one, where a candle " +
        "burned behind the shutters through the whole of the long winter night, though nobody had lived there for years.";

    private readonly TestWorld world = new();
    private readonly FontFamily font;

    /// <summary>
    /// The world is made by its field initialiser, before this body runs, so it already exists when
    /// the fonts are opened from the catalog.
    /// </summary>
    public TextLayoutTests() => font = FontFamily.Open(Catalog.CreateScope(), "fonts/Text.otf", "fonts/TextItalic.otf");

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("AV")]
    [InlineData("To")]
    [InlineData("Ty")]
    public void A_kerning_pair_is_set_narrower_than_its_letters_apart(string pair)
    {
        var together = Width(pair);

        // Measured at size 100, the pair must save at least half a unit, so that a rounding
        // difference cannot pass for kerning.
        Assert.True(together < Width(pair[..1]) + Width(pair[1..]) - 0.5f, $"{pair}: {together} against {Width(pair[..1])} + {Width(pair[1..])}");
    }

    [Fact]
    public void A_ligature_of_the_italic_face_joins_its_letters_into_one_glyph_that_the_first_letter_carries()
    {
        var layout = Arranged("<i>fine</i>", new TextSettings(100), new Rect(0, 0, 1000, 200));

        // Four letters give three glyphs: "fi" as one, then "n" and "e". The "i" keeps its entry
        // in Characters, but with no advance and not visible, so places in the text still match.
        Assert.Equal(3, layout.Glyphs.Length);
        Assert.All(layout.Glyphs.ToArray(), glyph => Assert.Same(font.Italic, glyph.Face));
        Assert.True(layout.Characters[0].Advance > 0);
        Assert.Equal((0f, false), (layout.Characters[1].Advance, layout.Characters[1].IsVisible));
    }

    [Theory]
    [InlineData(160f)]
    [InlineData(333f)]
    [InlineData(600f)]
    public void Lines_break_after_spaces_and_none_is_wider_than_its_rectangle_or_could_have_held_the_next_word(float width)
    {
        var layout = Arranged(Paragraph, new TextSettings(32), new Rect(0, 0, width, 2000));
        var lines = layout.Lines;

        Assert.True(lines.Count > 1);
        foreach (var line in lines) Assert.InRange(line.Width, 1, width + 0.001f);
        // The space at which a line breaks may hang over the edge; other characters must end
        // inside. The rectangle starts at 0, so origins compare directly with the width.
        foreach (var character in layout.Characters) Assert.True(character.Character == ' ' || character.Origin.X + character.Advance <= width + 0.001f);
        for (var i = 0; i + 1 < lines.Count; i++)
        {
            var next = lines[i + 1].FirstCharacter;
            Assert.Equal(' ', Paragraph[next - 1]);
            // IndexOf gives -1 for the last word, which then runs to the end of the paragraph.
            var nextWord = Paragraph.IndexOf(' ', next) is var space and > 0 ? Paragraph[next..space] : Paragraph[next..];
            // A line's width leaves out its trailing space, so the space is measured together with
            // the next word. If the sum still fitted, the line was broken too early.
            Assert.True(lines[i].Width + Width(" " + nextWord, 32) > width, $"line {i} could have held '{nextWord}'");
        }
    }

    [Fact]
    public void A_word_wider_than_the_rectangle_is_cut_where_it_reaches_the_edge()
    {
        // There is no space to break at, so the only way to stay within 150 is to cut between
        // letters.
        var layout = Arranged("Donaudampfschifffahrtsgesellschaft", new TextSettings(40), new Rect(0, 0, 150, 500));

        Assert.True(layout.Lines.Count > 2);
        Assert.All(layout.Lines, line => Assert.InRange(line.Width, 1, 150.001f));
    }

    [Fact]
    public void A_line_break_starts_a_line_and_an_empty_line_keeps_its_height()
    {
        var layout = Arranged("one\n\nthree", new TextSettings(30), new Rect(0, 0, 1000, 500));

        Assert.Equal(3, layout.Lines.Count);
        Assert.Equal(0, layout.Lines[1].Width);
        Assert.Equal(layout.Lines[0].Height, layout.Lines[1].Height);
        // The empty line takes a full line height, so the third baseline lies two heights below
        // the first.
        Assert.Equal(layout.Lines[0].Baseline - 2 * layout.Lines[0].Height, layout.Lines[2].Baseline, 3);
    }

    [Theory]
    [InlineData(TextAlignment.Left, TextVerticalAlignment.Top)]
    [InlineData(TextAlignment.Center, TextVerticalAlignment.Middle)]
    [InlineData(TextAlignment.Right, TextVerticalAlignment.Bottom)]
    public void Alignment_puts_the_lines_at_their_edge_or_in_the_middle(TextAlignment across, TextVerticalAlignment down)
    {
        var box = new Rect(-200, -100, 400, 200);
        var layout = Arranged("Castle\nQorn", new TextSettings(40, Alignment: across, VerticalAlignment: down), box);
        var (first, last) = (layout.Lines[0], layout.Lines[^1]);
        // The height of the whole block, from the top of the first line to the bottom of the last.
        var height = first.Top - (last.Top - last.Height);

        foreach (var line in layout.Lines)
        {
            var expected = across switch
            {
                TextAlignment.Left => box.X,
                TextAlignment.Center => box.Center.X - line.Width / 2,
                _ => box.Max.X - line.Width,
            };
            Assert.Equal(expected, line.Left, 3);
            Assert.Equal(line.Left, layout.Characters[line.FirstCharacter].Origin.X, 3);
        }

        // Only the first line's top is checked: at the bottom of the box the block ends at -100,
        // so its top is -100 plus the height.
        var top = down switch
        {
            TextVerticalAlignment.Top => box.Max.Y,
            TextVerticalAlignment.Middle => box.Center.Y + height / 2,
            _ => box.Y + height,
        };
        Assert.Equal(top, first.Top, 3);
    }

    [Fact]
    public void Overflow_shrinking_and_truncation_each_keep_their_promise()
    {
        var box = new Rect(0, 0, 300, 100);

        var overflowing = Arranged(Paragraph, new TextSettings(32), box);
        var shrunk = Arranged(Paragraph, new TextSettings(32, Overflow: TextOverflow.Shrink, MinSize: 8), box);
        var truncated = Arranged(Paragraph, new TextSettings(32, Overflow: TextOverflow.Truncate), box);

        Assert.True(overflowing.Overflows);
        Assert.False(shrunk.Overflows);
        // The upper bound of 31 shows that the size really fell below the 32 asked for.
        Assert.InRange(shrunk.FittedSize, 8, 31);
        // Half a unit more must overflow again, which proves that shrinking stopped close to the
        // largest size that fits and not merely at some smaller one.
        Assert.True(Arranged(Paragraph, new TextSettings(shrunk.FittedSize + 0.5f), box).Overflows);
        // Truncation keeps the lines that do not fit in the list but marks them as not shown, and
        // their characters become invisible with them.
        Assert.All(truncated.Lines.Where(line => line.IsShown), line => Assert.InRange(line.Top - line.Height, box.Y - 0.001f, box.Max.Y));
        Assert.Contains(truncated.Lines, line => !line.IsShown);
        Assert.All(truncated.Characters.Where(character => !truncated.Lines[character.Line].IsShown), character => Assert.False(character.IsVisible));
    }

    [Fact]
    public void Every_letter_of_English_French_Italian_German_and_Spanish_has_a_glyph_in_both_text_faces()
    {
        const string letters = "ÀÂÄÇÉÈÊËÎÏÔÖÙÛÜŸÆŒÌÍÒÓÚÁÑẞàâäçéèêëîïôöùûüÿæœìíòóúáñß¿¡«»„“”‘’–—…€";

        Assert.Empty(font.Regular.MissingFrom(letters));
        Assert.Empty(font.Italic!.MissingFrom(letters));
    }

    [Fact]
    public void A_letter_that_the_face_lacks_is_reported_once()
    {
        var hand = new FontFamily(Catalog.CreateScope().Open<FontFace>("fonts/Handwriting.otf"));
        var layout = new TextLayout();
        // Missing letters are known after Shape alone, so Arrange is not needed. The letter occurs
        // twice in the text but must be listed once.
        layout.Shape(RichText.Parse("GROẞE STRAẞE"), hand);

        Assert.Equal(['ẞ'], layout.MissingCharacters);
    }

    private TextLayout Arranged(string text, TextSettings settings, Rect box)
    {
        var layout = new TextLayout();
        layout.Shape(RichText.Parse(text), font);
        layout.Arrange(settings, box);
        return layout;
    }

    private float Width(string text, float size = 100)
    {
        var layout = new TextLayout();
        layout.Shape(RichText.Parse(text), font);
        // Shaping takes no size, so the same shaped text can be measured at whatever size is
        // passed here.
        return layout.NaturalWidth(size);
    }
}
