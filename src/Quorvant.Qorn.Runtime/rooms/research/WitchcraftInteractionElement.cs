using Quorvant.Qorn.UI;
using static Quorvant.Qorn.Tube;

namespace Quorvant.Qorn;

/// <summary>
/// The rack of test tubes. A tube dropped on an empty slot moves there, on a taken slot it changes places with the tube
/// there, and anywhere else it goes back. The rack opens when the colours stand in the slots in the order of the solution.
/// </summary>
public sealed class WitchcraftInteractionElement : SaveableInteractionElement<WitchcraftSaveData>, ICloseUpStateHandler
{
    internal List<DraggableSlot> slots = [];
    internal List<Tube> tubes = [];
    internal TubeColor[] defaultState = [];
    internal TubeColor[] solution = [];

    protected override string logPrefix => "[Tubes] ";

    /// <summary>Gives a record without an arrangement for every slot the arrangement of a new game.</summary>
    public void EnsureSaveData()
    {
        if (saveData.SlotStates?.Length == slots.Count) return;

        // Fitted to the slots, so that a default written for another rack cannot leave a slot outside the record.
        saveData.SlotStates = [.. Enumerable.Range(0, slots.Count).Select(i => i < defaultState.Length ? defaultState[i] : TubeColor.None)];
    }

    public void OnCloseUpEnter()
    {
        EnsureSaveData();
        LoadState();
        if (saveData.Solved) DisableInput();
        foreach (var tube in tubes) tube.Dropped += OnTubeDropped;
    }

    public void OnCloseUpLeave() => Unsubscribe();

    public Tube? GetTube(TubeColor tubeColor) => tubes.Find(tube => tube.Color == tubeColor);

    public DraggableSlot? GetCurrentSlot(Tube tube) => slots.Find(slot => !slot.IsEmpty && slot.CurrentObject == tube);

    public int GetSlotIndex(DraggableSlot slot) => slots.IndexOf(slot);

    public static void MoveToSlotInstant(Tube tube, DraggableSlot slot)
    {
        slot.CurrentObject = tube;
        tube.MoveToInstant(slot.Transform.Position);
    }

    public void MoveToSlot(Tube tube, DraggableSlot slot)
    {
        if (IndexOrReport(slot) is { } index) saveData.SlotStates![index] = tube.Color;
        slot.CurrentObject = tube;
        tube.MoveToAnimated(slot.Transform.Position);
    }

    public void RemoveFromSlot(Tube tube, DraggableSlot slot)
    {
        if (IndexOrReport(slot) is { } index) saveData.SlotStates![index] = TubeColor.None;
        slot.CurrentObject = null;
    }

    public override void Solve()
    {
        DisableInput();
        base.Solve();
    }

    public override IEnumerable<IDebugOption?> CreateDebugOptions() => base.CreateDebugOptions().Append(new TextCommandDebugOption
    {
        Tab = "Cheats",
        DisplayName = logPrefix,
        Value = string.Join(",", solution),
    });

    protected override void OnRemoved()
    {
        base.OnRemoved();
        Unsubscribe();
    }

    private void LoadState()
    {
        // Every slot is filled from the record alone, so that no slot still names a tube that the record moved elsewhere.
        foreach (var slot in slots) slot.CurrentObject = null;

        var states = saveData.SlotStates!;
        for (var i = 0; i < states.Length; i++)
        {
            if (states[i] == TubeColor.None) continue;
            if (GetTube(states[i]) is { } tube) MoveToSlotInstant(tube, slots[i]);
            else Log.Error($"{logPrefix}Unknown tube color '{states[i]}'", this);
        }
    }

    private void OnTubeDropped(Tube tube, DraggableSlot? target)
    {
        if (GetCurrentSlot(tube) is not { } own)
        {
            Log.Error($"{logPrefix}Tubes without a slot are not supported.", tube);
            return;
        }

        // A slot that is not the rack's would take the tube out of the record: the tube goes back instead.
        if (target is not null && IndexOrReport(target) is null) target = null;

        RemoveFromSlot(tube, own);
        if (target is null)
        {
            MoveToSlot(tube, own);
        }
        else
        {
            if (target.CurrentObject is Tube other) MoveToSlot(other, own);
            MoveToSlot(tube, target);
        }

        var states = saveData.SlotStates!;
        Log.Info($"{logPrefix}Input - {string.Concat(states.Select((state, i) => $"({i}) {state}, "))}", this);
        Log.Info($"{logPrefix}Check for solved", this);
        if (!saveData.Solved && states.SequenceEqual(solution)) Solve();
    }

    private int? IndexOrReport(DraggableSlot slot)
    {
        var index = GetSlotIndex(slot);
        if (index >= 0) return index;
        Log.Error($"{logPrefix}Unknown slot.", slot);
        return null;
    }

    /// <summary>Switches off the first pointer input found on the rack or, depth first, below it.</summary>
    private void DisableInput() => Owner.GetBelow<PointerInputHandler>()?.Enabled = false;

    private void Unsubscribe()
    {
        foreach (var tube in tubes) tube.Dropped -= OnTubeDropped;
    }
}
