using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.Content;

/// <summary>
/// What Aurel wrote on the leaves of his notebooks, as blocks of text in his hand on each leaf's writing canvas: in the
/// first a title leaf, his entries of that winter, and the porter's knock among them; in the second a title leaf and
/// his entries of the night itself, the first two with letters struck hollow. The leaves after the last entry are left
/// blank. Each block is a text key, the middle of its box from the canvas's centre, its box and its letter size, in the
/// canvas's pixels.
/// </summary>
internal static class NotebookWriting
{
    public const string VerseKey = "Gate_Knock_Verse";

    /// <summary>The leaf on which the porter's knock is written.</summary>
    public const int VerseLeaf = 5;

    private const float Letters = 40;

    // The knock's leaf holds three blocks, and so a smaller hand.
    private const float Crowded = 34;
    private static readonly Vector2 Whole = NotebookLeaf.WritingPixels - new Vector2(40);

    // Iron-gall ink gone brown with the years.
    private static readonly Color Ink = new(0.17f, 0.1f, 0.07f);

    // A hollow letter's inside is the colour of the leaf.
    private static readonly Color Leaf = new(0.85f, 0.79f, 0.65f);

    private static readonly Dictionary<string, Dictionary<int, PageLine[]>> Books = new()
    {
        [GameItems.Notebook] = new()
        {
            [1] = [Title(GameItems.Notebook)],
            [2] = [Entry(GameItems.Notebook, 2)],
            [3] = [Entry(GameItems.Notebook, 3)],
            [4] = [Entry(GameItems.Notebook, 4)],
            [VerseLeaf] =
            [
                new PageLine(Key(GameItems.Notebook, VerseLeaf), new Vector2(0, 302), new Vector2(Whole.X, 380), Crowded),
                new PageLine(VerseKey, new Vector2(0, -83), new Vector2(Whole.X, 350), Crowded),
                new PageLine($"{Key(GameItems.Notebook, VerseLeaf)}_Note", new Vector2(0, -388), new Vector2(Whole.X, 200), Crowded),
            ],
            [6] = [Entry(GameItems.Notebook, 6)],
            [7] = [Entry(GameItems.Notebook, 7)],
        },
        [GameItems.SecondNotebook] = new()
        {
            [1] = [Title(GameItems.SecondNotebook)],
            [HollowPages.FirstLeaf] = [],
            [HollowPages.SecondLeaf] = [],
            [4] = [Entry(GameItems.SecondNotebook, 4)],
            [5] = [Entry(GameItems.SecondNotebook, 5)],
        },
    };

    public static string Key(string notebook, int leaf) => $"{notebook}_Page_{leaf}";

    /// <summary>The canvas of a leaf's writing, or nothing for a blank leaf.</summary>
    public static Template? Of(string notebook, int leaf, FontFamily font)
    {
        if (!Books[notebook].TryGetValue(leaf, out var blocks)) return null;
        return new Template(() =>
        {
            var canvas = new SceneObject($"Writing_{leaf:00}", new AnchoredRect { Size = NotebookLeaf.WritingPixels }) { Layer = DecalRendering.Layer };
            canvas.Add(new Canvas());
            HollowPages.OnLeaf(notebook, leaf)?.AddTo(canvas, font, Ink, Leaf);
            foreach (var block in blocks)
            {
                var box = canvas.AddChild(block.Key, AnchoredRect.Pinned(new Vector2(0.5f), block.Position, block.Size));
                var label = box.Add(new Label
                {
                    Font = font,
                    Size = block.LetterSize,
                    MinSize = block.LetterSize * 0.6f,
                    Alignment = leaf == 1 ? TextAlignment.Center : TextAlignment.Left,
                    VerticalAlignment = leaf == 1 ? TextVerticalAlignment.Middle : TextVerticalAlignment.Top,
                    Overflow = TextOverflow.Shrink,
                    Color = Ink,
                    CatchesPointer = false,
                });
                box.Add(new LocalizedText { target = label, key = block.Key });
            }

            return canvas;
        });
    }

    private static PageLine Title(string notebook) => new(Key(notebook, 1), new Vector2(0, 120), new Vector2(Whole.X, 560), 52);

    private static PageLine Entry(string notebook, int leaf) => new(Key(notebook, leaf), Vector2.Zero, Whole, Letters);
}
