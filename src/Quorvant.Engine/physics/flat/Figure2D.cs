namespace Quorvant.Engine;

/// <summary>
/// The area of a flat shape in world space: a polygon, convex or not, grown by a radius. A circle is a single
/// corner with a radius. Edges count as inside.
/// </summary>
internal readonly ref struct Figure2D(ReadOnlySpan<Vector2> corners, float radius)
{
    public ReadOnlySpan<Vector2> Corners { get; } = corners;

    public float Radius { get; } = radius;

    public bool Contains(Vector2 point) =>
        !Corners.IsEmpty && Vector2.Distance(NearestInPolygon(point), point) <= Radius;

    public Vector2 ClosestPoint(Vector2 point)
    {
        var nearest = NearestInPolygon(point);
        var distance = Vector2.Distance(nearest, point);
        return distance <= Radius ? point : Vector2.Lerp(nearest, point, Radius / distance);
    }

    public bool Overlaps(Figure2D other) =>
        !Corners.IsEmpty && !other.Corners.IsEmpty
        && (ReachesACornerOf(other) || other.ReachesACornerOf(this) || CrossesAnEdgeOf(other));

    private bool ReachesACornerOf(Figure2D other)
    {
        foreach (var corner in other.Corners)
        {
            if (Vector2.Distance(NearestInPolygon(corner), corner) <= Radius + other.Radius) return true;
        }

        return false;
    }

    private bool CrossesAnEdgeOf(Figure2D other)
    {
        for (var i = 0; i < Corners.Length; i++)
        {
            var (a, b) = Edge(i);
            for (var j = 0; j < other.Corners.Length; j++)
            {
                var (c, d) = other.Edge(j);
                if (Side(a, b, c) * Side(a, b, d) < 0 && Side(c, d, a) * Side(c, d, b) < 0) return true;
            }
        }

        return false;
    }

    private Vector2 NearestInPolygon(Vector2 point)
    {
        var nearest = point;
        var least = float.MaxValue;
        var inside = false;
        for (var i = 0; i < Corners.Length; i++)
        {
            var (a, b) = Edge(i);

            // A line from an inside point to the right crosses the outline an odd number of times.
            if (a.Y > point.Y != b.Y > point.Y && Side(a, b, point) > 0 == b.Y > a.Y) inside = !inside;

            var along = a == b ? 0 : Vector2.Dot(point - a, b - a) / (b - a).LengthSquared();
            var onEdge = Vector2.Lerp(a, b, Math.Clamp(along, 0, 1));
            var distance = Vector2.DistanceSquared(onEdge, point);
            if (distance < least) (least, nearest) = (distance, onEdge);
        }

        return inside ? point : nearest;
    }

    private (Vector2 From, Vector2 To) Edge(int index) => (Corners[index], Corners[(index + 1) % Corners.Length]);

    /// <summary>Positive when the point lies left of the line from <paramref name="a"/> to <paramref name="b"/>.</summary>
    private static float Side(Vector2 a, Vector2 b, Vector2 point) => Vector2.Cross(b - a, point - a);
}
