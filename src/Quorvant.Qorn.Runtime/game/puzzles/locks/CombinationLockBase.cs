namespace Quorvant.Qorn;

/// <summary>
/// A lock of elements that each show a symbol. It stores what every element shows and, when the player confirms a
/// symbol, compares the row with its solution; a match switches its pointer input off and solves it.
/// </summary>
public abstract class CombinationLockBase<TSymbol, TSaveData> : SaveableInteractionElement<TSaveData>
    where TSymbol : struct, Enum
    where TSaveData : CombinationLockSaveData<TSymbol>
{
    internal List<CombinationLockElement<TSymbol, TSaveData>> Elements = [];

    protected override string logPrefix => "[CombinationLock] ";

    public abstract bool ShouldBeSolved();

    public void ReportDefault(TSymbol symbol, CombinationLockElement<TSymbol, TSaveData> element) => SaveSymbol(symbol, element);

    public void ReportSymbolSelected(TSymbol symbol, CombinationLockElement<TSymbol, TSaveData> element, bool checkForSolved)
    {
        SaveSymbol(symbol, element);
        Log.Info($"{logPrefix}Input symbol '{symbol}' at element {element.Name}", this);
        if (checkForSolved) CheckForSolved();
    }

    public void CheckForSolved()
    {
        Log.Info($"{logPrefix}Check for solved. State: {string.Join(",", saveData.CurrentSymbols ?? [])}", this);
        if (!ShouldBeSolved()) return;

        Get<PointerInputHandler>()?.Enabled = false;
        Solve();
    }

    /// <summary>Shows the stored row. A symbol that an element cannot show gives way to that element's default.</summary>
    public virtual void LoadState()
    {
        if (saveData.Solved) Get<PointerInputHandler>()?.Enabled = false;

        foreach (var element in Elements)
        {
            if (element.SetToSymbol(saveData.CurrentSymbols![Elements.IndexOf(element)])) continue;

            Log.Warning($"{logPrefix}{element.Name} cannot show its stored symbol and shows its default.", this);
            element.ReportDefaultSelection();
            element.SetToSymbol(saveData.CurrentSymbols![Elements.IndexOf(element)]);
        }
    }

    public void SaveSymbol(TSymbol symbol, CombinationLockElement<TSymbol, TSaveData> element) =>
        saveData.CurrentSymbols![Elements.IndexOf(element)] = symbol;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (saveData.CurrentSymbols?.Length != Elements.Count)
        {
            saveData.CurrentSymbols = new TSymbol[Elements.Count];
            foreach (var element in Elements) element.ReportDefaultSelection();
        }

        LoadState();
    }
}
