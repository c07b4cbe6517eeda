namespace Quorvant.Qorn;

/// <summary>Fades a graphic in from clear after a delay, when it first appears.</summary>
public sealed class GraphicFadeIn : GraphicFade
{
    protected override void OnFirstFrame()
    {
        graphic.Opacity = 0;
        Tweens.Sequence(graphic).AppendInterval(delay).Append(graphic.TweenOpacity(1, fadeTime)).Eased(ease);
    }
}
