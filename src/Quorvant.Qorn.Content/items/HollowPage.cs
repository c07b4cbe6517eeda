using System.Text.Json;
using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.Content;

/// <summary>
/// A passage on a page in which some letters are struck hollow for the marker to ink in, and how it lies on the page: its
/// canvas of writing and the box of the passage in it, the part of the page that the canvas covers, the page's paint
/// and the save key that the inked letters record. The mask of each language covers exactly its own hollow letters, in
/// the pixels of the page's paint, as the canvas sets them.
/// </summary>
internal sealed record HollowPage(
    string Key, string SaveKey, string FontPath, Vector2 Canvas, Vector2 Position, Vector2 Size, float LetterSize,
    TextAlignment Alignment, Rect Writing, (int Width, int Height) Paint)
{
    /// <summary>The nib's ink on a rim still counts: a hollow letter is inked over, not within.</summary>
    private const float MaskMargin = 3;

    /// <summary>How far each outline label lies off the letter's place, as a share of the letter size.</summary>
    private const float Rim = 0.045f;

    // The eight ways round a letter in which its outline labels lie.
    private static readonly Vector2[] Around = [.. Enumerable.Range(0, 8).Select(i => new Vector2(MathF.Cos(i * MathF.PI / 4), MathF.Sin(i * MathF.PI / 4)))];

    public string MaskKey => $"{Key}_Mask";

    private TextSettings Settings => new(LetterSize, 1, true, Alignment, TextVerticalAlignment.Top, TextOverflow.Shrink, LetterSize * 0.6f);

    /// <summary>The passage's box on its canvas: its outline labels first, each a rim's width off, then the fill over them.</summary>
    public void AddTo(SceneObject canvas, FontFamily font, Color ink, Color paper)
    {
        var box = canvas.AddChild(Key, AnchoredRect.Pinned(new Vector2(0.5f), Position, Size));
        var outlines = Around.Select((way, i) => Label(box, $"Rim_{i}", font, ink, way * Rim * LetterSize)).ToArray();
        box.Add(new HollowLetterText { fill = Label(box, "Fill", font, ink, Vector2.Zero), outlines = outlines, paper = paper, key = Key });
    }

    /// <summary>The mask of a passage in one language: opaque over the boxes of its hollow letters, clear elsewhere.</summary>
    public Texture Mask(FontFamily font, string text)
    {
        var (_, marked) = HollowLetterText.Read(text);
        var layout = new TextLayout();
        // Set as the fill label sets it: each hollow letter a run of its own, which shapes apart from its neighbours.
        layout.Shape(RichText.Parse(HollowLetterText.Filled(text, Color.White)), font);
        layout.Arrange(Settings, new Rect(Vector2.Zero, Size));

        // From the box, y up, to the canvas from its top left, and so to the page's paint.
        var corner = (Canvas / 2) + Position - (Size / 2);
        var letters = marked.Select(index => layout.Characters[index].Bounds.Grown(MaskMargin)).Select(bounds => new Rect(
            (corner.X + bounds.X) / Canvas.X, 1 - ((corner.Y + bounds.Max.Y) / Canvas.Y), bounds.Width / Canvas.X, bounds.Height / Canvas.Y)).ToArray();
        return Texture.Painted(Paint.Width, Paint.Height, uv =>
        {
            var at = (uv - Writing.Min) / Writing.Size;
            return letters.Any(letter => letter.Contains(at)) ? Color.White : Color.Clear;
        });
    }

    /// <summary>Counts the paint over the hollow letters of the page's surface, and records the key while enough of them is inked.</summary>
    public void Detect(SceneObject surface, Paintable paint)
    {
        var counter = surface.Add(new PaintedPixelCounter { paintable = paint });
        surface.Add(new LocalizedChannelCounterMask { channelCounter = counter, maskLocalizationKey = MaskKey });
        surface.Add(new PaintOverCharactersDetection { channelCounter = counter, SaveKey = SaveKey });
    }

    /// <summary>The masks of every hollow page in each language, as that language's table of assets, read from its texts.</summary>
    public static void RegisterMasks(AssetCatalog catalog, IEnumerable<string> languages, IReadOnlyList<HollowPage> pages)
    {
        foreach (var language in languages)
        {
            // A game with texts of its own may have no items' texts to mask.
            if (!catalog.HasFile($"text/{language}/Item.json")) continue;
            catalog.AddAssetTable($"text/{language}/ItemMasks", language, assets =>
            {
                var texts = JsonSerializer.Deserialize<Dictionary<string, string>>(assets.Open<TextFile>($"text/{language}/Item.json").Text)!;
                var table = new AssetTableAsset { Name = $"text/{language}/ItemMasks" };
                foreach (var page in pages)
                {
                    var font = FontFamily.Open(assets, page.FontPath);
                    var mask = assets.Own(page.Mask(font, texts.GetValueOrDefault(page.Key, "")));
                    table.AddNew(page.MaskKey, assets.Own(new Sprite(mask) { Name = page.MaskKey }));
                }

                return table;
            });
        }
    }

    private Label Label(SceneObject box, string name, FontFamily font, Color ink, Vector2 offset) =>
        box.AddChild(name, AnchoredRect.Pinned(new Vector2(0.5f), offset, Size)).Add(new Label
        {
            Font = font,
            Size = LetterSize,
            MinSize = LetterSize * 0.6f,
            Alignment = Alignment,
            VerticalAlignment = TextVerticalAlignment.Top,
            Overflow = TextOverflow.Shrink,
            Color = ink,
            CatchesPointer = false,
        });
}
