/*
 * Evaluation reads two things derived from the control points: internalPoints, which repeats the
 * first point at the end of a loop, and arcLengths, the length travelled at even steps of the
 * parameter. UpdateArcLengths refills both, and Reallocate, run on activation, sizes the table
 * first. The ByDistance methods turn a fraction of length into a parameter through MapDistanceToT
 * and then evaluate as usual. Points edited directly need a call to UpdateArcLengths afterwards,
 * or the distances stay those of the old shape.
 */
namespace Quorvant.Qorn;

/// <summary>
/// A chain of cubic Bezier segments through points with in and out handles, optionally closed into a loop, that can
/// be evaluated by curve parameter or by travelled distance.
/// </summary>
public sealed class BezierSpline : Component
{
    public const int DefaultResolution = 100;

    internal List<BezierPoint> points =
    [
        new(new Vector3(0, 1, 0), new Vector3(-0.4f, 0, 0), new Vector3(0.4f, 0, 0), BezierControlPointMode.Free),
        new(new Vector3(1, 1, 0), new Vector3(-0.4f, 0, 0), new Vector3(0.4f, 0, 0), BezierControlPointMode.Free),
    ];

    internal int resolution = DefaultResolution;
    internal bool loop;

    private readonly List<BezierPoint> internalPoints = [];
    private float[] arcLengths = [];

    public int Resolution
    {
        get => resolution;
        set
        {
            resolution = Math.Max(1, value);
            // The table has one entry more than there are steps, 101 for 100, and is remeasured
            // here only when that size changes.
            if (arcLengths.Length != resolution + 1) Reallocate();
        }
    }

    public bool Loop
    {
        get => loop;
        set
        {
            loop = value;
            UpdateArcLengths();
        }
    }

    public int ControlPointCount => points.Count;

    internal int InternalPointCount => internalPoints.Count;

    public BezierPoint GetControlPoint(int index) => points[index];

    public Vector3 GetPointPositionWorld(int index) => Transform.ToWorldPoint(points[index].Position);

    /// <summary>The handles are offsets in world units; the transform's rotation and scale do not turn them.</summary>
    public Vector3 GetPointInHandleWorld(int index) => GetPointPositionWorld(index) + points[index].InHandle;

    public Vector3 GetPointOutHandleWorld(int index) => GetPointPositionWorld(index) + points[index].OutHandle;

    public Vector3 GetInternalPointPositionWorld(int index) => Transform.ToWorldPoint(internalPoints[index].Position);

    public Vector3 GetInternalPointInHandleWorld(int index) => GetInternalPointPositionWorld(index) + internalPoints[index].InHandle;

    public Vector3 GetInternalPointOutHandleWorld(int index) => GetInternalPointPositionWorld(index) + internalPoints[index].OutHandle;

    public Vector3 EvaluatePosition(float progress) => Transform.ToWorldPoint(EvaluateLocalPosition(progress));

    public Vector3 EvaluateLocalPosition(float progress)
    {
        if (points.Count == 0) return Transform.LocalPosition;
        if (points.Count == 1) return points[0].Position;
        // Returns the end exactly; in a loop that is the first point again.
        if (progress >= 1) return internalPoints[^1].Position;

        var (from, to, t) = Segment(progress);
        return BezierCurve.Evaluate(from.Position, from.Position + from.OutHandle, to.Position + to.InHandle, to.Position, t);
    }

    /// <summary>In local space and not normalised.</summary>
    public Vector3 EvaluateTangent(float progress)
    {
        if (internalPoints.Count < 2) return Vector3.Zero;

        // From 1 on, the tangent is held at the end of the last segment, since Segment would give
        // a t above 1 there.
        var (from, to, t) = progress >= 1 ? (internalPoints[^2], internalPoints[^1], 1) : Segment(progress);
        return BezierCurve.EvaluateTangent(from.Position, from.Position + from.OutHandle, to.Position + to.InHandle, to.Position, t);
    }

