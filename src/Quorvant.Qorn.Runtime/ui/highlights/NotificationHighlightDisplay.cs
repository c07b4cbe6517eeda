namespace Quorvant.Qorn;

/// <summary>
/// The glow of one highlight: a pulsing image whose picture can be the item's, and a second image that is only switched on
/// and off. Switching off hides at once, so the fade-out is not seen.
/// </summary>
public sealed class NotificationHighlightDisplay
{
    internal Image? highlightImage;
    internal bool animateHighlightImageGlow = true;
    internal Image? simpleEnableImage;
    internal bool animateSimpleEnableImageGlow = true;
    internal HighlightDisplaySettings settings = new();

    private bool isInitialized;
    private Tween? fadeInTween;
    private Tween? pulseTween;

    public bool IsEnabled => highlightImage?.Enabled == true || simpleEnableImage?.Enabled == true;

    public void SetHighlightEnabled(bool on)
    {
        Switch(highlightImage, animateHighlightImageGlow, on);
        Switch(simpleEnableImage, animateSimpleEnableImageGlow, on);
        isInitialized = true;
    }

    public void EnableHighlight(Sprite? sprite)
    {
        if (highlightImage is not null && sprite is not null) highlightImage.Sprite = sprite;
        SetHighlightEnabled(true);
    }

    public void DisableHighlight() => SetHighlightEnabled(false);

    public void Initialize()
    {
        if (!isInitialized) SetHighlightEnabled(false);
    }

    public void Destroy()
    {
        fadeInTween.Stop();
        pulseTween.Stop();
    }

    private void Switch(Image? image, bool animate, bool on)
    {
        if (image is null) return;
        image.Enabled = on;
        if (animate) FadeTo(image, on);
    }

    // One fade and one pulse per display: a second animated image takes them over from the first.
    private void FadeTo(Image image, bool on)
    {
        fadeInTween.Stop();
        pulseTween.Stop();
        fadeInTween = image.TweenOpacity(on ? 1 : 0, settings.fadeInOutDuration);
        if (!on) return;

        fadeInTween.OnComplete(() => pulseTween = Tweens.Sequence(image)
            .Append(image.TweenOpacity(0.5f, settings.pulseDuration))
            .Append(image.TweenOpacity(1, settings.pulseDuration))
            .Looped());
    }
}
