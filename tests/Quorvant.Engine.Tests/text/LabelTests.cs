/*
 * Checks labels from their markup to the pixels they would ink. Each test adds labels to a
 * TextScreen, steps the world so that layout and drawing run, and then reads the label, the glyph
 * atlas or the draw lists kept by the RecordingRenderer. TextLayoutOf reaches the layout behind a
 * label, and Ink turns a recorded list back into covered pixels. Tests that name exact raster
 * sizes or count atlas clearings depend on an atlas that holds nothing from earlier labels.
 */
namespace Quorvant.Engine.Tests;

public sealed class LabelTests : IDisposable
{
    private const string Sentence = "Nobody has lived in the east wing for years, yet a candle burns there every night.";

    /// <summary>
    /// The canvas is laid out for 1920x1080 but shown at 1280x720, so one canvas unit is 2/3 of a
    /// pixel: a font size of 30 is drawn at 20 pixels. Tests that set another display size change
    /// this factor.
    /// </summary>
    private readonly TextScreen screen = new(new Vector2(1280, 720), referenceResolution: new Vector2(1920, 1080));

    public void Dispose() => screen.Dispose();

    [Fact]
    public void Markup_colours_styles_and_sizes_reach_exactly_the_characters_inside_it_and_unknown_tags_show_as_written()
    {
        var grey = new Color(0.5f, 0.5f, 0.5f);
        var label = screen.AddLabel("a <color=#FF0000>red</color> <b>bold</b> <alpha=#00>hid</alpha> <size=50%>s</size> <wave>x</wave>", new Vector2(1500, 200));
        label.Color = grey;

        Assert.Equal("a red bold hid s <wave>x</wave>", label.PlainText);
        var plain = label.PlainText;
        for (var i = 0; i < plain.Length; i++)
        {
            // Places count in the plain text, where recognised tags take no room: "red" is 2 to 4,
            // "bold" 6 to 9, "hid" 11 to 13 and "s" 15. The colour tag replaces the label's grey,
            // while the alpha tag keeps the grey and changes only its alpha.
            var expected = i is >= 2 and < 5 ? new Color(1, 0, 0) : i is >= 11 and < 14 ? grey.WithAlpha(0) : grey;
            Assert.True(expected == label.CharacterColor(i), $"'{plain[i]}' at {i} is {label.CharacterColor(i)}");
        }

        Assert.Equal(FontStyle.Bold, TextLayoutOf(label).RunAt(6).Style);
        Assert.Equal(label.Size / 2, label.Characters[15].Size);
        // The unknown wave tag starts at 17, after the size tag has closed, so its bracket is back
        // at full size.
        Assert.Equal(label.Size, label.Characters[17].Size);
    }

    [Theory]
    [InlineData("one<br>two", "one\ntwo", 2)]
    [InlineData("<br>", "\n", 2)]
    [InlineData("<b>x</i>", "x</i>", 1)]
    [InlineData("a < b > c", "a < b > c", 1)]
    public void Line_break_tags_and_stray_brackets_give_the_plain_text_and_lines_expected(string text, string plain, int lines)
    {
        var label = screen.AddLabel(text, new Vector2(800, 200));

        Assert.Equal(plain, label.PlainText);
        Assert.Equal(lines, label.Lines.Count);
        // A stray bracket must not be read as a colour or alpha tag, so each character stays fully
        // opaque.
        for (var i = 0; i < plain.Length; i++) Assert.Equal(1, label.CharacterColor(i).A);
    }

    [Fact]
    public void Colours_written_by_code_last_until_the_text_changes()
    {
        var label = screen.AddLabel("<alpha=#00>hidden</alpha> shown", new Vector2(800, 100));
        var hidden = label.Characters.Where(character => character.IsVisible && label.CharacterColor(character.Index).A == 0).Select(character => character.Index);
        Assert.Equal([0, 1, 2, 3, 4, 5], hidden);

        label.SetCharacterColor(2, Color.White.WithAlpha(0.5f));
        // A frame passes before the check, so the written colour has to survive an update of the
        // label and not just the call that set it.
        screen.Step();
        Assert.Equal(0.5f, label.CharacterColor(2).A);

        label.Opacity = 0.5f;
        screen.Step();
        // Opacity multiplies the alpha of each character: 0.5 x 0.5 gives 0.25 for the one written
        // above, and 1 x 0.5 gives 0.5 for "shown". No 0 turns up because fully transparent
        // characters add no vertices.
        Assert.Equal([0.25f, 0.5f], screen.Renderer.LastFrame[^1].Vertices.Select(corner => corner.Color.A).Distinct().Order());

        label.Text = "hidden shown";
        Assert.Equal(1, label.CharacterColor(2).A);
    }

