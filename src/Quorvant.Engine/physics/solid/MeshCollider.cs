namespace Quorvant.Engine;

/// <summary>
/// The triangles of a mesh, hit only from the front. The hit's texture coordinate is the corners' own, weighted by where the
/// ray meets the triangle. Without a mesh of its own it takes that of the mesh renderer on its object.
/// </summary>
public sealed class MeshCollider : Collider
{
    public Mesh? Mesh
    {
        get => field ?? Owner?.Get<MeshRenderer>()?.Mesh;
        set;
    }

    public override Bounds LocalBounds => Mesh?.Bounds ?? default;

    private protected override bool EnterLocal(Ray ray, out RaycastHit hit)
    {
        hit = default;
        if (Mesh is not { } mesh || !mesh.Triangles.Raycast(ray, out var triangle, out var distance, out var weights)) return false;

        var (a, b, c) = (mesh.Vertices[triangle.A], mesh.Vertices[triangle.B], mesh.Vertices[triangle.C]);
        var uv = a.Uv * weights.X + b.Uv * weights.Y + c.Uv * weights.Z;
        var normal = Vector3.Cross(c.Position - a.Position, b.Position - a.Position);
        hit = new RaycastHit(this, default, normal, distance, uv, triangle.Number, weights);
        return true;
    }

    /// <summary>The nearest point on the mesh's triangles, inside or out.</summary>
    private protected override Vector3 ClosestLocalPoint(Vector3 point)
    {
        if (Mesh is not { } mesh) return point;
        var (closest, least) = (point, float.PositiveInfinity);
        foreach (var group in mesh.Groups)
        {
            for (var i = 0; i < group.Length; i += 3)
            {
                var on = ClosestOnTriangle(
                    point, mesh.Vertices[group[i]].Position, mesh.Vertices[group[i + 1]].Position, mesh.Vertices[group[i + 2]].Position);
                var distance = Vector3.DistanceSquared(on, point);
                if (distance < least) (closest, least) = (on, distance);
            }
        }

        return closest;
    }

    private static Vector3 ClosestOnTriangle(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac, ap) = (b - a, c - a, p - a);
        var (d1, d2) = (Vector3.Dot(ab, ap), Vector3.Dot(ac, ap));
        if (d1 <= 0 && d2 <= 0) return a;

        var bp = p - b;
        var (d3, d4) = (Vector3.Dot(ab, bp), Vector3.Dot(ac, bp));
        if (d3 >= 0 && d4 <= d3) return b;

        var vc = d1 * d4 - d3 * d2;
        if (vc <= 0 && d1 >= 0 && d3 <= 0) return a + ab * (d1 / (d1 - d3));

        var cp = p - c;
        var (d5, d6) = (Vector3.Dot(ab, cp), Vector3.Dot(ac, cp));
        if (d6 >= 0 && d5 <= d6) return c;

        var vb = d5 * d2 - d1 * d6;
        if (vb <= 0 && d2 >= 0 && d6 <= 0) return a + ac * (d2 / (d2 - d6));

        var va = d3 * d6 - d5 * d4;
        if (va <= 0 && d4 - d3 >= 0 && d5 - d6 >= 0) return b + (c - b) * ((d4 - d3) / (d4 - d3 + d5 - d6));

        var denominator = 1 / (va + vb + vc);
        return a + ab * (vb * denominator) + ac * (vc * denominator);
    }
}
