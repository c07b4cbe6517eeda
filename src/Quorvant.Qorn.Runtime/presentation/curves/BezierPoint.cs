/*
 * Keeps a point's two handles consistent: setting either one recomputes the other through
 * Opposite, according to Mode. Changing Mode alone moves nothing until a handle is next set.
 */
namespace Quorvant.Qorn;

/// <summary>A point of a spline with the offsets of its in and out handles.</summary>
public sealed class BezierPoint
{
    private const float ShortestHandle = 1e-5f;

    public BezierControlPointMode Mode;
    public Vector3 Position;

    private Vector3 inHandle;
    private Vector3 outHandle;

    public BezierPoint(Vector3 point, Vector3 inHandle, Vector3 outHandle, BezierControlPointMode mode)
    {
        Position = point;
        InHandle = inHandle;
        OutHandle = outHandle;
        // Assigned last: until here Mode is Free, its zero value, so both handles are stored
        // exactly as given.
        Mode = mode;
    }

    public Vector3 InHandle
    {
        get => inHandle;
        set
        {
            inHandle = value;
            outHandle = Opposite(value, outHandle);
        }
    }

    public Vector3 OutHandle
    {
        get => outHandle;
        set
        {
            outHandle = value;
            inHandle = Opposite(value, inHandle);
        }
    }

    /// <summary>
    /// Aligned turns the other handle but keeps its length: setting (2, 0, 0) against a handle of
    /// length 3 gives (-3, 0, 0). A set handle too short to have a direction makes the other zero.
    /// </summary>
    private Vector3 Opposite(Vector3 set, Vector3 other) => Mode switch
    {
        BezierControlPointMode.Mirrored => -set,
        BezierControlPointMode.Aligned => -(set.Length() > ShortestHandle ? Vector3.Normalize(set) : Vector3.Zero) * other.Length(),
        _ => other,
    };
}