    [Fact]
    public void Drawn_text_lands_inside_its_rectangle_on_the_screen()
    {
        var label = screen.AddLabel(Sentence, new Vector2(600, 300), new Vector2(-200, 100), fontSize: 40);
        label.Color = Color.Black;

        screen.Step();

        var (inked, bounds) = Ink(screen.Renderer.LastFrame[^1]);
        var rect = label.Area.WorldRect;
        Assert.True(inked > 500, $"only {inked} pixels were inked");
        // One pixel of slack on each side allows for Ink reporting whole pixels while the
        // rectangle may end between two.
        Assert.True(bounds.Min.X >= rect.Min.X - 1 && bounds.Min.Y >= rect.Min.Y - 1, $"{bounds} leaves {rect}");
        Assert.True(bounds.Max.X <= rect.Max.X + 1 && bounds.Max.Y <= rect.Max.Y + 1, $"{bounds} leaves {rect}");
        // Y grows upwards, so the top of the rectangle is its Max.Y.
        Assert.True(bounds.Max.Y > rect.Max.Y - 20, "the first line is not at the top");
    }

    [Fact]
    public void Glyphs_are_rasterised_again_at_the_size_they_are_shown_when_the_screen_grows()
    {
        var label = screen.AddLabel("Castle", new Vector2(400, 100), fontSize: 30);
        screen.Step();
        var small = Ink(screen.Renderer.LastFrame[^1]).Bounds.Height;
        Assert.Equal([20], Glyphs.RasterSizes());

        // The display becomes three times as high, and the factor goes from 2/3 to 2, so size 30
        // now needs glyphs of 60 pixels. The 20 pixel ones stay in the atlas beside them.
        screen.Host.Display.Size = new Vector2(3840, 2160);
        screen.Step();

        Assert.Equal([20, 60], Glyphs.RasterSizes());
        Assert.True(Glyphs.Holds(label.Font!.Regular, TextLayoutOf(label).Glyphs[0].Id, 60));
        // The inked height should triple; 5 percent either way leaves room for rounding to pixels.
        Assert.InRange(Ink(screen.Renderer.LastFrame[^1]).Bounds.Height / small, 2.85f, 3.15f);
    }

    [Fact]
    public void A_full_atlas_grows_to_its_largest_then_is_emptied_and_what_is_shown_comes_back()
    {
        var label = screen.AddLabel("ABCDEFGHIJKLMNOPQRSTUVWXYZ", new Vector2(1900, 400), fontSize: 100);
        // Each pass asks for the same 26 letters at a larger size, filling the atlas until it is
        // first cleared. The bound of 400 ends the loop if that never happens, and the check on
        // Clearings then fails.
        for (var size = 120; size < 400 && Glyphs.Clearings == 0; size += 4)
        {
            label.Size = size;
            screen.Step();
        }

        label.Size += 4;
        screen.Step();

        Assert.Equal((4096, 1), (Glyphs.Texture.Width, Glyphs.Clearings));
        var shown = GlyphAtlas.RasterSizeFor(label.Size * 2 / 3);
        Assert.All(TextLayoutOf(label).Glyphs.ToArray(), glyph => Assert.True(Glyphs.Holds(glyph.Face, glyph.Id, shown)));
        // At least the 26 letters now shown must be held, and at most those of two sizes, 2 x 26 =
        // 52, since older ones went with the clearing.
        Assert.InRange(Glyphs.GlyphCount, 26, 52);
        var (inked, bounds) = Ink(screen.Renderer.LastFrame[^1]);
        Assert.True(inked > 10000 && bounds.Width > 1000, $"{inked} pixels in {bounds}");
    }

    [Fact]
    public void A_column_keeps_a_label_within_its_width_and_as_high_as_its_lines_and_a_fitter_makes_one_as_wide_as_its_line()
    {
        var column = screen.Canvas.AddArea("Column", AnchoredRect.Centered(new Vector2(300, 800)));
        column.Add(new StackLayout(LayoutAxis.Vertical) { Spacing = 10 });
        // The label starts with no size at all, so the width and height checked below can come
        // only from the column.
        var label = screen.AddLabel(Sentence, new Vector2(0, 0), parent: column);
        var title = screen.AddLabel("Credits", new Vector2(0, 0));
        title.Owner.Add(new ContentFitter { FitsWidth = true, FitsHeight = true });

        screen.Step();

        Assert.Equal(300, label.Area.Width, 2);
        Assert.True(label.Lines.Count > 2);
        Assert.False(label.Overflows);
        // The height must follow from the lines, which themselves depend on the 300 units of width
        // the column gives.
        Assert.Equal(label.Lines.Sum(line => line.Height), label.Area.Height, 2);
        Assert.Equal(title.Lines[0].Width, title.Area.Width, 2);
        Assert.Equal(title.Lines[0].Height, title.Area.Height, 2);
    }

