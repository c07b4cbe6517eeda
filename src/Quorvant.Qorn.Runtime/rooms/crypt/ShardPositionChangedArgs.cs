namespace Quorvant.Qorn;

/// <summary>Where a dropped shard went: into the slot, or back to where it rests when there is none.</summary>
public readonly record struct ShardPositionChangedArgs(SarcophagusShard Shard, bool MovedToSlot, ShardSlot? Slot);
