/*
 * Converts pointer movement into a turn by treating its world length as an arc on a circle of
 * rotationRadius. Screen positions are projected to a depth just in front of the ring, the part of
 * the movement along the rotation axis is removed, and the larger of the remaining X and Y parts
 * gives the direction. Both pointer and wheel input end in RotateBy, which a derived ring can
 * override to show its turn in another way.
 */
namespace Quorvant.Qorn;

/// <summary>A ring seen at an angle, turned by the length of the pointer's movement over it, or by the mouse wheel.</summary>
public class RotatableRing : Rotatable
{
    internal Vector3 rotationAxis = Vector3.UnitX;
    internal Vector3 inputArrowDirection = -Vector3.UnitZ;
    internal float rotationRadius = 0.5f;
    internal bool flipIfFacingAway = true;
    internal Vector3 horizontalFlipCheckAxis = Vector3.UnitZ;
    internal Vector3 verticalFlipCheckAxis = Vector3.UnitZ;
    internal float horizontalFlipThreshold = 90;
    internal float verticalFlipThreshold = 90;
    internal float scrollSpeedMultiplier = 10;
    internal bool invertRotationInputX;
    internal bool invertRotationInputY;
    internal float calculationDistanceToRing = 0.25f;

    private Camera? calculationCamera;
    private Vector3 pointerStartPos;

    public override Vector3 RotationAxis => rotationAxis;

    public override Vector3 InputArrowDirection => inputArrowDirection;

    /// <summary>How far in front of the ring's centre the pointer's plane lies, towards the camera.</summary>
    public virtual float CalculationDistanceToRing => calculationDistanceToRing;

    /// <summary>
    /// Looked up on first use and then kept: a camera below the topmost ancestor comes before the
    /// main one. While none is found, each use searches again.
    /// </summary>
    private Camera? CalculationCamera => calculationCamera ??= TopParent().GetBelow<Camera>() ?? Camera.Main;

    public virtual void RotateBy(float angle) => Transform.TurnLocal(RotationAxis, angle);

    protected override void OnValidPointerInputStarted(Vector2 screenPosition) => pointerStartPos = ToWorld(screenPosition);

    protected override void RotateObject(Vector2 screenPosition)
    {
        var point = ToWorld(screenPosition);
        var moved = point - pointerStartPos;
        if (invertRotationInputX) moved.X = -moved.X;
        if (invertRotationInputY) moved.Y = -moved.Y;

        var axis = ToWorld(RotationAxis);
        // Sliding along the axis must not turn the ring: with axis (1, 0, 0), a movement of (0.3,
        // 0.4, 0) becomes (0, 0.4, 0). The check avoids dividing by zero for an axis without
        // length.
        if (axis.LengthSquared() >= float.Epsilon) moved -= axis * Vector3.Dot(moved, axis) / Vector3.Dot(axis, axis);
        if (flipIfFacingAway && CalculationCamera is { } camera)
        {
            // Seen from behind, the ring turns against the pointer unless the movement is mirrored.
            if (Vector3.Dot(camera.Transform.Right, ToWorld(Unit(horizontalFlipCheckAxis))) <= MathF.Cos(float.DegreesToRadians(horizontalFlipThreshold))) moved.X = -moved.X;
            // The cosine turns the threshold into a bound for the dot product of two unit vectors:
            // at 90 degrees, Y is mirrored once the camera's forward and the axis are about a
            // right angle or more apart.
            if (Vector3.Dot(camera.Transform.Forward, ToWorld(Unit(verticalFlipCheckAxis))) <= MathF.Cos(float.DegreesToRadians(verticalFlipThreshold))) moved.Y = -moved.Y;
        }

        // Equal X and Y parts let Y decide. The length divided by the radius is an angle in
        // radians: 0.25 over a radius of 0.5 gives 0.5, about 28.6 degrees.
        var sign = MathF.Abs(moved.X) > MathF.Abs(moved.Y) ? (moved.X < 0 ? -1 : 1) : (moved.Y < 0 ? -1 : 1);
        RotateBy(sign * float.RadiansToDegrees(moved.Length() / rotationRadius));
        // Moves the start along, so that the next call measures just the movement since this one.
        pointerStartPos = point;
    }

    protected override void RotateObject(float scrollDelta) => RotateBy(scrollSpeedMultiplier * scrollDelta);

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        pointerStartPos = Vector3.Zero;
    }

    /// <summary>
    /// Normalizing a vector of zero length would give NaN components, so a tiny axis becomes zero
    /// instead.
    /// </summary>
    private static Vector3 Unit(Vector3 axis) => axis.Length() <= 1e-5f ? Vector3.Zero : Vector3.Normalize(axis);

    private Vector3 ToWorld(Vector3 parentDirection) => Transform.Parent?.ToWorldDirection(parentDirection) ?? parentDirection;

    private Vector3 ToWorld(Vector2 screenPosition)
    {
        if (CalculationCamera is not { } camera) return screenPosition.WithZ(Transform.Position.Z);
        // A camera 5 units from the ring's centre with a distance of 0.25 gives a depth of 4.75.
        var depth = Vector3.Distance(camera.Transform.Position, Transform.Position) - CalculationDistanceToRing;
        return camera.ScreenToWorld(screenPosition, depth);
    }

    private SceneObject TopParent()
    {
        var top = Owner;
        while (top.Parent is { } parent) top = parent;
        return top;
    }
}
