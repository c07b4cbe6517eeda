namespace Quorvant.Qorn;

/// <summary>
/// Turns the notebook by a tap: right of the split, in the root's own units, to the next page, left of it to the
/// previous one. Taps wait while a tool or an item control is in use.
/// </summary>
public sealed class PageTap : Component, IPressReceiver, IDragReceiver
{
    // Where the book divides into the half that turns on and the half that turns back, as the book is laid out.
    internal float splitX = 0.1f;

    internal float maxDragDelta = 30;
    internal float maxPressDuration = 0.5f;

    private Vector2 dragDelta;
    private float startTime;
    private bool validTap;
    private int id;

    public void OnPointerDown(PointerEvent pointer)
    {
        dragDelta = Vector2.Zero;
        startTime = Time.UnscaledNow;
        validTap = true;
        id = pointer.PointerId;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer.PointerId != id) return;
        dragDelta += pointer.Delta;
        if (dragDelta.Length() > maxDragDelta || Input.Touches.Length > 1) validTap = false;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.PointerId != id || Input.Touches.Length > 1 || ToolBehaviourBase.ActiveTool is not null) return;
        if (!validTap || Time.UnscaledNow - startTime >= maxPressDuration) return;
        if (HitPointOnBook(pointer.Position) is not { } local) return;

        var notebook = Scenes.Objects().Select(static each => each.Get<Notebook>()).FirstOrDefault(static each => each is not null);
        if (local.X > splitX) notebook?.NextPage();
        else if (local.X < splitX) notebook?.PreviousPage();
    }

    private Vector3? HitPointOnBook(Vector2 screenPosition)
    {
        var root = Owner;
        while (root.Parent is { } parent) root = parent;
        var camera = root.GetBelow<Camera>();
        if (camera is null) return null;

        var ray = camera.ScreenToRay(screenPosition);
        if (ray.DistanceToPlane(root.Transform.Position, root.Transform.Forward) is not { } distance) return null;
        return root.Transform.ToLocalPoint(ray.PointAt(distance));
    }
}
