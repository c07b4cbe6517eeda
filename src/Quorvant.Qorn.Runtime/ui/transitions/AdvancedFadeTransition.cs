/*
 * Animate builds one sequence of two fades, whose order depends on the target: above 0.5 the
 * backdrop leads, otherwise the content goes first and the backdrop follows. Each new call stops
 * the running sequence, and the two fades split the inherited duration between them.
 */
namespace Quorvant.Qorn.UI;

/// <summary>Fades a backdrop and the content in front of it one after the other: backdrop first when opening.</summary>
public sealed class AdvancedFadeTransition : PanelTransition
{
    internal CanvasGroup canvasGroupBackground = null!;
    internal CanvasGroup canvasGroupContent = null!;
    internal Curve easeCurve = Curve.Linear();

    /// <summary>The backdrop's share of the duration.</summary>
    internal float distribution = 0.5f;

    private Sequence? sequence;

    public override void Animate(float targetValue, bool instant, Action? onComplete)
    {
        Stop();
        if (instant)
        {
            canvasGroupBackground.Opacity = canvasGroupContent.Opacity = targetValue;
            onComplete?.Invoke();
            return;
        }

        sequence = Tweens.Sequence(this);
        sequence.Eased(easeCurve);
        if (targetValue > 0.5f)
        {
            AppendFadeBackground(targetValue);
            AppendFadeContent(targetValue);
        }
        else
        {
            AppendFadeContent(targetValue);
            AppendFadeBackground(targetValue);
        }

        // Appended last, so that the completion comes only after both fades.
        if (onComplete is not null) sequence.AppendCallback(onComplete);
    }

    public override void Stop() => sequence.Stop();

    /// <summary>
    /// With a distribution of 0.25 and a duration of 2, the backdrop takes 0.5 seconds and the
    /// content the remaining 1.5.
    /// </summary>
    public void AppendFadeBackground(float target) => AppendFadeGroup(canvasGroupBackground, target, distribution * duration);

    public void AppendFadeContent(float target) => AppendFadeGroup(canvasGroupContent, target, (1 - distribution) * duration);

    public void AppendFadeGroup(CanvasGroup group, float target, float seconds) => sequence?.Append(group.TweenOpacity(target, seconds));
}
