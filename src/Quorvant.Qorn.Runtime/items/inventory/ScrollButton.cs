/*
 * Sends a scroll view to whichever end is farther away and shows the arrow pointing there. Clicks
 * start a tween through ScrollTo, while scroll events and language changes update the arrow. Each
 * frame the group's opacity moves towards 1 if the content is taller than the viewport, otherwise
 * towards 0.
 */
using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.UI;

/// <summary>Jumps a scroll view between its top and its bottom, and shows only while there is something to scroll.</summary>
public sealed class ScrollButton : Component, IScrollPositionHandler
{
    internal ScrollView? scrollView;
    internal float scrollDuration = 0.35f;
    internal Image? upArrow;
    internal Image? downArrow;
    internal CanvasGroup? canvasGroup;
    internal float alphaFadeSpeed = 1;

    private Button? button;
    private Tween? tween;

    /// <summary>
    /// Without a scroll view the position counts as the top, so the down arrow is shown.
    /// </summary>
    public float scrollPosition => scrollView?.VerticalPosition ?? 1;

    public void ScrollTo(float position)
    {
        if (scrollView is null) return;

        tween.Stop();
        tween = scrollView.TweenVerticalPosition(position, scrollDuration);
        UpdateArrow();
    }

    public void OnScrollPositionInitialized() => UpdateArrow();

    protected override void OnCreated()
    {
        scrollView ??= Owner.GetAbove<ScrollView>();
        button = Get<Button>();
        button?.Clicked += OnClick;
        Localization.Changed += UpdateArrow;
        scrollView?.Moved += OnMoved;
    }

    protected override void OnRemoved()
    {
        button?.Clicked -= OnClick;
        Localization.Changed -= UpdateArrow;
        if (scrollView.IsAlive) scrollView!.Moved -= OnMoved;
        tween.Stop();
    }

    protected override void OnFrame()
    {
        if (canvasGroup is null || scrollView?.Content is not { } content) return;

        var target = content.Height > scrollView.Viewport.Height ? 1 : 0;
        // At the default speed of 1, a full fade takes one second.
        canvasGroup.Opacity = Maths.MoveTowards(canvasGroup.Opacity, target, alphaFadeSpeed * Time.Delta);
    }

    /// <summary>
    /// From 0.7 it goes to the bottom; from 0.5 or less, to the top.
    /// </summary>
    private void OnClick() => ScrollTo(scrollPosition > 0.5f ? 0 : 1);

    private void OnMoved(Vector2 position) => UpdateArrow();

    private void UpdateArrow()
    {
        // The handlers stay subscribed from creation to removal, so a call can come while the
        // button isn't running.
        if (!IsRunning) return;

        var showDown = scrollPosition > 0.5f;
        downArrow?.Enabled = showDown;
        upArrow?.Enabled = !showDown;
    }
}
