/*
 * Runs the world map puzzle while its close-up is open. Entering puts the markers on their
 * recorded nodes and then listens for releases; each release writes that marker's node to saveData
 * and compares the record with the solution. A match switches input off and solves the element.
 * Markers, record, defaults and solution share one index, so reordering one array alone mismatches
 * them.
 */
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>The world map, solved when every marker stands on the port of its voyage.</summary>
public sealed class WorldMapInteractionElement : SaveableInteractionElement<WorldMapSaveData>, ICloseUpStateHandler
{
    internal WorldMapGridHandle[] handles = [];
    internal GridNode[] defaultPositions = [];

    /// <summary>The node of each marker, in marker order.</summary>
    internal GridNode[] solution = [];

    private bool subscribed;

    protected override string logPrefix => "[World Map] ";

    public void OnCloseUpEnter()
    {
        // A missing record, or one of another length, is replaced by a copy, so later moves never
        // write into defaultPositions.
        if (saveData.HandlePositions?.Length != handles.Length) saveData.HandlePositions = [.. defaultPositions];

        for (var i = 0; i < handles.Length; i++) handles[i].SetToGridNodeIndex(saveData.HandlePositions[i]);
        if (saveData.Solved) DisableInput();
        Subscribe(true);
    }

    public void OnCloseUpLeave() => Subscribe(false);

    /// <summary>
    /// Markers beyond the solution's length are ignored: with two solution nodes and three markers,
    /// the third may stand anywhere.
    /// </summary>
    public bool ShouldBeSolved() =>
        saveData is { HandlePositions: { } positions, Solved: false }
        && solution.Length <= positions.Length
        && solution.Select((node, i) => positions[i] == node).All(on => on);

    public void CheckForSolved()
    {
        Log.Info($"{logPrefix}Check for solved.", this);
        if (!ShouldBeSolved()) return;

        DisableInput();
        Solve();
    }

    public void DisableInput() => Get<PointerInputHandler>()?.Enabled = false;

    public override IEnumerable<IDebugOption?> CreateDebugOptions() => base.CreateDebugOptions().Append(new TextCommandDebugOption
    {
        Tab = "Cheats",
        DisplayName = logPrefix,
        Value = string.Concat(handles.Zip(solution, (handle, node) => $"{handle.Name[Math.Min(6, handle.Name.Length)..]} {node}, ")),
    });

    protected override void OnRemoved()
    {
        Subscribe(false);
        base.OnRemoved();
    }

    private void OnInputConfirmed(WorldMapGridHandle handle, GridNode node)
    {
        saveData.HandlePositions![Array.IndexOf(handles, handle)] = node;
        Log.Info($"{logPrefix}Moved '{handle}' to position {node}", this);
        CheckForSolved();
    }

    private void Subscribe(bool on)
    {
        // Leaving and removal both unsubscribe; this check also keeps a repeated enter from adding
        // a second handler, which would process each release twice.
        if (on == subscribed) return;
        subscribed = on;
        foreach (var handle in handles)
        {
            if (on) handle.InputConfirmed += OnInputConfirmed;
            else handle.InputConfirmed -= OnInputConfirmed;
        }
    }
}
