namespace Quorvant.Qorn;

/// <summary>A volume that keeps a point, such as the item camera's position, within it.</summary>
public abstract class ClampingBounds : Component
{
    public abstract Vector3 ConstrainPoint(Vector3 point);
}
