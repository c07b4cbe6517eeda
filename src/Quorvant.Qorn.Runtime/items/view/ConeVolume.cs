namespace Quorvant.Qorn;

/// <summary>
/// The space the zooming item camera may move in: a cone along the view axis, narrow at the zoomed-out camera and wide
/// near the item, so that the closer the camera is, the further it may pan.
/// </summary>
public sealed class ConeVolume : ClampingBounds
{
    public const float RadiusFurthestAway = 0.05f;

    internal BoxVolume? itemBounds;
    internal float maxRadius = 1;
    internal float distanceAtMaxZoomIn = 0.2f;

    private float yPosition;

    public float DistanceAtMaxZoomOut { get; private set; }

    private SceneObject Root => Owner.Parent ?? Owner;

    private Vector3 CameraPosition => (Root.GetBelow<Camera>()?.Transform.Position) ?? Root.Transform.Position;

    private Vector3 ItemPosition => Root.Transform.Position.WithY(yPosition);

    public Vector3 PointAtItem => ItemPosition - (Vector3.UnitZ * distanceAtMaxZoomIn);

    public Vector3 PointAtCamera => PointAtItem - (Vector3.UnitZ * DistanceAtMaxZoomOut);

    public void RecalculateDistanceAtMaxZoomOut()
    {
        var camera = CameraPosition;
        Transform.Position = Transform.Position.WithY(camera.Y);
        yPosition = camera.Y;
        DistanceAtMaxZoomOut = Vector3.Distance(camera, ItemPosition) - Vector3.Distance(PointAtItem, ItemPosition);
    }

    /// <summary>0 at the zoomed-out end, 1 at the zoomed-in end; only the depth counts.</summary>
    public float NormalizedDistance(Vector3 point)
    {
        var (a, b) = (PointAtCamera.Z, PointAtItem.Z);
        return a == b ? 0 : Maths.Clamp01((point.Z - a) / (b - a));
    }

    public (Vector3 Center, float Radius) ConeSlice(Vector3 point)
    {
        var t = NormalizedDistance(point);
        return (PointAtCamera + (t * (PointAtItem - PointAtCamera)), (t * (maxRadius - RadiusFurthestAway)) + RadiusFurthestAway);
    }

    public static Vector3 ClampPointToCircle(Vector3 point, Vector3 center, float radius)
    {
        var inPlane = point.WithZ(center.Z);
        return Vector3.Distance(inPlane, center) <= radius ? inPlane : center + ((inPlane - center).Normalized * radius);
    }

    public override Vector3 ConstrainPoint(Vector3 point)
    {
        var (center, radius) = ConeSlice(point);
        return ClampPointToCircle(point, center, radius);
    }

    public bool ContainsSlice(Vector3 point)
    {
        var (center, radius) = ConeSlice(point);
        var distance = Vector2.Distance(point.XY, center.XY);
        return distance < radius || Maths.Nearly(distance, radius);
    }
}
