using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>How a shard is lifted above the others while dragged, and set down: moved, turned to its corner and shrunk back.</summary>
public class SarcophagusShardDraggableAnimation : DraggableAnimationBase<SarcophagusShardDropAnimationArgs>
{
    internal int dragSortingOrder = 200;
    internal float rotateAnimDuration = 0.2f;
    internal SoundEffect? insertSound;

    private int defaultSortingOrder;

    /// <summary>Plays a pick-up and a drop to the place, as if the player had dragged the shard there.</summary>
    public void AnimateFakeDrag(SarcophagusShardDropAnimationArgs args)
    {
        PickUp();
        PlayDropAnimation(args, null);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        defaultSortingOrder = Draggable.GetSortingOrder();
    }

    protected override void OnPickedInternal() => Draggable.SetSortingOrder(dragSortingOrder);

    protected override Sequence BuildDropAnimation(SarcophagusShardDropAnimationArgs args) => Tweens.Sequence(this)
        .Append(GetMoveAnim(args.WorldPosition))
        .Append(GetRotationAnim(args.Rotation, rotateAnimDuration))
        .Append(GetDefaultScaleAnim())
        .AppendCallback(() => Draggable.SetSortingOrder(defaultSortingOrder));

    protected override void PlayDropSound(SarcophagusShardDropAnimationArgs args)
    {
        if (!args.SlotFound) base.PlayDropSound(args);
        else insertSound?.RequestPlay(Transform);
    }
}
