namespace Quorvant.Qorn.UI;

/// <summary>A slot whose drags move the list around it, so that the list scrolls from wherever the finger lands.</summary>
public sealed class DraggableItemSlot : ItemSlot
{
    private static SnappingScrollView? scrollView;

    internal bool forwardDragToParentScrollView = true;

    private bool validSetup;

    public override void OnDragStarted(PointerEvent pointer)
    {
        base.OnDragStarted(pointer);
        if (validSetup) scrollView!.OnDragStarted(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        base.OnDrag(pointer);
        if (validSetup) scrollView!.OnDrag(pointer);
    }

    public override void OnDragEnded(PointerEvent pointer)
    {
        base.OnDragEnded(pointer);
        if (validSetup) scrollView!.OnDragEnded(pointer);
    }

    protected override void OnFirstFrame()
    {
        if (!scrollView.IsAlive) scrollView = Owner.GetAbove<SnappingScrollView>();
        validSetup = scrollView is not null && forwardDragToParentScrollView;
    }

    // The next slot to start looks the view up again, which may belong to a new interface.
    protected override void OnRemoved() => scrollView = null;
}
