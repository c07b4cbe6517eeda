/*
 * Supplies the solve test for locks with a single fixed code, comparing the saved row of symbols
 * with it.
 */
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>A combination lock that opens for one code.</summary>
public abstract class CombinationLock<TSymbol, TSaveData> : CombinationLockBase<TSymbol, TSaveData>
    where TSymbol : struct, Enum
    where TSaveData : CombinationLockSaveData<TSymbol>
{
    internal TSymbol[] code = [];

    protected override string logPrefix => "[Combination Lock] ";

    /// <summary>
    /// False while there is no save data or row, and once solved; otherwise length, order and each
    /// symbol must match the code.
    /// </summary>
    public override bool ShouldBeSolved() =>
        saveData is { CurrentSymbols: { } row, Solved: false } && row.AsSpan().SequenceEqual(code);

    public override IEnumerable<IDebugOption?> CreateDebugOptions() => base.CreateDebugOptions().Append(
        new TextCommandDebugOption { Tab = "Cheats", DisplayName = logPrefix, Value = string.Join(" - ", code) });
}
