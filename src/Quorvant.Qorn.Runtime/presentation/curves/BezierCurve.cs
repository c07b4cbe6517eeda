/*
 * Computes position, tangent and 2D orientation along the curve; the static forms also serve
 * BezierSpline for its segments. Moving points is silent until Refresh raises Changed, on which
 * BezierLineRenderer samples the curve again, so several points can move for one redraw.
 */
namespace Quorvant.Qorn;

/// <summary>One cubic Bezier segment of four points, which tells its listeners when it has changed.</summary>
public sealed class BezierCurve : Component
{
    internal Vector3[] points = [Vector3.Zero, new(1, 0, 0), new(2, 1, 0), new(3, 1, 0)];

    public event Action? Changed;

    public int PointCount => points.Length;

    public Vector3 GetPoint(int index) => points[index];

    /// <summary>Does not tell the listeners; <see cref="Refresh"/> does.</summary>
    public void SetPoint(int index, Vector3 point) => points[index] = point;

    public void Refresh() => Changed?.Invoke();

    public Vector3 Evaluate(float t) => Evaluate(points[0], points[1], points[2], points[3], t);

    public Vector3 EvaluateTangent(float t) => EvaluateTangent(points[0], points[1], points[2], points[3], t);

    public Vector3 EvaluateNormal2D(float t)
    {
        var tangent = EvaluateTangent(t);
        // A quarter turn counterclockwise in the XY plane: tangent (3, 0, 0) gives (0, 3, 0).
        return new Vector3(-tangent.Y, tangent.X, 0);
    }

    public Quaternion GetOrientation2D(float t) => Rotations.Looking(EvaluateTangent(t), EvaluateNormal2D(t));

    public static Vector3 Evaluate(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var u = 1 - t;
        // The four weights sum to 1. At t = 0.5 they are 1/8, 3/8, 3/8 and 1/8, which puts the
        // default points at (1.5, 0.5, 0).
        return (u * u * u * p0) + (3 * u * u * t * p1) + (3 * u * t * t * p2) + (t * t * t * p3);
    }

    /// <summary>Not normalised.</summary>
    public static Vector3 EvaluateTangent(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var u = 1 - t;
        return (3 * u * u * (p1 - p0)) + (6 * u * t * (p2 - p1)) + (3 * t * t * (p3 - p2));
    }

    protected override void OnFirstFrame() => Refresh();
}
