namespace Quorvant.Qorn;

/// <summary>The inputs of a lock of several sequences, and which of them have ever been entered.</summary>
public abstract class MultiSequentialLockSaveData<TSymbol> : SequentialLockSaveData<TSymbol> where TSymbol : struct, Enum
{
    public bool[]? SolvedSequences;
}
