namespace Quorvant.Engine;

/// <summary>
/// A box in its object's space. A face's texture coordinates run from its corner at the lower ends of its two axes, in the
/// order x, y, z: u along the first axis, v down the second from its upper end.
/// </summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    public override Bounds LocalBounds => new(Center, Size);

    private protected override bool EnterLocal(Ray ray, out RaycastHit hit)
    {
        hit = default;
        var box = LocalBounds;
        if (box.Contains(ray.Origin) || !EnterBox(ray, box, out var distance, out var face)) return false;

        var axis = face / 2;
        var normal = Vector3.Zero;
        normal[axis] = face % 2 == 0 ? -1 : 1;
        var across = (ray.PointAt(distance) - box.Min) / Vector3.Max(box.Size, new Vector3(1e-12f));
        var (first, second) = axis switch { 0 => (1, 2), 1 => (0, 2), _ => (0, 1) };
        hit = new RaycastHit(this, default, normal, distance, new Vector2(across[first], 1 - across[second]), -1, default);
        return true;
    }

    private protected override Vector3 ClosestLocalPoint(Vector3 point) => LocalBounds.ClosestPoint(point);
}
