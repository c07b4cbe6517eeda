namespace Quorvant.Qorn;

/// <summary>The ordinary drop: the piece moves to a place, shrinks back and returns to its drawing order.</summary>
public sealed class DraggableAnimation : DraggableAnimationBase<Vector3>
{
    internal bool changeSortingOnDrag;
    internal int dragSortingOrder = 100;

    private int defaultSortingOrder;

    protected override void OnCreated()
    {
        base.OnCreated();
        defaultSortingOrder = Draggable.GetSortingOrder();
    }

    protected override void OnPickedInternal()
    {
        if (changeSortingOnDrag) Draggable.SetSortingOrder(dragSortingOrder);
    }

    protected override Sequence BuildDropAnimation(Vector3 options)
    {
        var sequence = Tweens.Sequence(this).Append(GetMoveAnim(options)).Append(GetDefaultScaleAnim());
        if (changeSortingOnDrag) sequence.AppendCallback(() => Draggable.SetSortingOrder(defaultSortingOrder));
        return sequence;
    }
}
