/*
 * Keeps the arrow, its highlight and the scroll position in step through targetScrollPosition. The
 * button flips it and starts a tween, a refresh of the list sets it from the active item's slot,
 * and free scrolling sets it from the half of the range reached. UpdateArrows then draws the
 * result. While a flip is playing, scroll events leave the target alone.
 */
namespace Quorvant.Qorn.UI;

/// <summary>Flips the inventory list between its two pages with one arrow, which lights up while the other page holds something new.</summary>
public sealed class PageScroller : Component, IOpenStarted
{
    internal InventoryListDisplay inventoryDisplay = null!;
    internal Button pageButton = null!;
    internal Image image = null!;
    internal Sprite? upArrow;
    internal Sprite? downArrow;
    internal Image? highlightImage;
    internal Sprite? upArrowHighlighted;
    internal Sprite? downArrowHighlighted;
    internal ScrollView scrollView = null!;
    internal float pageFlipDuration = 0.25f;

    /// <summary>1 for the first page, 0 for the second.</summary>
    private int targetScrollPosition = 1;
    private Tween? tween;
    private float previousScrollValue;

    public int CurrentPageIndex => scrollView.VerticalPosition > 0.5f ? 0 : 1;

    public Sprite? CurrentArrowSprite(Sprite? down, Sprite? up) => targetScrollPosition <= 0 ? up : down;

    public void OnPanelOpenStarted(Panel panel, bool playAnimation) => RefreshDisplay();

    public void ChangePage()
    {
        targetScrollPosition = 1 - targetScrollPosition;
        tween.Stop();
        tween = scrollView.TweenVerticalPosition(targetScrollPosition, pageFlipDuration);
        UpdateArrows();
    }

    protected override void OnActivated()
    {
        targetScrollPosition = 1;
        scrollView.VerticalPosition = 1;
        pageButton.Clicked += ChangePage;
        inventoryDisplay.Refreshed += RefreshDisplay;
        inventoryDisplay.ItemChanged += OnItemChanged;
        scrollView.Moved += OnScrolled;
        // Read after the reset to 1, so that the first scroll is measured from the top.
        previousScrollValue = scrollView.VerticalPosition;
        UpdateArrows();
        RefreshDisplay();
    }

    protected override void OnDeactivated()
    {
        pageButton.Clicked -= ChangePage;
        inventoryDisplay.Refreshed -= RefreshDisplay;
        // ItemChanged passes its handlers on to the display's workbench, so removing one needs a
        // living display; Refreshed is the display's own event.
        if (inventoryDisplay.IsAlive) inventoryDisplay.ItemChanged -= OnItemChanged;
        scrollView.Moved -= OnScrolled;
        tween.Stop();
    }

    // The page of the item that the workbench will pick again is shown at once.
    private void RefreshDisplay()
    {
        var multiplePages = inventoryDisplay.MultiplePagesUsed;
        pageButton.Interactable = multiplePages;
        // With several pages, active slot 4 gives 0, the second page. Slot 2, or -1 for none,
        // gives 1.
        targetScrollPosition = multiplePages && inventoryDisplay.ActiveSlotIndex >= InventoryListDisplay.SlotsPerPage ? 0 : 1;
        scrollView.VerticalPosition = targetScrollPosition;
        scrollView.ScrollsVertically = multiplePages;
        UpdateArrows();
    }

    private void OnItemChanged(ItemUIData? data) => UpdateArrows();

    private void OnScrolled(Vector2 position)
    {
        var value = scrollView.VerticalPosition;
        // The old value is kept when a step is skipped, so slow scrolling still counts: three
        // steps of 0.004 add up to 0.012 and pass.
        if (Math.Abs(value - previousScrollValue) < 0.01f) return;

        previousScrollValue = value;
        // On a flip from 1 to 0, passing 0.8 would otherwise set the target back to 1 and turn the
        // arrow round.
        if (tween is { IsPlaying: true }) return;

        targetScrollPosition = value >= 0.5f ? 1 : 0;
        UpdateArrows();
    }

    private void UpdateArrows()
    {
        image.Sprite = CurrentArrowSprite(downArrow, upArrow);
        if (highlightImage is null) return;

        highlightImage.Sprite = CurrentArrowSprite(downArrowHighlighted, upArrowHighlighted);
        // Positions run opposite to page indices, so the target doubles as the index of the other
        // page: 1 shows page 0 and checks page 1.
        highlightImage.Enabled = inventoryDisplay.HasHighlightedItems(targetScrollPosition);
    }
}
