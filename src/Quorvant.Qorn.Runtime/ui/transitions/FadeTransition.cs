namespace Quorvant.Qorn.UI;

/// <summary>Fades a canvas group frame by frame along a curve, without tween objects.</summary>
public sealed class FadeTransition : PanelTransition
{
    internal CanvasGroup canvasGroup = null!;
    internal Curve easeCurve = Curve.Linear();

    private float alphaTargetValue = 1;
    private bool animate;
    private float alphaStartValue;
    private float time;
    private Action? callback;

    public override void Animate(float targetValue, bool instant, Action? onComplete)
    {
        // Replacing the pending completion is what abandons an interrupted one.
        callback = onComplete;
        (time, animate, alphaStartValue, alphaTargetValue) = (0, true, canvasGroup.Opacity, targetValue);
        if (!instant && duration != 0) return;

        animate = false;
        SetAnimationProgress(1);
        InvokeCallback();
    }

    public override void Stop() => animate = false;

    /// <summary>Progress beyond 0 to 1 is held at the ends, so an overshooting curve never passes the start or target.</summary>
    public void SetAnimationProgress(float t) =>
        canvasGroup.Opacity = alphaStartValue + Maths.Clamp01(t) * (alphaTargetValue - alphaStartValue);

    public void InvokeCallback()
    {
        var pending = callback;
        callback = null;
        pending?.Invoke();
    }

    protected override void OnCreated() => canvasGroup ??= Require<CanvasGroup>();

    protected override void OnFrame()
    {
        if (!animate) return;
        time += Time.Delta;
        if (time <= duration)
        {
            SetAnimationProgress(duration <= 0 ? 1 : easeCurve.Evaluate(time / duration * easeCurve.Duration));
            return;
        }

        time = duration;
        canvasGroup.Opacity = alphaTargetValue;
        animate = false;
        InvokeCallback();
    }
}
