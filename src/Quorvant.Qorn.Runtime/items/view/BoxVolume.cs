namespace Quorvant.Qorn;

/// <summary>The flat bounding box of an item: its size fits the camera, the read-mode width and the page's scroll limits.</summary>
public sealed class BoxVolume : ClampingBounds
{
    internal Vector2 size = Vector2.One;

    public Vector2 LocalSize
    {
        get => size;
        set => size = value;
    }

    public Vector2 WorldSize => new(Transform.WorldScale.X * size.X, Transform.WorldScale.Y * size.Y);

    public Vector3 WorldCenter => Transform.Position;

    // The unscaled size, as the page limits have always been measured.
    public Vector3 Min => Transform.Position - new Vector3(size / 2, 0);

    public Vector3 Max => Transform.Position + new Vector3(size / 2, 0);

    public override Vector3 ConstrainPoint(Vector3 point) =>
        new(Math.Clamp(point.X, Min.X, Max.X), Math.Clamp(point.Y, Min.Y, Max.Y), Transform.Position.Z);
}
