/*
 * Keeps one burning flag per candle in the save data, index for index with the candles, and
 * compares the whole row with the solution after each change. Creation restores the candles before
 * it listens to them, so nothing raised during the restore is taken for a tap. Solving switches
 * off the pointer handler, and loading a solved chandelier does so again.
 */
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>The chandelier: solved when exactly the candles of its solution burn, tested after every candle that is tapped.</summary>
public sealed class InteractionElementChandelier : SaveableInteractionElement<ChandelierSaveData>
{
    internal ChandelierCandle[] candles = [];
    internal bool[] defaultChandelierState = [];
    internal bool[] solutionChandelierState = [];

    protected override string logPrefix => "[Chandelier] ";

    /// <summary>
    /// The cheat text follows candle order: a solution of true, false, true reads "O,X,O".
    /// </summary>
    public override IEnumerable<IDebugOption?> CreateDebugOptions() => base.CreateDebugOptions().Append(new TextCommandDebugOption
    {
        Tab = "Cheats",
        DisplayName = logPrefix,
        Value = string.Join(",", solutionChandelierState).Replace("True", "O", StringComparison.Ordinal).Replace("False", "X", StringComparison.Ordinal),
    });

    protected override void OnCreated()
    {
        base.OnCreated();
        // A missing row has a null length, which differs from any count, so it gets the default
        // just as a row of the wrong length does.
        if (saveData.chandelierState?.Length != candles.Length) saveData.chandelierState = DefaultState();

        var state = saveData.chandelierState;
        for (var i = 0; i < candles.Length; i++) candles[i].Initialize(state[i]);
        if (saveData.Solved) Get<PointerInputHandler>()?.Enabled = false;

        foreach (var candle in candles) candle.StateChanged += OnCandleStateChanged;
    }

    protected override void OnRemoved()
    {
        foreach (var candle in candles) candle.StateChanged -= OnCandleStateChanged;
        base.OnRemoved();
    }

    // A default of another length than the candles would leave candles without a state: the missing ones start dark.
    private bool[] DefaultState()
    {
        var state = new bool[candles.Length];
        Array.Copy(defaultChandelierState, state, Math.Min(defaultChandelierState.Length, state.Length));
        return state;
    }

    private void OnCandleStateChanged(ChandelierCandle candle, bool burning)
    {
        var state = saveData.chandelierState!;
        state[Array.IndexOf(candles, candle)] = burning;
        // Lengths are compared too, so a solution with more or fewer entries than there are
        // candles never matches.
        if (saveData.Solved || !state.AsSpan().SequenceEqual(solutionChandelierState)) return;

        Get<PointerInputHandler>()?.Enabled = false;
        Solve();
    }
}
