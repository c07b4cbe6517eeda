/*
 * Turns one pointer's position and button state into calls on hover, press, click, drag and
 * selection receivers. The router calls Follow for a live pointer and Vanish for one that is
 * lifted or absent. Follow updates the single reused event, then hover, and only then press, drag
 * and release, because those steps start from the hovered object. Press chooses the receivers that
 * the rest of the gesture uses, and Release clears them.
 */
namespace Quorvant.Engine;

/// <summary>Follows the mouse or one finger from frame to frame, and tells the receivers what it does.</summary>
internal sealed class PointerTrack(PointerRouter router, int pointerId)
{
    private readonly PointerEvent pointer = new(pointerId);
    private SceneObject? hovered;
    private SceneObject? pressed;
    private SceneObject? clickable;
    private SceneObject? draggable;
    private bool isDown;

    public void Follow(Vector2 position, ButtonState button, bool cancelled)
    {
        // A release is missed when it happens while the router is off.
        if (isDown && (button.Pressed || cancelled || !(button.Held || button.Released))) Release(cancelled: true);

        // A finger may come down far from where its track last saw one, so the jump to a new press
        // does not count as movement.
        pointer.Delta = button.Pressed ? default : position - pointer.Position;
        pointer.Position = position;
        pointer.Hit = router.FrontHit(position);
        Hover(pointer.Hit?.Target);

        if (button.Pressed) Press();
        else if (isDown && pointer.Delta != default) Drag();

        // When both flags are set in one frame, Press has already run, so a quick tap still gives
        // a full click.
        if (button.Released && isDown) Release(cancelled: false);
    }

    public void TurnWheel(Vector2 notches)
    {
        pointer.Wheel = notches;
        Tell<IWheelReceiver>(Receivers.Nearest<IWheelReceiver>(hovered), static (to, pointer) => to.OnWheel(pointer));
        pointer.Wheel = default;
    }

    /// <summary>The finger was lifted, or the mouse has left the window.</summary>
    public void Vanish()
    {
        if (isDown) Release(cancelled: true);
        Hover(null);
    }

    /// <summary>
    /// Both walks climb until they meet an ancestor that holds the other object too. Moving between
    /// two children of a panel, one child hears leave and the other enter, while the panel hears
    /// nothing.
    /// </summary>
    private void Hover(SceneObject? target)
    {
        if (target == hovered) return;

        var previous = hovered;
        hovered = target;
        for (var each = previous; each is not null && target?.IsAtOrBelow(each) != true; each = each.Parent)
            Tell<IHoverReceiver>(each, static (to, pointer) => to.OnPointerLeave(pointer));
        for (var each = target; each is not null && previous?.IsAtOrBelow(each) != true; each = each.Parent)
            Tell<IHoverReceiver>(each, static (to, pointer) => to.OnPointerEnter(pointer));
    }

    private void Press()
    {
        isDown = true;
        pointer.PressPosition = pointer.Position;
        pressed = Receivers.Nearest<IPressReceiver>(hovered);
        clickable = Receivers.Nearest<IClickReceiver>(hovered);
        draggable = Receivers.Nearest<IDragReceiver>(hovered);

        router.Select(Receivers.Nearest<ISelectionReceiver>(hovered));
        Tell<IPressReceiver>(pressed, static (to, pointer) => to.OnPointerDown(pointer));
    }

    private void Drag()
    {
        if (draggable is null) return;
        if (!pointer.IsDragging)
        {
            // From a press at (100, 100), reaching (106, 108) is exactly 10 pixels, so the drag
            // starts and its first delta is (6, 8).
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) < PointerRouter.DragThreshold) return;
            StartDrag();
        }

        Tell<IDragReceiver>(draggable, static (to, pointer) => to.OnDrag(pointer));
    }

    private void StartDrag()
    {
        pointer.IsDragging = true;

        // The first step makes up for the threshold, so that the steps of a drag add up to its whole way.
        pointer.Delta = pointer.Position - pointer.PressPosition;
        Tell<IDragReceiver>(draggable, static (to, pointer) => to.OnDragStarted(pointer));
        if (clickable != draggable) clickable = null;
        // An object that handles both press and drag keeps its press until the real release.
        if (pressed != draggable) LetGo(cancelled: true);
    }

    private void Release(bool cancelled)
    {
        isDown = false;
        LetGo(cancelled);
        // Pointer-up comes before the click, and the click needs the pointer to be over the same
        // receiver again.
        if (!cancelled && Receivers.Nearest<IClickReceiver>(hovered) == clickable)
            Tell<IClickReceiver>(clickable, static (to, pointer) => to.OnPointerClick(pointer));
        if (pointer.IsDragging) Tell<IDragReceiver>(draggable, static (to, pointer) => to.OnDragEnded(pointer));

        pointer.IsDragging = false;
        clickable = draggable = null;
    }

    private void LetGo(bool cancelled)
    {
        pointer.IsCancelled = cancelled;
        Tell<IPressReceiver>(pressed, static (to, pointer) => to.OnPointerUp(pointer));
        pointer.IsCancelled = false;
        pressed = null;
    }

    private void Tell<T>(SceneObject? target, Action<T, PointerEvent> call) =>
        Receivers.Tell<T>(target, receiver => call(receiver, pointer));
}
