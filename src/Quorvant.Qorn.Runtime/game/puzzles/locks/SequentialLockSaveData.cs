namespace Quorvant.Qorn;

/// <summary>The last inputs of a sequential lock, in a ring whose cursor points at the oldest one.</summary>
public abstract class SequentialLockSaveData<TSymbol> : InteractionElementSaveData where TSymbol : struct, Enum
{
    public int CurrentInputIndex;
    public TSymbol[]? RollingCombinationInput;
    public TSymbol LastSymbol;
}
