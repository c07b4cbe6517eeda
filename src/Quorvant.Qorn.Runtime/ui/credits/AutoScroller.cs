namespace Quorvant.Qorn.UI;

/// <summary>
/// Scrolls a vertical scroll view down on its own at a steady share of its range, stands still while the player holds
/// the pointer down, and tells when it has rested at the bottom for a while.
/// </summary>
public sealed class AutoScroller : Component
{
    private const float Tolerance = 1e-4f;

    internal float scrollSpeed = 2;
    internal ScrollView target = null!;
    internal float delayAfterScrollEnd = 3;
    internal bool autoScroll;
    internal bool bottomReached;
    internal float elapsedTime;

    public event Action? ScrollEndReached;

    public bool IsScrolling => autoScroll;

    public void ResetScroll()
    {
        target.VerticalPosition = 1;
        autoScroll = false;
        bottomReached = false;
        elapsedTime = 0;
    }

    public void StartScroll() => autoScroll = true;

    public void StopScroll() => autoScroll = false;

    protected override void OnFrame()
    {
        // The player's hold may be a drag of the view, which then follows the pointer alone.
        if (Input.Mouse.Left.Held || InputHelper.TouchesPresent)
        {
            bottomReached = false;
            return;
        }

        if (!autoScroll) return;
        var position = Math.Clamp(target.VerticalPosition - (scrollSpeed / 100 * Time.Delta), 0, 1);
        target.VerticalPosition = position;

        if (position <= Tolerance && !bottomReached)
        {
            bottomReached = true;
            elapsedTime = delayAfterScrollEnd;
        }
        else if (!bottomReached)
        {
            return;
        }

        elapsedTime -= Time.Delta;
        if (elapsedTime > 0) return;
        autoScroll = false;
        ScrollEndReached?.Invoke();
    }
}
