namespace Quorvant.Qorn;

/// <summary>A place in the sarcophagus window for one shard of its size, pointing to one corner.</summary>
public class ShardSlot : Component
{
    internal ShardSize slotSize;
    internal ShardRotation slotRotation;

    /// <summary>Only the special shard may lie here.</summary>
    internal bool onlySpecialShard;

    public Vector3 SlotPosition => Transform.Position;
}
