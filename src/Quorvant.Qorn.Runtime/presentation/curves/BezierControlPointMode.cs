namespace Quorvant.Qorn;

/// <summary>How a spline point's two handles follow each other when one of them is set.</summary>
public enum BezierControlPointMode
{
    Free = 0,
    Aligned = 1,
    Mirrored = 2,
}
