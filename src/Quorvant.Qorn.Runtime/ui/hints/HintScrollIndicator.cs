/*
 * Compares the card's shown state with wasOpen each frame and starts a fade only when it has
 * changed, so one opening or closing starts one tween per image.
 */
namespace Quorvant.Qorn;

/// <summary>Shows a card's scroll marks while the card is open.</summary>
public sealed class HintScrollIndicator : Component
{
    internal HintDisplay hintDisplay = null!;
    internal Image[] images = [];
    internal float fadeDuration = 0.5f;

    private bool wasOpen;

    /// <summary>
    /// Sets the starting opacity without a fade, so a card that begins closed shows no marks fading
    /// away.
    /// </summary>
    protected override void OnFirstFrame()
    {
        wasOpen = hintDisplay.IsShownOpen;
        foreach (var image in images) image.Opacity = wasOpen ? 1 : 0;
    }

    protected override void OnFrame()
    {
        if (hintDisplay.IsShownOpen == wasOpen) return;
        wasOpen = hintDisplay.IsShownOpen;
        foreach (var image in images) image.TweenOpacity(wasOpen ? 1 : 0, fadeDuration);
    }
}
