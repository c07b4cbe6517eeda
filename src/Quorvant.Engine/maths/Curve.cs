namespace Quorvant.Engine;

/// <summary>A value over time: cubic between its keys, and level before the first and after the last.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public IReadOnlyList<CurveKey> Keys => keys;

    /// <summary>The time of the last key.</summary>
    public float Duration => keys.Length == 0 ? 0 : keys[^1].Time;

    public static Curve Constant(float value) => new(new CurveKey(0, value), new CurveKey(1, value));

    /// <summary>A straight line over the times 0 to 1.</summary>
    public static Curve Linear(float from = 0, float to = 1) => Straight((0, from), (1, to));

    /// <summary>Level at both ends, over the times 0 to 1.</summary>
    public static Curve EaseInOut(float from = 0, float to = 1) => new(new CurveKey(0, from), new CurveKey(1, to));

    /// <summary>Straight lines through the points.</summary>
    public static Curve Straight(params (float Time, float Value)[] points) =>
        new([.. points.Select((point, i) => new CurveKey(point.Time, point.Value, Slope(points, i - 1), Slope(points, i)))]);

    /// <summary>A smooth line through the points that is level at its ends and peaks, and never swings past a point.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) => new([.. points.Select((point, i) =>
    {
        var (before, after) = (Slope(points, i - 1), Slope(points, i));
        var slope = before * after > 0 ? 2 * before * after / (before + after) : 0;
        return new CurveKey(point.Time, point.Value, slope, slope);
    })]);

    public float Evaluate(float time)
    {
        if (keys.Length == 0) return 0;
        if (time <= keys[0].Time) return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time) return Interpolate(keys[i - 1], keys[i], time);
        }

        return keys[^1].Value;
    }

    private static float Interpolate(CurveKey from, CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = span * t * (1 - t) * (from.OutSlope * (1 - t) - to.InSlope * t);
        return float.Lerp(from.Value, to.Value, Maths.SmoothStep(t)) + bend;
    }

    private static float Slope((float Time, float Value)[] points, int segment) => segment < 0 || segment + 1 >= points.Length
        ? 0
        : (points[segment + 1].Value - points[segment].Value) / (points[segment + 1].Time - points[segment].Time);
}
