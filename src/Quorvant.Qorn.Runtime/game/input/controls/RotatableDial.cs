/*
 * Turns the object about its local Z axis by the change in the pointer's direction from the pivot.
 * The start of pointer input stores that direction, and each later position turns the object by
 * the signed angle between the stored direction and the new one.
 */
namespace Quorvant.Qorn;

/// <summary>A dial that follows the pointer's angle around its pivot.</summary>
public class RotatableDial : Rotatable
{
    public bool InverseInput;

    private Vector3 lastPointerDirection;

    public override Vector3 RotationAxis => Vector3.UnitZ;

    public override Vector3 InputArrowDirection => Vector3.UnitY;

    protected override void OnValidPointerInputStarted(Vector2 screenPosition) =>
        lastPointerDirection = ScreenPlane.ToWorld(screenPosition, Transform.Position) - Transform.Position;

    protected override void RotateObject(Vector2 screenPosition)
    {
        var direction = ScreenPlane.ToWorld(screenPosition, Transform.Position) - Transform.Position;
        var angle = ScreenPlane.SignedAngle(lastPointerDirection, direction, Vector3.UnitZ);
        Transform.TurnLocal(Vector3.UnitZ, InverseInput ? -angle : angle);
        // The next angle is measured from here: pointer directions of 10, 25 and 40 degrees turn
        // the dial by 15 and again by 15, not by 15 and then 30.
        lastPointerDirection = direction;
    }

    protected override void RotateObject(float scrollDelta) { }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        lastPointerDirection = Vector3.Zero;
    }
}
