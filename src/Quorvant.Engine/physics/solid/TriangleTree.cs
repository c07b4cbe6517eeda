namespace Quorvant.Engine;

/// <summary>
/// A mesh's triangles sorted into nested boxes, so that a ray looks at the few triangles near its path instead of them all.
/// </summary>
internal sealed class TriangleTree
{
    private const int LeafSize = 4;

    private readonly Mesh mesh;
    private readonly (int A, int B, int C, int Number)[] triangles;
    private readonly List<(Vector3 Min, Vector3 Max, int First, int Count)> nodes = [];
    private int depth;

    public TriangleTree(Mesh mesh)
    {
        this.mesh = mesh;
        List<(int, int, int, int)> all = [];
        foreach (var group in mesh.Groups)
        {
            for (var i = 0; i < group.Length; i += 3) all.Add((group[i], group[i + 1], group[i + 2], all.Count));
        }

        triangles = [.. all];
        if (triangles.Length == 0) return;

        var boxes = new (Vector3 Min, Vector3 Max)[triangles.Length];
        for (var i = 0; i < triangles.Length; i++)
        {
            var (a, b, c) = Corners(triangles[i]);
            boxes[i] = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        }

        nodes.Add(default);
        Build(0, 0, triangles.Length, boxes, 0);
    }

    /// <summary>The nearest triangle that the ray enters from the front, with the distance and the corners' weights.</summary>
    public bool Raycast(Ray ray, out (int A, int B, int C, int Number) hit, out float distance, out Vector3 weights)
    {
        (hit, distance, weights) = (default, float.PositiveInfinity, default);
        if (nodes.Count == 0) return false;

        var inverse = Vector3.One / ray.Direction;
        // A node waiting for its turn leaves at most one sibling per level behind it.
        Span<int> pending = depth < 256 ? stackalloc int[depth + 2] : new int[depth + 2];
        var count = 0;
        pending[count++] = 0;
        var vertices = mesh.Vertices;
        while (count > 0)
        {
            var (min, max, first, size) = nodes[pending[--count]];
            if (!Crosses(ray.Origin, inverse, min, max, distance)) continue;
            if (size > 0)
            {
                for (var i = first; i < first + size; i++)
                {
                    var triangle = triangles[i];
                    var (a, b, c) = (vertices[triangle.A].Position, vertices[triangle.B].Position, vertices[triangle.C].Position);
                    if (!Enter(ray, a, b, c, out var along, out var corners) || along >= distance) continue;
                    (hit, distance, weights) = (triangle, along, corners);
                }
            }
            else
            {
                pending[count++] = first;
                pending[count++] = first + 1;
            }
        }

        return float.IsFinite(distance);
    }

    /// <summary>Where a ray enters a triangle from its front, which it sees anticlockwise.</summary>
    private static bool Enter(Ray ray, Vector3 a, Vector3 b, Vector3 c, out float distance, out Vector3 weights)
    {
        (distance, weights) = (0, default);
        var (edge1, edge2) = (b - a, c - a);
        var across = Vector3.Cross(ray.Direction, edge2);
        var determinant = Vector3.Dot(edge1, across);

        // From the front the ray runs along the first edge's cross product with the second, which makes this negative.
        if (determinant >= -1e-12f) return false;

        var fromA = ray.Origin - a;
        var u = Vector3.Dot(fromA, across) / determinant;
        if (u < 0 || u > 1) return false;

        var up = Vector3.Cross(fromA, edge1);
        var v = Vector3.Dot(ray.Direction, up) / determinant;
        if (v < 0 || u + v > 1) return false;

        distance = Vector3.Dot(edge2, up) / determinant;
        weights = new Vector3(1 - u - v, u, v);
        return distance >= 0;
    }

    private static bool Crosses(Vector3 origin, Vector3 inverse, Vector3 min, Vector3 max, float within)
    {
        var (low, high) = ((min - origin) * inverse, (max - origin) * inverse);
        var (near, far) = (Vector3.Min(low, high), Vector3.Max(low, high));

        // A direction with a zero component gives NaN on a box's face, which counts as crossing.
        var entry = MaxNumber(MaxNumber(near.X, near.Y), MaxNumber(near.Z, 0));
        var exit = MinNumber(MinNumber(far.X, far.Y), MinNumber(far.Z, within));
        return entry <= exit;

        static float MaxNumber(float a, float b) => float.IsNaN(a) ? b : float.IsNaN(b) ? a : Math.Max(a, b);

        static float MinNumber(float a, float b) => float.IsNaN(a) ? b : float.IsNaN(b) ? a : Math.Min(a, b);
    }

    /// <summary>Fills a node's place for a run of triangles, and places side by side below it for its two halves.</summary>
    /// <param name="boxes">Each triangle's box, kept in the triangles' order.</param>
    private void Build(int place, int first, int count, (Vector3 Min, Vector3 Max)[] boxes, int level)
    {
        depth = Math.Max(depth, level);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var i = first; i < first + count; i++) (min, max) = (Vector3.Min(min, boxes[i].Min), Vector3.Max(max, boxes[i].Max));

        if (count <= LeafSize)
        {
            nodes[place] = (min, max, first, count);
            return;
        }

        // Triangles whose middles lie below the middle of the longest side go first; a split that leaves one side
        // empty, as a heap of equal triangles would, is made at the count's middle instead.
        var size = max - min;
        var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        var middle = min[axis] + max[axis];
        var (low, high) = (first, first + count - 1);
        while (low <= high)
        {
            if (boxes[low].Min[axis] + boxes[low].Max[axis] < middle) low++;
            else Swap(low, high--, boxes);
        }

        var lower = low - first is var below && below > 0 && below < count ? below : count / 2;
        var children = nodes.Count;
        nodes.Add(default);
        nodes.Add(default);
        nodes[place] = (min, max, children, 0);
        Build(children, first, lower, boxes, level + 1);
        Build(children + 1, first + lower, count - lower, boxes, level + 1);
    }

    private void Swap(int a, int b, (Vector3 Min, Vector3 Max)[] boxes)
    {
        (triangles[a], triangles[b]) = (triangles[b], triangles[a]);
        (boxes[a], boxes[b]) = (boxes[b], boxes[a]);
    }

    private (Vector3 A, Vector3 B, Vector3 C) Corners((int A, int B, int C, int Number) triangle) =>
        (mesh.Vertices[triangle.A].Position, mesh.Vertices[triangle.B].Position, mesh.Vertices[triangle.C].Position);
}
