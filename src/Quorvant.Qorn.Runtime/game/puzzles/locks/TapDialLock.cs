/*
 * Keeps one row of dial steps in the save data and solves once it equals the solution; position i
 * means the same dial in dials, solution and the stored row. Entering the close-up subscribes to
 * the dials, sizes the row and shows it. From then on each reported rotation is written to the row
 * and compared, until leaving or removal unsubscribes.
 */
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>
/// A lock of tap dials that opens when every dial shows its step of the solution. It hears its dials only while its
/// close-up is open.
/// </summary>
public abstract class TapDialLock<TSaveData> : SaveableInteractionElement<TSaveData>, ICloseUpStateHandler
    where TSaveData : TapDialLockSaveData
{
    internal TapDialBase[] dials = [];
    internal int[] solution = [];

    public virtual void OnCloseUpEnter()
    {
        AddDialListeners();
        ValidateSaveData();
        LoadState();
    }

    public virtual void OnCloseUpLeave() => RemoveDialListeners();

    public override IEnumerable<IDebugOption?> CreateDebugOptions() => base.CreateDebugOptions().Append(new TextCommandDebugOption
    {
        Tab = "Cheats",
        DisplayName = logPrefix,
        Value = string.Concat(dials.Select((dial, i) => $"{dial.Name[Math.Min(6, dial.Name.Length)..]} {solution.ElementAtOrDefault(i)}, ")),
    });

    protected int GetDialIndex(TapDialBase dial) => Array.IndexOf(dials, dial);

    protected void ValidateSaveData()
    {
        // A missing row, or one of another length, is replaced whole by zeros, so that LoadState
        // can index it by dial.
        if (saveData.DialRotationIndices?.Length != dials.Length) saveData.DialRotationIndices = new int[dials.Length];
    }

    /// <summary>Shows the stored row. A step that a dial does not have gives way to its first step.</summary>
    protected void LoadState()
    {
        if (saveData.Solved) Get<PointerInputHandler>()?.Enabled = false;

        var row = saveData.DialRotationIndices!;
        for (var i = 0; i < dials.Length; i++)
        {
            // With a RotationCount of 6, steps 0 to 5 are kept; a stored 6 becomes 0 in the record
            // too, not just on the dial.
            if (row[i] < 0 || row[i] >= dials[i].RotationCount)
            {
                Log.Warning($"{logPrefix}{dials[i].Name} has no step {row[i]} and shows its first.", this);
                row[i] = 0;
            }

            dials[i].SetRotation(row[i]);
        }
    }

    protected void CheckForSolved()
    {
        var row = saveData.DialRotationIndices!;
        Log.Info($"{logPrefix}Input ({string.Join(",", row)}), check for solved.", this);
        // A solution whose length differs from the number of dials never matches, and a solved
        // record stops here, so Solve is not called again.
        if (saveData.Solved || !row.AsSpan().SequenceEqual(solution)) return;

        Get<PointerInputHandler>()?.Enabled = false;
        Solve();
    }

    protected void AddDialListeners()
    {
        foreach (var dial in dials) dial.DialRotated += OnDialRotated;
    }

    protected void RemoveDialListeners()
    {
        foreach (var dial in dials) dial.DialRotated -= OnDialRotated;
    }

    protected override void OnRemoved()
    {
        // Covers removal while the close-up is open; after a normal leave, unsubscribing again
        // does nothing.
        RemoveDialListeners();
        base.OnRemoved();
    }

    private void OnDialRotated(TapDialBase dial, int index)
    {
        saveData.DialRotationIndices![GetDialIndex(dial)] = index;
        CheckForSolved();
    }
}
