/*
 * Animate turns the target value into a position and an arrow rotation between the closed and open
 * settings, then either sets both at once or tweens them together with the same duration and ease.
 * A new call stops the running sequence first.
 */
namespace Quorvant.Qorn.UI;

/// <summary>Slides the panel between two anchored positions while its open and close arrow turns with it.</summary>
public sealed class SlidingTransition : PanelTransition
{
    internal Vector3 anchoredPositionOpen;
    internal Vector3 anchoredPositionClosed;
    internal Ease easeCurve = Ease.OutQuad;
    internal AnchoredRect? openCloseButton;
    internal Vector3 localRotationOpen;
    internal Vector3 localRotationClosed;

    private Sequence? tween;

    public Ease EaseCurve => easeCurve;

    public override void Animate(float targetValue, bool instant, Action? onComplete)
    {
        Stop();
        var closed = Rotations.FromAngles(localRotationClosed);
        var rotation = Quaternion.Slerp(closed, Rotations.FromAngles(localRotationOpen), targetValue);
        // A target of 0.25 lies a quarter of the way from closed to open; values outside 0 to 1
        // end at the nearer position.
        var position = anchoredPositionClosed.XY + (anchoredPositionOpen.XY - anchoredPositionClosed.XY) * Maths.Clamp01(targetValue);
        var area = (AnchoredRect)Transform;

        if (instant)
        {
            area.AnchoredPosition = position;
            openCloseButton?.LocalRotation = rotation;
            onComplete?.Invoke();
            return;
        }

        tween = Tweens.Sequence(this);
        var slide = area.TweenAnchoredPosition(position, duration).Eased(easeCurve);
        // Tied to the slide, so the completion does not depend on an arrow.
        if (onComplete is not null) slide.OnComplete(onComplete);
        tween.Append(slide);
        if (openCloseButton is { } arrow) tween.Join(arrow.TweenLocalRotation(rotation, duration).Eased(easeCurve));
    }

    public override void Stop() => tween.Stop();
}
