/*
 * Play runs one tween sequence on the target and keeps it in collectTween, so that another Play or
 * the component's removal can stop it.
 */
namespace Quorvant.Qorn;

/// <summary>A collected item grows while it fades out.</summary>
public sealed class ItemCollectAnimation : Component
{
    internal float duration = 0.8f;
    internal float maxScale = 1.5f;
    internal Curve animationCurve = Curve.Linear();

    private Tween? collectTween;

    public float Duration => duration;

    public void Play(Transform target, Action onComplete)
    {
        collectTween.Stop();
        var sprite = target.Owner.Get<SpriteRenderer>();
        var sequence = Tweens.Sequence(target).Append(target.TweenScale(maxScale, duration));
        // Without a sprite the item only grows; with one, the fade joins the scaling and lasts
        // equally long.
        if (sprite is not null)
            sequence.Join(Tweens.To(() => sprite.Alpha, value => sprite.Alpha = value, 0f, duration, sprite).Eased(animationCurve));

        collectTween = sequence.Eased(animationCurve).OnComplete(onComplete);
    }

    protected override void OnRemoved() => collectTween.Stop();
}
