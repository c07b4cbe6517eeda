namespace Quorvant.Qorn;

/// <summary>A unit the player is rated on and gets hints for, named by its object: its items and its hint collection.</summary>
public abstract class PuzzleBase : Component
{
    /// <summary>The catalog key of the puzzle's hint collection.</summary>
    internal string hintCollection = "";
    internal List<string> items = [];

    private AssetHandle<HintCollection>? handle;

    public string PuzzleID => Name;

    public bool PuzzleIsSolved => SaveFile.Current.IsPuzzleSolved(PuzzleID);

    public bool IsLoaded => handle is { IsValid: true, IsDone: true };

    public HintCollection HintCollection => handle?.Result ?? throw new InvalidOperationException("Accessing HintCollection before it's loaded.");

    public bool AllRequiredItemsOwned => items.TrueForAll(SaveFile.Current.IsActiveItem);

    /// <summary>Loads the hint collection, which then carries this puzzle's ID.</summary>
    public IEnumerable<Wait> Load()
    {
        Log.Info($"[Puzzle] Loading: {Name}", this);
        handle = Catalog.Load<HintCollection>(hintCollection);
        yield return handle;
        handle.Result?.PuzzleID = PuzzleID;
    }

    public void Unload()
    {
        if (handle is { IsValid: true }) handle.Release();
    }

    public void GetCurrentInventoryItems(List<string> result) => result.AddRange(items.Where(SaveFile.Current.IsActiveItem));

    public void RemoveItems()
    {
        if (items.Count > 0) SaveFile.Current.ArchiveItems(items);
    }

    public void OnPuzzleSolved()
    {
        RemoveItems();
        SaveFile.Current.ReportPuzzleSolved(PuzzleID);
        Owner.GetAbove<PuzzleManager>()?.ReportPuzzleSolved(PuzzleID, items);
    }

    protected override void OnRemoved() => Unload();
}
