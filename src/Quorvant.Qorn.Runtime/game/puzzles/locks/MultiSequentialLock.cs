using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>
/// A lock of several sequences of one length. Each sequence, once entered, is marked in the record for good; the lock
/// counts as solved by its mode when none, any or all of them have been entered, at whatever times.
/// </summary>
public abstract class MultiSequentialLock<TSymbol, TSaveData> : SaveableInteractionElement<TSaveData>
    where TSymbol : struct, Enum
    where TSaveData : MultiSequentialLockSaveData<TSymbol>
{
    internal int sequenceLength = 1;
    internal Solution[] solutions = [];
    internal SolvedConditionMode solvedConditionMode;

    private bool[] solutionCandidates = [];

    /// <summary>Raised with a sequence's index whenever an input completes it, again each time.</summary>
    public event Action<int>? SequenceSolved;

    public void SaveSymbol(TSymbol symbol)
    {
        Log.Info($"{logPrefix}Input symbol {symbol}", this);
        InputWindow.Write(saveData, symbol);
        CheckForSolvedSequences();
    }

    public bool ShouldBeSolved()
    {
        var flags = saveData.SolvedSequences ?? [];
        return solvedConditionMode switch
        {
            SolvedConditionMode.None => false,
            SolvedConditionMode.Any => Array.Exists(flags, static flag => flag),
            SolvedConditionMode.All => Array.TrueForAll(flags, static flag => flag),
            _ => throw new ArgumentOutOfRangeException(nameof(solvedConditionMode), solvedConditionMode, null),
        };
    }

    public void CheckForSolvedSequences()
    {
        for (var j = 0; j < solutions.Length; j++) solutionCandidates[j] = InputWindow.Matches(saveData, solutions[j].Sequence);

        for (var j = 0; j < solutions.Length; j++)
        {
            if (!solutionCandidates[j]) continue;
            saveData.SolvedSequences![j] = true;
            SequenceSolved?.Invoke(j);
        }
    }

    public override IEnumerable<IDebugOption?> CreateDebugOptions() => base.CreateDebugOptions().Concat(SolutionDebugOption());

    protected virtual IEnumerable<IDebugOption?> SolutionDebugOption()
    {
        var text = string.Concat(solutions.Select(each => InputWindow.Describe(each.Sequence, FormatSolution) + " | "));
        yield return new TextCommandDebugOption { Tab = "Cheats", DisplayName = logPrefix, Value = text };
    }

    protected virtual string FormatSolution(TSymbol symbol, int count) => InputWindow.FormatRun(symbol, count);

    protected override void OnCreated()
    {
        base.OnCreated();
        solutionCandidates = new bool[solutions.Length];
        InputWindow.Fit(saveData, sequenceLength);
        if (saveData.SolvedSequences?.Length != solutions.Length) saveData.SolvedSequences = new bool[solutions.Length];
    }

    /// <summary>One sequence of the lock; only its first symbols, as many as the lock's length, are compared.</summary>
    public sealed class Solution
    {
        public TSymbol[] Sequence = [];
    }
}
