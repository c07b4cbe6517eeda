using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>
/// A lock opened by entering its solution's symbols in order. Only the last inputs count, so a wrong start is simply
/// pushed out. The mechanism calls <see cref="SaveSymbol"/> on each input and solves when <see cref="ShouldBeSolved"/>.
/// </summary>
public abstract class SequentialLock<TSymbol, TSaveData> : SaveableInteractionElement<TSaveData>
    where TSymbol : struct, Enum
    where TSaveData : SequentialLockSaveData<TSymbol>
{
    internal TSymbol[] solution = [];

    public int SequenceLength => solution.Length;

    public void SaveSymbol(TSymbol symbol)
    {
        Log.Info($"{logPrefix}Input symbol {symbol}", this);
        InputWindow.Write(saveData, symbol);
    }

    /// <summary>Whether the last inputs are the solution; the record's solved flag is not looked at.</summary>
    public bool ShouldBeSolved() => InputWindow.Matches(saveData, solution);

    public override IEnumerable<IDebugOption?> CreateDebugOptions() => base.CreateDebugOptions().Concat(SolutionDebugOption());

    protected virtual IEnumerable<IDebugOption?> SolutionDebugOption()
    {
        yield return new TextCommandDebugOption { Tab = "Cheats", DisplayName = logPrefix, Value = InputWindow.Describe(solution, FormatSolution) };
    }

    protected virtual string FormatSolution(TSymbol symbol, int count) => InputWindow.FormatRun(symbol, count);

    protected override void OnCreated()
    {
        base.OnCreated();
        InputWindow.Fit(saveData, SequenceLength);
    }
}
