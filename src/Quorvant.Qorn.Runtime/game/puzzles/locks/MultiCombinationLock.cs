/*
 * Supplies the solution test that the base lock runs after storing a confirmed symbol, and lists
 * each code as a debug option.
 */
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>A combination lock that opens for any of several codes.</summary>
public abstract class MultiCombinationLock<TSymbol, TSaveData> : CombinationLockBase<TSymbol, TSaveData>
    where TSymbol : struct, Enum
    where TSaveData : CombinationLockSaveData<TSymbol>
{
    internal Sequence[] codes = [];

    /// <summary>
    /// A solved record yields false, so the base does not call Solve again; a code whose length
    /// differs from the row never matches.
    /// </summary>
    public override bool ShouldBeSolved() =>
        saveData is { CurrentSymbols: { } row, Solved: false } && Array.Exists(codes, each => row.AsSpan().SequenceEqual(each.Code));

    public override IEnumerable<IDebugOption?> CreateDebugOptions() => base.CreateDebugOptions().Concat(codes.Select(each =>
        new TextCommandDebugOption { Tab = "Cheats", DisplayName = logPrefix, Value = string.Join(" - ", each.Code) }));

    /// <summary>One code of the lock.</summary>
    public sealed class Sequence
    {
        public TSymbol[] Code = [];
    }
}
