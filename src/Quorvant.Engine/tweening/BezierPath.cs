namespace Quorvant.Engine;

/// <summary>Cubic Bezier segments joined end to end, measured so that they can be walked at an even speed.</summary>
public sealed class BezierPath
{
    private readonly Vector3[] points;
    private readonly float[] distances;
    private readonly int resolution;

    /// <param name="points">The start, then for each segment its two control points and its end.</param>
    /// <param name="resolution">The number of straight pieces by which a segment is measured.</param>
    public BezierPath(IReadOnlyList<Vector3> points, int resolution = 10)
    {
        if (points.Count < 4 || points.Count % 3 != 1)
            throw new ArgumentException("A path is a start and three more points for each segment.", nameof(points));

        (this.points, this.resolution) = ([.. points], resolution);
        distances = new float[points.Count / 3 * resolution + 1];
        for (var i = 1; i < distances.Length; i++) distances[i] = distances[i - 1] + Vector3.Distance(Sample(i - 1), Sample(i));
    }

    /// <summary>The point at a fraction of the path's length.</summary>
    public Vector3 PointAt(float fraction)
    {
        var distance = Maths.Clamp01(fraction) * distances[^1];
        var found = Array.BinarySearch(distances, distance);
        if (found >= 0) return Sample(found);

        var next = ~found;
        return Sample(next - 1 + Maths.InverseLerp(distances[next - 1], distances[next], distance));
    }

    private Vector3 Sample(float piece)
    {
        var segment = Math.Min((int)(piece / resolution), points.Length / 3 - 1);
        var t = piece / resolution - segment;
        var u = 1 - t;
        var p = points.AsSpan(segment * 3);
        return u * u * u * p[0] + 3 * u * u * t * p[1] + 3 * u * t * t * p[2] + t * t * t * p[3];
    }
}
