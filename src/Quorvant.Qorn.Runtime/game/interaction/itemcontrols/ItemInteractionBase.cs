namespace Quorvant.Qorn;

/// <summary>
/// A part of an item or mechanism that the player presses, flips, slides or pulls. It owns at most one valid pointer
/// at a time and, while it holds it, takes the slot shared with the tools, so that the item view and other parts rest.
/// </summary>
public abstract class ItemInteractionBase : ToolBehaviourBase, IPressReceiver
{
    public const int InvalidID = -1;

    internal bool activateToolOnPointer = true;
    internal PointerInputHandler? inputHandler;
    internal InputForwarder? inputForwarder;
    internal Camera? itemCamera;

    private int currentPointerID = InvalidID;

    protected virtual bool ActivateToolOnPointer => activateToolOnPointer;

    /// <summary>The part's own input, or else the workbench's.</summary>
    protected PointerInputHandler? input => inputHandler ?? ItemInputBase.input;

    protected int CurrentPointerID => currentPointerID;

    void IPressReceiver.OnPointerDown(PointerEvent pointer)
    {
        if (inputForwarder is null) Press(pointer);
    }

    void IPressReceiver.OnPointerUp(PointerEvent pointer)
    {
        if (inputForwarder is null) Release(pointer);
    }

    public void FreePointer()
    {
        if (ActivateToolOnPointer) ReleaseActiveTool();
        currentPointerID = InvalidID;
    }

    protected override void OnActivated()
    {
        if (inputForwarder is null) return;
        inputForwarder.PointerDown += Press;
        inputForwarder.PointerUp += Release;
    }

    protected override void OnDeactivated()
    {
        FreePointer();
        base.OnDeactivated();
        if (inputForwarder is null) return;
        inputForwarder.PointerDown -= Press;
        inputForwarder.PointerUp -= Release;
    }

    protected override void OnFrame()
    {
        if (currentPointerID == InvalidID) return;

        // A pointer lifted away from the part, or lost by the input, ends the hold all the same.
        if (input?.PointerValid(currentPointerID) != true)
        {
            FreePointer();
            OnValidPointerUp();
            return;
        }

        OnValidPointerHold();
    }

    protected virtual void OnValidPointerDown() { }

    protected virtual void OnValidPointerHold() { }

    protected virtual void OnValidPointerUp() { }

    /// <summary>Where the camera's ray through the owned pointer meets the plane through the part that faces the camera.</summary>
    protected Vector3 PointerPoint() =>
        ScreenToWorldUtility.ScreenToWorld(input!.GetPointerPosition(currentPointerID).XY, Transform, itemCamera);

    private void Press(PointerEvent pointer)
    {
        var id = PointerInputHandler.ConvertEventDataPointerID(pointer.PointerId);
        if (!IsRunning || currentPointerID != InvalidID || input?.PointerValid(id) != true || ActiveTool is not null) return;

        currentPointerID = id;
        if (ActivateToolOnPointer) ActiveTool = this;
        OnValidPointerDown();
    }

    private void Release(PointerEvent pointer)
    {
        if (!IsRunning || PointerInputHandler.ConvertEventDataPointerID(pointer.PointerId) != currentPointerID) return;
        FreePointer();
        OnValidPointerUp();
    }
}
