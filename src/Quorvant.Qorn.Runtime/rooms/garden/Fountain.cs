namespace Quorvant.Qorn;

/// <summary>
/// The frozen fountain: eight coins to be sorted between its base tray and the basins of its three statues. It is
/// solved when every coin lies in the section that the solution gives its relief. A coin dropped on a taken slot
/// goes to the next free slot of that section, and one dropped elsewhere back into the tray.
/// </summary>
public sealed class Fountain : SaveableInteractionElement<FountainSaveData>
{
    public enum FountainSection
    {
        Base = 0,
        Left = 1,
        Middle = 2,
        Right = 3,
    }

    public sealed class CoinSectionLookup : LookupTable<FountainCoin.CoinType, FountainSection>;

    internal FountainCoin[] coins = [];
    internal FountainCoinSlot[] slots = [];
    internal FountainCoin.CoinType[] defaultState = [];
    internal CoinSectionLookup solution = new();

    protected override string logPrefix => "[Fountain] ";

    protected override void OnCreated()
    {
        base.OnCreated();
        if (saveData.SlotStates?.Length != slots.Length) saveData.SlotStates = [.. defaultState];
        LoadState();
        foreach (var coin in coins) coin.Dropped += OnCoinDropped;
    }

    protected override void OnRemoved()
    {
        foreach (var coin in coins) coin.Dropped -= OnCoinDropped;
        base.OnRemoved();
    }

    private void LoadState()
    {
        var states = saveData.SlotStates!;
        for (var i = 0; i < slots.Length; i++)
        {
            if (states[i] == FountainCoin.CoinType.None) continue;
            if (Array.Find(coins, coin => coin.type == states[i]) is not { } coin)
            {
                Log.Error($"{logPrefix}No coin with type {states[i]} found.", this);
                continue;
            }

            if (Place(coin, slots[i]) is { } slot) coin.MoveToInstant(PlaceIn(slot, coin));
        }
    }

    private void OnCoinDropped(FountainCoin coin, DraggableSlot? dropped)
    {
        if (Array.FindIndex(slots, slot => slot.CurrentObject == coin) is >= 0 and var held) Empty(held);

        var target = dropped as FountainCoinSlot;
        if (dropped is not null && Array.IndexOf(slots, target) < 0)
        {
            // A slot of something else under the coin counts as no slot, so the coin still lands in the tray.
            Log.Error($"{logPrefix}Slot not found {dropped.Name}.", dropped);
            target = null;
        }

        if (target is not null && IsOccupiedFor(target, coin))
            target = Array.Find(slots, slot => slot.section == target.section && !IsOccupiedFor(slot, coin));

        if (Place(coin, target) is { } landed) coin.MoveToAnimated(PlaceIn(landed, coin));
        LogInput();
        CheckForSolved();
    }

    /// <summary>Lays the coin into the slot, or into the nearest free slot of the tray when there is none.</summary>
    private FountainCoinSlot? Place(FountainCoin coin, FountainCoinSlot? slot)
    {
        slot ??= NearestFreeBaseSlot(coin);
        if (slot is null)
        {
            Log.Error($"{logPrefix}No free slot in the base tray for the {coin.type} coin.", this);
            return null;
        }

        saveData.SlotStates![Array.IndexOf(slots, slot)] = coin.type;
        slot.CurrentObject = coin;
        return slot;
    }

    /// <summary>Over the slot, at the coin's own depth, so that the coin stays in front of the slot for the pointer.</summary>
    private static Vector3 PlaceIn(FountainCoinSlot slot, FountainCoin coin) => slot.Transform.Position with { Z = coin.Position.Z };

    private FountainCoinSlot? NearestFreeBaseSlot(FountainCoin coin)
    {
        FountainCoinSlot? nearest = null;
        var shortest = float.PositiveInfinity;
        foreach (var slot in slots)
        {
            if (slot.section != FountainSection.Base || IsOccupiedFor(slot, coin)) continue;

            var distance = Vector3.Distance(slot.Transform.Position, coin.Position);
            if (distance < shortest) (nearest, shortest) = (slot, distance);
        }

        return nearest;
    }

    private void Empty(int slot)
    {
        saveData.SlotStates![slot] = FountainCoin.CoinType.None;
        slots[slot].CurrentObject = null;
    }

    private static bool IsOccupiedFor(FountainCoinSlot slot, FountainCoin coin) => slot.CurrentObject is { } held && held != coin;

    private void LogInput()
    {
        var slotsText = string.Concat(saveData.SlotStates!.Select((type, i) => $"({i}) {type}, "));
        Log.Info($"{logPrefix}Input - {slotsText}", this);
    }

    private void CheckForSolved()
    {
        Log.Info($"{logPrefix}Check for solved", this);
        if (saveData.Solved) return;
        if (!coins.All(coin => SectionOf(coin) == solution[coin.type])) return;

        Owner.GetAbove<PointerInputHandler>()?.Enabled = false;
        Solve();
    }

    private FountainSection SectionOf(FountainCoin coin) =>
        Array.Find(slots, slot => slot.CurrentObject == coin)?.section ?? FountainSection.Base;
}
