namespace Quorvant.Qorn;

/// <summary>Moves its object along a spline at an even speed, one pass in a given time, and round again.</summary>
public sealed class SplineWalker : Component
{
    [Required]
    internal BezierSpline spline = null!;
    internal float duration = 1;
    internal float progress;

    protected override void OnFrame()
    {
        progress += Time.Delta / duration;
        if (progress > 1) progress -= 1;

        var t = spline.MapDistanceToT(progress);
        Transform.Position = spline.EvaluatePosition(t);
        Transform.LookAt(Transform.Position + spline.Transform.ToWorldDirection(spline.EvaluateTangent(t)));
    }
}