    [Fact]
    public void A_screen_of_text_is_drawn_in_one_call()
    {
        screen.Host.Display.Size = new Vector2(1920, 1080);
        for (var row = 0; row < 12; row++)
        {
            // Columns lie 620 apart for labels 600 wide, and rows 88 apart for labels 85 high, so
            // the rectangles do not overlap.
            for (var column = 0; column < 3; column++)
                screen.AddLabel($"{row}.{column} {Sentence}", new Vector2(600, 85), new Vector2((column - 1) * 620, 500 - row * 88 - 40), fontSize: 26);
        }

        screen.Step();

        var list = screen.Renderer.LastFrame[^1];
        // A glyph is a quad of two triangles, hence six indices.
        var quads = list.Indices.Length / 6;
        Console.WriteLine($"36 labels, {quads} glyphs: {list.Commands.Length} draw call(s); atlas {Glyphs.Texture.Width}x{Glyphs.Texture.Height} holding {Glyphs.GlyphCount} glyphs.");
        Assert.Single(list.Commands);
        // The sentence has 67 characters besides its spaces, so 36 labels bring over 2400; the
        // single draw call is not owed to text that was left out.
        Assert.True(quads > 2000);
    }

    [Fact]
    public void A_label_on_a_canvas_in_the_world_is_drawn_by_the_camera_at_the_size_it_is_seen()
    {
        screen.Host.Display.Size = new Vector2(1920, 1080);
        var eye = screen.Canvas.Scene!.Add("Eye");
        eye.Add(new Camera { Layers = LayerSet.Of(3) });
        var board = screen.Canvas.Scene.Add("Board", new AnchoredRect { Size = new Vector2(4, 1) });
        board.Layer = 3;
        board.Add(new Canvas { Space = CanvasSpace.World });
        board.Transform.LocalPosition = new Vector3(0, 0, 10);
        var label = screen.AddLabel("Qorn", new Vector2(4, 1), fontSize: 0.5f, parent: board);
        // The label's layer is set as well as the board's, since the camera draws only layer 3.
        label.Owner.Layer = 3;

        screen.Step();
        // The sizes are read before the board moves away, so near holds only what the first
        // distance called for.
        var near = Glyphs.RasterSizes();
        board.Transform.LocalPosition = new Vector3(0, 0, 20);
        screen.Step();

        var seen = screen.Renderer.LastFrame[0];
        Assert.NotEmpty(seen.Commands);
        Assert.Single(near);
        // Twice as far away the text looks half as large, so the atlas must also hold the raster
        // size for half of the first.
        Assert.Contains(GlyphAtlas.RasterSizeFor(near[0] / 2), Glyphs.RasterSizes());
    }

    private static TextLayout TextLayoutOf(Label label)
    {
        // Characters is read only for its effect on the label, and has to come before
        // CurrentLayout so that the layout returned matches the label's present text and settings.
        _ = label.Characters;
        return label.CurrentLayout;
    }

    /// <summary>Lays every glyph quad of the list onto the screen's pixels, as a renderer would, and counts the pixels that get ink.</summary>
    private static (int Inked, Rect Bounds) Ink(RecordingRenderer.DrawnList list)
    {
        // The bounds start inside out, so the first inked pixel sets both corners; without any ink
        // they stay that way.
        var (inked, min, max) = (0, new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var command in list.Commands)
        {
            if (command.State.Texture is not { Layout: PixelLayout.Alpha } atlas) continue;
            for (var k = command.FirstIndex; k < command.FirstIndex + command.IndexCount; k += 6)
            {
                var first = list.Indices[k];
                // The first and third corners of a quad lie opposite each other, which is enough
                // to recover its rectangle and its part of the atlas.
                var (low, high) = (list.Vertices[first], list.Vertices[first + 2]);
                for (var y = (int)low.Position.Y; y < high.Position.Y; y++)
                {
                    for (var x = (int)low.Position.X; x < high.Position.X; x++)
                    {
                        // A pixel counts by its centre. With a left edge at 10.7 the loop starts
                        // at x = 10, but the centre 10.5 gives a negative fraction and the pixel
                        // is skipped.
                        var fraction = (new Vector2(x + 0.5f, y + 0.5f) - low.Position.XY) / (high.Position.XY - low.Position.XY);
                        if (fraction.X is < 0 or > 1 || fraction.Y is < 0 or > 1) continue;
                        var uv = Vector2.Lerp(low.Uv, high.Uv, fraction) * atlas.Size;
                        // Ink means a coverage of at least 128 out of 255 in the nearest texel. A
                        // pixel inked by two overlapping quads is counted twice.
                        if (atlas.Pixels[(int)uv.Y * atlas.Width + (int)uv.X] < 128) continue;
                        inked++;
                        (min, max) = (Vector2.Min(min, new Vector2(x, y)), Vector2.Max(max, new Vector2(x + 1, y + 1)));
                    }
                }
            }
        }

        return (inked, Rect.Between(min, max));
    }
}
