namespace Quorvant.Qorn;

/// <summary>The symbol that each element of a combination lock shows, in the order of the lock's elements.</summary>
public abstract class CombinationLockSaveData<T> : InteractionElementSaveData where T : struct, Enum
{
    public T[]? CurrentSymbols;
}
