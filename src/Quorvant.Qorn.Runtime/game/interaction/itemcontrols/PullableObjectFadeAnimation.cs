/*
 * Runs the slide and the fade as one sequence, so the fade begins only after the slide has ended
 * and the caller's completion comes last. The material is looked up once at creation. A part
 * restored as open skips the motion and is just deactivated.
 */
namespace Quorvant.Qorn;

/// <summary>Slides a pulled part on past the end of its track, then fades it out and puts it away.</summary>
public sealed class PullableObjectFadeAnimation : PullableObjectOpenAnimation
{
    internal float animationDistance;
    internal float animationDuration;
    internal float animationFadeDuration;

    private Tween? tween;
    private Material? material;

    public override void Animate(Vector3 dragEndPoint, Vector3 worldDragAxis, Action onComplete)
    {
        tween?.Kill();
        var sequence = Tweens.Sequence(this).Append(Transform.TweenLocalPosition(LocalPointBeyond(dragEndPoint, worldDragAxis, animationDistance), animationDuration));
        // Without a renderer's material the fade is left out, and the part is put away straight
        // after the slide.
        if (material is { } faded) sequence.Append(Tweens.To(() => faded.Alpha, value => faded.Alpha = value, 0, animationFadeDuration, this));
        tween = sequence.OnComplete(() =>
        {
            Owner.Active = false;
            onComplete();
        });
    }

    public override void SetToOpen() => Owner.Active = false;

    protected override void OnCreated() => material = Get<Renderer>()?.Material;
}