    /// <summary>The curve parameter at which the given fraction of the length has been travelled.</summary>
    public float MapDistanceToT(float t)
    {
        if (t <= 0 || arcLengths.Length < 2) return 0;
        if (t >= 1) return 1;
        if (arcLengths[^1] <= 0) return 0;

        // With lengths 0, 1, 4 and t = 0.5, d is 2 and falls between entries 1 and 2. A third of
        // that step is covered, so the result is (1/3 + 1) / 2, about 0.67.
        var d = t * arcLengths[^1];
        // A miss returns the complement of the index of the first larger entry. A hit may land on
        // any of several equal entries, so the loop steps back to the first; the two entries used
        // below then differ and the division is not by zero.
        var after = Array.BinarySearch(arcLengths, d);
        if (after < 0) after = ~after;
        else while (after > 0 && arcLengths[after - 1] >= d) after--;
        after = Math.Max(1, after);
        var before = after - 1;
        return ((d - arcLengths[before]) / (arcLengths[after] - arcLengths[before]) + before) / (arcLengths.Length - 1);
    }

    public Vector3 EvaluatePositionByDistance(float progress) => EvaluatePosition(MapDistanceToT(progress));

    public Vector3 EvaluateLocalPositionByDistance(float progress) => EvaluateLocalPosition(MapDistanceToT(progress));

    public Vector3 EvaluateTangentByDistance(float progress) => EvaluateTangent(MapDistanceToT(progress));

    public void InsertControlPoint(int index)
    {
        // The new point goes half a unit along local X from the indexed one and follows it in the
        // chain; the last index appends.
        var at = points[index].Position + new Vector3(0.5f, 0, 0);
        points.Insert(index + 1, new BezierPoint(at, new Vector3(-0.3f, 0, 0), new Vector3(0.3f, 0, 0), BezierControlPointMode.Free));
        UpdateArcLengths();
    }

    public void UpdateArcLengths()
    {
        // Refilled before anything is measured, because EvaluateLocalPosition reads this list.
        internalPoints.Clear();
        internalPoints.AddRange(points);
        // The same object is added, not a copy, so moving the first point moves both ends of the
        // loop. Three looped points give three segments instead of two.
        if (loop && points.Count >= 2) internalPoints.Add(points[0]);
        // Before activation the table is empty, so only the point list is brought up to date.
        if (points.Count < 2 || arcLengths.Length == 0) return;

        arcLengths[0] = 0;
        var (sum, previous) = (0f, internalPoints[0].Position);
        for (var i = 1; i <= resolution; i++)
        {
            var point = EvaluateLocalPosition((float)i / resolution);
            // Adds up straight chords, so the total comes out slightly short on bends, and closer
            // with a higher resolution. The sums never decrease, which the binary search relies
            // on.
            sum += Vector3.Distance(point, previous);
            arcLengths[i] = sum;
            previous = point;
        }
    }

    /// <summary>
    /// The spline in world space as the tweening library's path takes it after its start: for each segment the two
    /// control points and then the segment's end.
    /// </summary>
    public Vector3[] ToTweenPath(out Vector3 startPosition)
    {
        startPosition = Vector3.Zero;
        if (internalPoints.Count < 2) return [];

        // Two points give 3 entries, and the same two closed into a loop give 6.
        var path = new Vector3[3 * (internalPoints.Count - 1)];
        for (var i = 1; i < internalPoints.Count; i++)
        {
            path[3 * (i - 1)] = GetInternalPointOutHandleWorld(i - 1);
            path[3 * (i - 1) + 1] = GetInternalPointInHandleWorld(i);
            path[3 * (i - 1) + 2] = GetInternalPointPositionWorld(i);
        }

        startPosition = GetInternalPointPositionWorld(0);
        return path;
    }

    protected override void OnActivated() => Reallocate();

    private void Reallocate()
    {
        // The field can be set without going through the property, so the lower bound is applied
        // again before it sizes the table and divides.
        resolution = Math.Max(1, resolution);
        arcLengths = new float[resolution + 1];
        UpdateArcLengths();
    }

    private (BezierPoint From, BezierPoint To, float T) Segment(float progress)
    {
        var segments = internalPoints.Count - 1;
        // Needs at least two internal points. With three segments, progress 0.5 scales to 1.5,
        // which is segment 1 at t = 0.5; the cap keeps progress 1 in the last segment.
        var i = Math.Min((int)(Maths.Clamp01(progress) * segments), segments - 1);
        return (internalPoints[i], internalPoints[i + 1], (segments * progress) - i);
    }
}
