/*
 * A press arms the gesture and remembers its pointer; drag events then measure the way from the
 * press point until it exceeds the threshold, which spends the gesture.
 */
namespace Quorvant.Qorn;

/// <summary>Turns the notebook by a sideways swipe while the item view reads it closely. One drag turns one page at most.</summary>
public sealed class PageSwipe : Component, IDragReceiver
{
    internal float swipeThreshold = 60;
    internal Notebook notebook = null!;
    internal ReadModeZoom readMode = null!;

    private bool validGesture;
    private int id;

    public void OnDragStarted(PointerEvent pointer)
    {
        validGesture = true;
        id = pointer.PointerId;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!readMode.InReadMode || ToolBehaviourBase.ActiveTool is not null) return;
        if (Input.Touches.Length > 1 || pointer.PointerId != id) validGesture = false;

        var swipe = pointer.Position - pointer.PressPosition;
        if (swipe.Length() <= swipeThreshold || !validGesture) return;

        var direction = Vector2.Normalize(swipe);
        // A mostly vertical swipe, or an exact diagonal, turns nothing but still spends the
        // gesture below. A swipe of (-80, 30) is about 85 long and goes to the next page.
        if (MathF.Abs(direction.X) > MathF.Abs(direction.Y))
        {
            if (direction.X < 0) notebook.NextPage();
            else notebook.PreviousPage();
            Log.Info("Page flip caused by swipe.");
        }

        validGesture = false;
    }
}
