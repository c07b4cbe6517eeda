namespace Quorvant.Qorn.UI;

/// <summary>Lets a slider of three steps glide to its nearest step when it is let go.</summary>
public sealed class SmoothSliderSnapping : Component, IPressReceiver
{
    internal Slider slider = null!;
    internal float snapDuration = 0.2f;

    private Tween? tween;

    public void OnPointerUp(PointerEvent pointer)
    {
        var target = MathF.Round(slider.Value, MidpointRounding.ToEven);
        tween.Stop();
        tween = slider.TweenValue(target, snapDuration);
    }

    protected override void OnRemoved() => tween.Stop();
}
