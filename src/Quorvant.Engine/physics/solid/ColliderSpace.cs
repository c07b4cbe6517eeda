namespace Quorvant.Engine;

/// <summary>The running colliders of all scenes, and the rays cast against them.</summary>
public sealed class ColliderSpace
{
    private readonly List<Collider> colliders = [];
    private readonly List<RaycastHit> found = [];

    /// <summary>The nearest collider on the layers that the ray enters within a distance.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, LayerSet? layers = null)
    {
        hit = default;
        var nearest = float.PositiveInfinity;
        foreach (var collider in colliders)
        {
            if (!Counts(collider, layers) || !collider.Raycast(ray, maxDistance, out var each) || each.Distance >= nearest) continue;
            (hit, nearest) = (each, each.Distance);
        }

        return float.IsFinite(nearest);
    }

    /// <summary>Fills the buffer with the nearest colliders that the ray enters, nearest first, and returns how many there are.</summary>
    public int RaycastAll(Ray ray, Span<RaycastHit> hits, float maxDistance = float.PositiveInfinity, LayerSet? layers = null)
    {
        found.Clear();
        foreach (var collider in colliders)
        {
            if (Counts(collider, layers) && collider.Raycast(ray, maxDistance, out var hit)) found.Add(hit);
        }

        found.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        var count = Math.Min(found.Count, hits.Length);
        for (var i = 0; i < count; i++) hits[i] = found[i];
        return count;
    }

    internal void Add(Collider collider) => colliders.Add(collider);

    internal void Remove(Collider collider) => colliders.Remove(collider);

    private static bool Counts(Collider collider, LayerSet? layers) => layers?.Contains(collider.Owner.Layer) != false;
}
