namespace Quorvant.Qorn;

/// <summary>One ring of the hidden-symbols lock. A new lock takes the symbol that the ring shows as it stands.</summary>
public sealed class HiddenSymbolsRing : CombinationLockRotatable<HiddenSymbols, HiddenSymbolsCombinationLockSaveData>
{
    public override bool IsInvalidValue(HiddenSymbols symbol) => false;

    public override void ReportDefaultSelection() => CombinationLock.ReportDefault(Symbols[rotatable.GetNearestAreaIndex()], this);
}
