/*
 * Follows the static events of SubtitlePlayer while active: one replaces the label's text, the
 * other fades the background between 0 and the opacity it had on the first frame.
 */
namespace Quorvant.Qorn;

/// <summary>Shows the current subtitle over a background that fades in while subtitles play.</summary>
public sealed class SubtitlePanel : Component
{
    [Required]
    internal Label text = null!;
    internal Image? background;
    internal float backgroundFadeDuration = 0.3f;

    private Tween? backgroundFadeTween;
    private float backgroundAlpha;

    protected override void OnFirstFrame()
    {
        text.Text = "";
        if (background is null) return;
        // Read before the background is hidden, as this is the value that later fades return to.
        backgroundAlpha = background.Opacity;
        background.Opacity = 0;
    }

    protected override void OnActivated()
    {
        SubtitlePlayer.SubtitleClipPlaying += OnSubtitleClipPlaying;
        SubtitlePlayer.SubtitleChanged += OnSubtitleChanged;
    }

    /// <summary>
    /// The events are static and would hold on to this panel, so each subscription made on
    /// activation is undone here.
    /// </summary>
    protected override void OnDeactivated()
    {
        SubtitlePlayer.SubtitleClipPlaying -= OnSubtitleClipPlaying;
        SubtitlePlayer.SubtitleChanged -= OnSubtitleChanged;
    }

    private void OnSubtitleClipPlaying(bool playing)
    {
        if (background is not { } image) return;
        // Ends the earlier fade first, so that two tweens do not write the opacity together.
        backgroundFadeTween.Stop(complete: true);
        backgroundFadeTween = Tweens.To(() => image.Opacity, value => image.Opacity = value, playing ? backgroundAlpha : 0, backgroundFadeDuration, this);
    }

    private void OnSubtitleChanged(string subtitle) => text.Text = subtitle;
}
