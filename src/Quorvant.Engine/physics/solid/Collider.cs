namespace Quorvant.Engine;

/// <summary>
/// A solid shape of an object that rays and bodies meet. It moves, turns and scales with its object and counts only while it
/// runs. A ray that starts inside it does not meet it.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>The box around the shape, in world space.</summary>
    public Bounds WorldBounds => LocalBounds.Transformed(Transform.LocalToWorld);

    /// <summary>The box around the shape, in its object's space.</summary>
    public abstract Bounds LocalBounds { get; }

    /// <summary>Where the ray first enters the shape within a distance, if it does.</summary>
    public bool Raycast(Ray ray, float maxDistance, out RaycastHit hit)
    {
        var toLocal = Transform.WorldToLocal;
        var local = new Ray(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));

        // The local direction keeps the world's measure, so that the distance along both rays is the same.
        if (!EnterLocal(local, out var surface) || surface.Distance > maxDistance)
        {
            hit = default;
            return false;
        }

        var normal = Vector3.Normalize(Vector3.TransformNormal(surface.Normal, Matrix4x4.Transpose(toLocal)));
        hit = surface with { Collider = this, Point = ray.PointAt(surface.Distance), Normal = normal };
        return true;
    }

    /// <summary>The point itself if it is inside, otherwise the nearest one on the surface.</summary>
    public Vector3 ClosestPoint(Vector3 worldPoint) =>
        Transform.ToWorldPoint(ClosestLocalPoint(Transform.ToLocalPoint(worldPoint)));

    protected override void OnActivated() => Colliders.Add(this);

    protected override void OnDeactivated() => Colliders.Remove(this);

    /// <summary>The hit in the object's space: its distance, local normal, texture coordinate and triangle.</summary>
    private protected abstract bool EnterLocal(Ray ray, out RaycastHit hit);

    private protected abstract Vector3 ClosestLocalPoint(Vector3 point);

    /// <summary>Where a ray enters an upright box, and through which face: 0 to 2 for x, y, z, negative side first.</summary>
    private protected static bool EnterBox(Ray ray, Bounds box, out float distance, out int face)
    {
        var (near, far) = (float.NegativeInfinity, float.PositiveInfinity);
        face = -1;
        for (var axis = 0; axis < 3; axis++)
        {
            var (origin, direction) = (ray.Origin[axis], ray.Direction[axis]);
            var (min, max) = (box.Min[axis], box.Max[axis]);
            if (direction == 0)
            {
                if (origin >= min && origin <= max) continue;
                distance = 0;
                return false;
            }

            var (entry, exit) = ((min - origin) / direction, (max - origin) / direction);
            var side = direction > 0 ? 0 : 1;
            if (entry > exit) (entry, exit) = (exit, entry);
            if (entry > near) (near, face) = (entry, axis * 2 + side);
            far = Math.Min(far, exit);
        }

        distance = near;
        return face >= 0 && near >= 0 && near <= far;
    }
}
