using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>
/// The window of the sarcophagus, a mosaic of shards in slots. It is divided into segments, each wanting a total of
/// its shards' values, where a shard stacked on another counts otherwise than one lying alone. It opens once the
/// special shard is in and every segment's total is met.
/// </summary>
public sealed class SarcophagusInteractionElement : SaveableInteractionElement<SarcophagusSaveData>, ICloseUpStateHandler
{
    /// <summary>One part of the window: the slots it is made of, and the total their shards must come to.</summary>
    public sealed class SegmentValue
    {
        public ShardRotation SegmentRotation;
        public int TotalShardValue;
        public ShardSlot[] SegmentSlots = [];

        public override string ToString() => $"{SegmentRotation} - {TotalShardValue}";
    }

    [Required]
    internal SarcophagusShardInsertableItemVisuals insertableItemVisuals = null!;
    [Required]
    internal ShardSlot initialSpecialShardSlot = null!;
    internal List<ShardSlot> slots = [];
    internal List<SarcophagusShard> shards = [];
    internal SegmentValue[] solution = [];

    protected override string logPrefix => "[Sarcophagus Window] ";

    public void OnCloseUpEnter()
    {
        ValidateSaveData();
        LoadState();
        if (saveData.Solved) Get<PointerInputHandler>()?.Enabled = false;

        // Entered twice without leaving, the window must still hear each shard once.
        RemoveListeners();
        foreach (var shard in shards) shard.ShardPositionChanged += OnShardPositionChanged;
        insertableItemVisuals.ItemInserted += OnShardInserted;
    }

    public void OnCloseUpLeave() => RemoveListeners();

    /// <summary>The sizes match, and a slot kept for the special shard takes no other; the special shard fits any slot of its size.</summary>
    public static bool IsFitting(ShardSlot slot, SarcophagusShard shard) =>
        slot.slotSize == shard.ShardSize && (shard.IsSpecialShard || !slot.onlySpecialShard);

    public bool IsAvailable(ShardSlot slot, SarcophagusShard shard) =>
        IsFitting(slot, shard) && slots.IndexOf(slot) is >= 0 and var index && saveData.SlotContents is not null && saveData.IsSlotEmpty(index);

    public bool ShouldBeSolved()
    {
        if (saveData.Solved || !saveData.SpecialShardPresent) return false;

        for (var i = 0; i < solution.Length; i++)
        {
            var segment = solution[i];
            var value = SegmentTotal(segment);
            if (value != segment.TotalShardValue)
            {
                Log.Info($"{logPrefix}Segment {i} ({segment.SegmentRotation}) is expected to be {segment.TotalShardValue} but was {value}.", this);
                return false;
            }

            Log.Info($"{logPrefix}Segment {i} ({segment.SegmentRotation}) is correct.", this);
        }

        return true;
    }

    public override void Solve()
    {
        Get<PointerInputHandler>()?.Enabled = false;
        base.Solve();
    }

    public override IEnumerable<IDebugOption?> CreateDebugOptions() => base.CreateDebugOptions().Append(
        new TextCommandDebugOption { Tab = "Cheats", DisplayName = logPrefix, Value = string.Join(",", solution.Select(segment => segment.ToString())) });

    protected override void OnRemoved()
    {
        RemoveListeners();
        base.OnRemoved();
    }

    private void ValidateSaveData()
    {
        if (saveData.SlotContents?.Length == slots.Count) return;

        saveData.SlotContents = new int[slots.Count];
        Array.Fill(saveData.SlotContents, SarcophagusSaveData.emptyValue);
    }

    private void LoadState()
    {
        foreach (var shard in shards) shard.Initialize();
        for (var i = 0; i < slots.Count; i++)
        {
            if (!saveData.TryGetSlotContent(i, out var shard)) continue;
            if (shard < 0 || shard >= shards.Count)
            {
                // A shard that the window does not have cannot lie anywhere; the slot is free again.
                Log.Warning($"{logPrefix}Slot '{slots[i].Name}' held shard {shard}, which the window has not.", this);
                saveData.SetSlotEmpty(i);
                continue;
            }

            shards[shard].PlaceInstant(slots[i]);
        }

        for (var i = 0; i < slots.Count; i++) UpdateMoveable(i);
    }

    private void UpdateMoveable(int slot)
    {
        if (slots[slot] is MoveableShardSlot moveable) moveable.SetMoveable(saveData.IsSlotEmpty(slot));
    }

    private void OnShardPositionChanged(ShardPositionChangedArgs args)
    {
        var shard = shards.IndexOf(args.Shard);
        for (var i = 0; i < slots.Count; i++)
        {
            if (saveData.GetSlotContent(i) != shard) continue;
            saveData.SetSlotEmpty(i);
            UpdateMoveable(i);
        }

        if (args is { MovedToSlot: true, Slot: { } slot } && slots.IndexOf(slot) is >= 0 and var index)
        {
            saveData.SetSlotContent(index, shard);
            UpdateMoveable(index);
            Log.Info($"{logPrefix}Moved '{args.Shard.Name}' to slot '{slot.Name}'.", this);
        }
        else
        {
            Log.Info($"{logPrefix}Moved '{args.Shard.Name}' to default position.", this);
        }

        Log.Info($"{logPrefix}Checking for solve.", this);
        if (ShouldBeSolved()) Solve();
    }

    private void OnShardInserted()
    {
        if (shards.Find(shard => shard.IsSpecialShard) is { } special) special.MoveToSlotAnimated(initialSpecialShardSlot);
    }

    private int SegmentTotal(SegmentValue segment)
    {
        var total = 0;
        foreach (var slot in segment.SegmentSlots)
        {
            var index = slots.IndexOf(slot);
            if (index < 0 || !saveData.TryGetSlotContent(index, out var content)) continue;

            var shard = shards[content];
            total += StackedUnder(shard) is { } stacked ? shard.ShardStackedValue + stacked.ShardStackedValue : shard.ShardDefaultValue;
        }

        return total;
    }

    /// <summary>The shard lying in the slot that this shard carries, if any.</summary>
    private SarcophagusShard? StackedUnder(SarcophagusShard shard) =>
        shard.draggable.TryGetComponentOnTarget<ShardSlot>(out var carried) && slots.IndexOf(carried) is >= 0 and var index
        && saveData.TryGetSlotContent(index, out var stacked)
            ? shards[stacked]
            : null;

    private void RemoveListeners()
    {
        foreach (var shard in shards) shard.ShardPositionChanged -= OnShardPositionChanged;
        insertableItemVisuals.ItemInserted -= OnShardInserted;
    }
}
