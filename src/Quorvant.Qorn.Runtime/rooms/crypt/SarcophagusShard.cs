namespace Quorvant.Qorn;

/// <summary>
/// A shard of the sarcophagus window. Dropped, it snaps into the nearest free slot of its size that it overlaps,
/// turned so that its corner meets the slot's, or else goes back to where it lay.
/// </summary>
public sealed class SarcophagusShard : Component
{
    /// <summary>Overlaps beyond this many are not looked at, so that a drop allocates nothing.</summary>
    private const int ColliderBufferSize = 42;

    internal ShardSize shardSize;

    /// <summary>The corner that the shard's drawing points to as it lies unturned.</summary>
    internal ShardRotation graphicRotation;
    internal bool isSpecialShard;
    internal int defaultValue;
    internal int stackedValue;
    [Required]
    internal SarcophagusInteractionElement interactionElement = null!;
    [Required]
    internal Draggable draggable = null!;
    [Required]
    internal SarcophagusShardDraggableAnimation dragAnimation = null!;

    private readonly Shape2D[] colliderBuffer = new Shape2D[ColliderBufferSize];
    private Shape2D? dragCollider;
    private (Vector3 Position, Quaternion Rotation) rest;
    private bool initialized;

    public event Action<ShardPositionChangedArgs>? ShardPositionChanged;

    public ShardSize ShardSize => shardSize;

    public bool IsSpecialShard => isSpecialShard;

    public int ShardDefaultValue => defaultValue;

    public int ShardStackedValue => stackedValue;

    /// <summary>Takes the shard's pose as it lies as its resting place, once, and starts hearing its drops.</summary>
    public void Initialize()
    {
        if (initialized) return;
        initialized = true;

        dragCollider = draggable.GetCollider();
        rest = (draggable.GetPosition(), draggable.GetRotation());
        draggable.Dropped += OnDropped;
    }

    /// <summary>Lays the shard into the slot at once, without a sound.</summary>
    public void PlaceInstant(ShardSlot slot)
    {
        draggable.SetPosition(Over(slot));
        draggable.SetRotation(graphicRotation.CalculateTargetRotation(slot));
    }

    /// <summary>Lifts the shard and sets it into the slot as if the player had, and tells of it at once.</summary>
    public void MoveToSlotAnimated(ShardSlot slot)
    {
        dragAnimation.AnimateFakeDrag(new SarcophagusShardDropAnimationArgs(Over(slot), graphicRotation.CalculateTargetRotation(slot), SlotFound: true));
        ShardPositionChanged?.Invoke(new ShardPositionChangedArgs(this, MovedToSlot: true, slot));
    }

    protected override void OnRemoved()
    {
        if (initialized && draggable.IsAlive) draggable.Dropped -= OnDropped;
    }

    private void OnDropped()
    {
        var slot = NearestAvailableSlot();
        var args = slot is null
            ? new SarcophagusShardDropAnimationArgs(rest.Position, rest.Rotation, SlotFound: false)
            : new SarcophagusShardDropAnimationArgs(Over(slot), graphicRotation.CalculateTargetRotation(slot), SlotFound: true);
        dragAnimation.PlayDropAnimation(args, null);
        ShardPositionChanged?.Invoke(new ShardPositionChangedArgs(this, slot is not null, slot));
    }

    /// <summary>Over the slot, at the shard's own depth, so that the shard stays in front of the slot for the pointer.</summary>
    private Vector3 Over(ShardSlot slot) => slot.SlotPosition with { Z = draggable.GetPosition().Z };

    private ShardSlot? NearestAvailableSlot()
    {
        if (dragCollider is null) return null;

        var count = Shapes2D.Overlapping(dragCollider, colliderBuffer);
        var here = draggable.GetPosition();
        ShardSlot? nearest = null;
        var shortest = float.PositiveInfinity;
        for (var i = 0; i < count; i++)
        {
            if (colliderBuffer[i].Owner.Get<ShardSlot>() is not { } slot || !interactionElement.IsAvailable(slot, this)) continue;

            var distance = Vector3.Distance(slot.SlotPosition, here);
            if (distance < shortest) (nearest, shortest) = (slot, distance);
        }

        Array.Clear(colliderBuffer, 0, count);
        return nearest;
    }
}
