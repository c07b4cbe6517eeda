/*
 * Turns the mouse position into a camera ray each frame. Grab picks a tagged shape's curve on a
 * press, and later frames pass CurveShapeBehaviour the point where the ray meets this object's
 * plane, until the button is released.
 */
namespace Quorvant.Qorn;

/// <summary>Lets the player drag the ends of curves, marked "Draggable", with the mouse.</summary>
public sealed class CurveDragger : Component
{
    private const string DraggableTag = "Draggable";

    private readonly List<Hit2D> hitBuffer = new(8);
    private CurveShapeBehaviour? target;
    private bool isDragging;
    private Vector2 pointerOffset;

    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera) return;

        var mouse = Input.Mouse;
        var ray = camera.ScreenToRay(mouse.Position);
        if (mouse.Left.Pressed) Grab(ray);
        if (!isDragging || target is null) return;

        // Losing the router ends the drag before the curve moves again.
        if (Input.Router is null)
        {
            isDragging = false;
            return;
        }

        if (ray.DistanceToPlane(Transform.Position, Transform.Forward) is { } distance)
        {
            var hit = ray.PointAt(distance);
            target.SetEndPosition(new Vector3(hit.X - pointerOffset.X, hit.Y - pointerOffset.Y, hit.Z));
        }

        if (mouse.Left.Released) (isDragging, target) = (false, null);
    }

    private void Grab(Ray ray)
    {
        Shapes2D.Raycast(ray, hitBuffer);
        Hit2D? nearest = null;
        foreach (var hit in hitBuffer)
        {
            if (hit.Shape.Owner.Tag != DraggableTag) continue;
            // The strict comparison lets the first of two equally near hits win.
            if (nearest is null || Gap(hit) < Gap(nearest.Value)) nearest = hit;
        }

        if (nearest?.Shape.Get<CurveShapeBehaviour>() is not { } grabbed) return;
        (target, isDragging) = (grabbed, true);
        // Keeps the end from jumping to the pointer: pressed at X 5.2 on an object at 5, the
        // offset is 0.2, so a later hit at 6.2 gives 6.
        pointerOffset = nearest.Value.Point.XY - grabbed.Transform.Position.XY;
    }

    private static float Gap(Hit2D hit) => Vector2.Distance(hit.Point.XY, hit.Shape.Transform.Position.XY);
}
