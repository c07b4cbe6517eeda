namespace Quorvant.Qorn;

/// <summary>A two-state switch of a combination lock: off shows the first symbol, on the second.</summary>
public abstract class CombinationLockItemButtonSwitch<TSymbol, TSaveData> : CombinationLockElement<TSymbol, TSaveData>
    where TSymbol : struct, Enum
    where TSaveData : CombinationLockSaveData<TSymbol>
{
    [Required]
    internal ItemButtonSwitch buttonSwitch = null!;

    public override void ReportDefaultSelection() => CombinationLock.ReportDefault(Symbols[0], this);

    /// <summary>Any symbol but the first, one the switch does not know included, shows the switch on.</summary>
    public override bool SetToSymbol(TSymbol symbol)
    {
        buttonSwitch.SetStateInstant(Symbols.IndexOf(symbol) != 0);
        return true;
    }

    public override bool IsInvalidValue(TSymbol symbol) => !Symbols.Contains(symbol);

    protected override void OnCreated() => buttonSwitch.Switched += OnSwitched;

    protected override void OnRemoved() => buttonSwitch.Switched -= OnSwitched;

    /// <summary>A switch turned along with another is only recorded; the lock is tested once the pressed one has turned.</summary>
    private void OnSwitched(bool on, bool silent) => CombinationLock.ReportSymbolSelected(Symbols[on ? 1 : 0], this, checkForSolved: !silent);
}
