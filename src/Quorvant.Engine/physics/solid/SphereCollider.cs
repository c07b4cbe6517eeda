namespace Quorvant.Engine;

/// <summary>
/// A ball in its object's space. Its texture coordinates wrap it like a globe: u goes once round the y axis from -z, v from
/// the top pole down to the bottom one.
/// </summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set; }

    public float Radius { get; set; } = 0.5f;

    public override Bounds LocalBounds => new(Center, new Vector3(Radius * 2));

    private protected override bool EnterLocal(Ray ray, out RaycastHit hit)
    {
        hit = default;
        var offset = ray.Origin - Center;
        var (a, b, c) = (ray.Direction.LengthSquared(), Vector3.Dot(offset, ray.Direction), offset.LengthSquared() - Radius * Radius);
        var discriminant = b * b - a * c;
        if (c <= 0 || a == 0 || discriminant < 0) return false;

        var distance = (-b - MathF.Sqrt(discriminant)) / a;
        if (distance < 0) return false;

        var normal = Vector3.Normalize(ray.PointAt(distance) - Center);
        var u = MathF.Atan2(normal.X, -normal.Z) / (2 * MathF.PI) + 0.5f;
        var v = MathF.Acos(Math.Clamp(normal.Y, -1, 1)) / MathF.PI;
        hit = new RaycastHit(this, default, normal, distance, new Vector2(u, v), -1, default);
        return true;
    }

    private protected override Vector3 ClosestLocalPoint(Vector3 point)
    {
        var offset = point - Center;
        return offset.Length() <= Radius ? point : Center + Vector3.Normalize(offset) * Radius;
    }
}
