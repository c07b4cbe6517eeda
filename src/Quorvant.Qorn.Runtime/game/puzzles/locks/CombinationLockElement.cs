namespace Quorvant.Qorn;

/// <summary>One wheel, slider or switch of a combination lock, showing one of its symbols at a time.</summary>
public abstract class CombinationLockElement<TSymbol, TSaveData> : Component
    where TSymbol : struct, Enum
    where TSaveData : CombinationLockSaveData<TSymbol>
{
    [Required]
    internal CombinationLockBase<TSymbol, TSaveData> CombinationLock = null!;

    /// <summary>Position i is the element's state i: area, step, or off and on.</summary>
    internal List<TSymbol> Symbols = [];

    /// <summary>Reports the symbol the element shows when nothing is stored.</summary>
    public abstract void ReportDefaultSelection();

    /// <summary>Shows the symbol at once; returns false when the element cannot show it.</summary>
    public abstract bool SetToSymbol(TSymbol symbol);

    public abstract bool IsInvalidValue(TSymbol symbol);
}
