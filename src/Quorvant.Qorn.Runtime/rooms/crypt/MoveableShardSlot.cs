namespace Quorvant.Qorn;

/// <summary>
/// A slot on a shard, which moves when that shard is dragged: a shard laid in it is stacked on the carrying shard. The
/// carrying shard can be taken up by its collider only while nothing lies on it.
/// </summary>
public sealed class MoveableShardSlot : ShardSlot
{
    [Required]
    internal Shape2D moveCollider = null!;

    public void SetMoveable(bool moveable) => moveCollider.Enabled = moveable;
}
