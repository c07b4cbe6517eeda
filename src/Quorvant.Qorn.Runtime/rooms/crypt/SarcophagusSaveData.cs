namespace Quorvant.Qorn;

/// <summary>
/// The sarcophagus window: whether the special shard has been set in, which shard lies in each slot, how the clamps of
/// the special shard are turned, and whether its ghost has shown itself.
/// </summary>
public sealed class SarcophagusSaveData : InteractionElementSaveData
{
    /// <summary>The content of a slot that holds no shard.</summary>
    public const int emptyValue = -1;

    /// <summary>The clamps' areas add up to this when every clamp is open.</summary>
    private const int OpenClampSum = 6;

    public bool SpecialShardPresent;
    public int[]? SlotContents;
    public int[]? ShardClampPositions;
    public bool SpecialShardGhostAnimationPlayed;

    public bool SpecialShardOpen => ShardClampPositions is { } clamps && clamps.Sum() == OpenClampSum;

    public void SetSlotContent(int slot, int shard) => SlotContents![slot] = shard;

    public int GetSlotContent(int slot) => SlotContents![slot];

    public bool TryGetSlotContent(int slot, out int shard)
    {
        shard = GetSlotContent(slot);
        return shard != emptyValue;
    }

    public void SetSlotEmpty(int slot) => SetSlotContent(slot, emptyValue);

    public bool IsSlotEmpty(int slot) => GetSlotContent(slot) == emptyValue;
}
