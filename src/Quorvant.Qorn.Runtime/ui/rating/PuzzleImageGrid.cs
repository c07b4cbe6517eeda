namespace Quorvant.Qorn;

/// <summary>The end rating's grid: one entry per puzzle, made from a template under the grid's own object.</summary>
public sealed class PuzzleImageGrid : Component
{
    internal const string PuzzlePrefix = "Puzzle_";
    internal const string ImagePrefix = "PuzzleImage_";

    internal Template<PuzzleImageDisplay> template = null!;

    private readonly List<SceneObject> entries = [];
    private readonly List<AssetHandle> pictures = [];

    /// <summary>Shows the puzzles anew: entries of an earlier call go, so that a language change does not repeat them.</summary>
    public void Display(IEnumerable<KeyValuePair<string, int>> usedHintsPerPuzzle)
    {
        foreach (var entry in entries) entry.DestroyNow();
        entries.Clear();

        foreach (var (puzzleID, hints) in usedHintsPerPuzzle)
        {
            var display = template.Spawn(Owner);
            display.Display(Picture(puzzleID), hints, puzzleID);
            entries.Add(display.Owner);
        }
    }

    protected override void OnRemoved()
    {
        foreach (var picture in pictures) picture.Release();
    }

    private Sprite? Picture(string puzzleID)
    {
        var key = puzzleID.Replace(PuzzlePrefix, ImagePrefix, StringComparison.Ordinal);
        if (!Catalog.Contains(key)) return null;

        var handle = Catalog.Load<Sprite>(key);
        pictures.Add(handle);
        return handle.Finish();
    }
}
