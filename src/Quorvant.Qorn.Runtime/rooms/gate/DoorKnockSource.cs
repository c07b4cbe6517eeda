/*
 * Turns forwarded pointer events into knocks, with pointerID as the shared state: a valid press
 * claims it, and a click, a leave or the pointer turning invalid frees it. A click by the claiming
 * pointer raises Knocked through ReportKnock. The handlers are attached on activation and detached
 * on deactivation.
 */
namespace Quorvant.Qorn;

/// <summary>
/// A door knocker: pressing it lifts it, and letting go on it knocks. Sliding off lowers it without a knock, and only
/// one pointer at a time holds it.
/// </summary>
public sealed class DoorKnockSource : KnockSource
{
    internal PointerInputHandler inputHandler = null!;
    internal InputForwarder inputForwarder = null!;
    internal DoorKnockAnimator animator = null!;

    private int pointerID = PointerInputHandler.InvalidID;

    private bool Holding => pointerID != PointerInputHandler.InvalidID;

    protected override void OnActivated()
    {
        inputForwarder.PointerDown += OnPointerDown;
        inputForwarder.PointerClick += OnPointerClick;
        inputForwarder.PointerLeave += OnPointerLeave;
    }

    protected override void OnDeactivated()
    {
        inputForwarder.PointerDown -= OnPointerDown;
        inputForwarder.PointerClick -= OnPointerClick;
        inputForwarder.PointerLeave -= OnPointerLeave;
    }

    protected override void OnFrame()
    {
        // A pointer that ends with neither click nor leave would otherwise keep Holding true and
        // block later presses.
        if (Holding && !inputHandler.PointerValid(pointerID)) pointerID = PointerInputHandler.InvalidID;
    }

    private void OnPointerDown(PointerEvent pointer)
    {
        if (Holding) return;

        var id = PointerInputHandler.ConvertEventDataPointerID(pointer.PointerId);
        if (!inputHandler.PointerValid(id)) return;
        pointerID = id;
        animator.Hold();
    }

    private void OnPointerClick(PointerEvent pointer)
    {
        // A leave has already freed the pointer, so a click after sliding off stops here.
        if (!Holds(pointer)) return;

        ReportKnock();
        pointerID = PointerInputHandler.InvalidID;
        animator.Knock();
    }

    private void OnPointerLeave(PointerEvent pointer)
    {
        if (!Holds(pointer)) return;

        animator.Cancel();
        pointerID = PointerInputHandler.InvalidID;
    }

    /// <summary>
    /// Without the Holding test, an event whose ID converts to InvalidID would match while nothing
    /// is held.
    /// </summary>
    private bool Holds(PointerEvent pointer) => Holding && PointerInputHandler.ConvertEventDataPointerID(pointer.PointerId) == pointerID;
}
