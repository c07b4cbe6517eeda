namespace Quorvant.Qorn;

/// <summary>Where a dropped shard goes, how it is turned there, and whether that is a slot.</summary>
public readonly record struct SarcophagusShardDropAnimationArgs(Vector3 WorldPosition, Quaternion Rotation, bool SlotFound);
