/*
 * Animate and SetToOpen compute the same resting place from the track's end, so a part restored
 * from a save stands where the slide would have left it; the part stays active and visible.
 */
namespace Quorvant.Qorn;

/// <summary>Slides a pulled part on past the end of its track.</summary>
public sealed class PullableObjectSlideOpenAnimation : PullableObjectOpenAnimation
{
    internal float animationDistance;
    internal float animationDuration;

    private Tween? tween;

    public override void Animate(Vector3 dragEndPoint, Vector3 worldDragAxis, Action onComplete)
    {
        tween?.Kill();
        tween = Transform.TweenLocalPosition(LocalPointBeyond(dragEndPoint, worldDragAxis, animationDistance), animationDuration).OnComplete(onComplete);
    }

    /// <summary>
    /// Overrides the overload with arguments because the resting place depends on them.
    /// </summary>
    public override void SetToOpen(Vector3 dragEndPoint, Vector3 worldDragAxis)
    {
        Transform.LocalPosition = LocalPointBeyond(dragEndPoint, worldDragAxis, animationDistance);
        Log.Info($"{dragEndPoint} {worldDragAxis} {Transform.Position}", this);
    }
}
