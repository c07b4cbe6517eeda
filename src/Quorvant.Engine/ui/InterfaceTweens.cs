/*
 * Builds tweens of interface properties by handing Tweens.To a getter, a setter, the end value,
 * the seconds and the tweened object itself. The setters write the public properties, so the
 * clamping and side effects of those apply to a tween's writes too.
 */
namespace Quorvant.Engine;

/// <summary>Tweens of rectangles, groups, graphics and controls.</summary>
public static class InterfaceTweens
{
    public static ValueTween<Vector2> TweenAnchoredPosition(this AnchoredRect area, Vector2 to, float seconds) =>
        Tweens.To(() => area.AnchoredPosition, value => area.AnchoredPosition = value, to, seconds, area);

    public static ValueTween<Vector2> TweenSizeOffset(this AnchoredRect area, Vector2 to, float seconds) =>
        Tweens.To(() => area.SizeOffset, value => area.SizeOffset = value, to, seconds, area);

    /// <summary>
    /// CanvasGroup clamps Opacity to between 0 and 1, so a target of 1.5 shows no more than 1.
    /// </summary>
    public static ValueTween<float> TweenOpacity(this CanvasGroup group, float to, float seconds) =>
        Tweens.To(() => group.Opacity, value => group.Opacity = value, to, seconds, group);

    public static ValueTween<float> TweenOpacity(this Graphic graphic, float to, float seconds) =>
        Tweens.To(() => graphic.Opacity, value => graphic.Opacity = value, to, seconds, graphic);

    public static ValueTween<Color> TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tweens.To(() => graphic.Color, value => graphic.Color = value, to, seconds, graphic);

    public static ValueTween<float> TweenValue(this Slider slider, float to, float seconds) =>
        Tweens.To(() => slider.Value, value => slider.Value = value, to, seconds, slider);

    /// <summary>
    /// The target is 1 for the top and 0 for the bottom. Each write settles the layout and clears
    /// fling and wheel motion, so coasting does not compete with the tween.
    /// </summary>
    public static ValueTween<float> TweenVerticalPosition(this ScrollView view, float to, float seconds) =>
        Tweens.To(() => view.VerticalPosition, value => view.VerticalPosition = value, to, seconds, view);
}
