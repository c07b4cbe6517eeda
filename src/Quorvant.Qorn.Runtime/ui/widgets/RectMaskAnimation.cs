namespace Quorvant.Qorn;

/// <summary>Reveals what a rectangular mask covers by moving its bottom edge, when it first appears.</summary>
public sealed class RectMaskAnimation : Component
{
    internal RectMask mask = null!;
    internal float delay;
    internal float duration = 1;
    internal float endValueBottom;
    internal Ease ease = Ease.OutQuad;

    private Tween? tween;

    protected override void OnFirstFrame()
    {
        mask.Enabled = true;
        tween = Tweens.To(() => mask.Padding.Bottom, bottom => mask.Padding = mask.Padding with { Bottom = bottom }, endValueBottom, duration, mask)
            .Delayed(delay)
            .Eased(ease);
    }

    protected override void OnRemoved() => tween.Stop();
}
