using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.Content;

/// <summary>
/// What Aurel wrote on the leaves of his first notebook, as blocks of text in his hand on each leaf's writing canvas:
/// a title leaf, his entries of that winter, and the porter's knock among them. The leaves after the last entry are
/// left blank. Each block is a text key, the middle of its box from the canvas's centre, its box and its letter size,
/// in the canvas's pixels.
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

    private static readonly Dictionary<int, PageLine[]> Leaves = new()
    {
        [1] = [new PageLine(Key(1), new Vector2(0, 120), new Vector2(Whole.X, 560), 52)],
        [2] = [Entry(2)],
        [3] = [Entry(3)],
        [4] = [Entry(4)],
        [VerseLeaf] =
        [
            new PageLine(Key(VerseLeaf), new Vector2(0, 302), new Vector2(Whole.X, 380), Crowded),
            new PageLine(VerseKey, new Vector2(0, -83), new Vector2(Whole.X, 350), Crowded),
            new PageLine($"{Key(VerseLeaf)}_Note", new Vector2(0, -388), new Vector2(Whole.X, 200), Crowded),
        ],
        [6] = [Entry(6)],
        [7] = [Entry(7)],
    };

    public static string Key(int leaf) => $"{GameItems.Notebook}_Page_{leaf}";

    /// <summary>The canvas of a leaf's writing, or nothing for a blank leaf.</summary>
    public static Template? Of(int leaf, FontFamily font)
    {
        if (!Leaves.TryGetValue(leaf, out var blocks)) return null;
        return new Template(() =>
        {
            var canvas = new SceneObject($"Writing_{leaf:00}", new AnchoredRect { Size = NotebookLeaf.WritingPixels }) { Layer = DecalRendering.Layer };
            canvas.Add(new Canvas());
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

    private static PageLine Entry(int leaf) => new(Key(leaf), Vector2.Zero, Whole, Letters);
}
