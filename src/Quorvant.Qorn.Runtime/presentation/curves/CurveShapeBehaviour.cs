/*
 * Records the handle offsets and the distance between the ends in Initialize, which must run
 * before SetEndPosition, since that scales the offsets by the new distance.
 */
namespace Quorvant.Qorn;

/// <summary>Bends a curve when its end is moved, its handles growing with the distance between the ends.</summary>
public sealed class CurveShapeBehaviour : Component
{
    [Required]
    internal BezierCurve curve = null!;

    private Vector3 offsetStart;
    private Vector3 offsetEnd;
    private float startDistance;

    public void Initialize(Vector3 defaultLocalPosition)
    {
        offsetStart = curve.GetPoint(1) - curve.GetPoint(0);
        offsetEnd = curve.GetPoint(2) - curve.GetPoint(3);
        startDistance = Vector3.Distance(curve.GetPoint(0), curve.GetPoint(3));
        SetEndPosition(defaultLocalPosition);
    }

    public void SetEndPosition(Vector3 localPosition)
    {
        var start = curve.GetPoint(0);
        // An initial distance of 4 stretched to 6 gives 1.5 times the offsets; an initial distance
        // of zero gives 0, laying the handles on the ends.
        var r = startDistance > 0 ? Vector3.Distance(localPosition, start) / startDistance : 0;
        curve.SetPoint(1, start + (r * offsetStart));
        curve.SetPoint(2, localPosition + (r * offsetEnd));
        curve.SetPoint(3, localPosition);
        curve.Refresh();
    }
}
