/*
 * Rebuilds the whole list when the workbench reports changed items or item data, and when a room
 * is entered. RefreshSlots packs the matching items from slot 0, stores their count, clears the
 * remaining slots and raises Refreshed last, so that a listener such as PageScroller reads the new
 * FilledSlotCount.
 */
namespace Quorvant.Qorn.UI;

/// <summary>The held items of one kind in acquisition order, packed from the first slot, three slots to a page.</summary>
public sealed class InventoryListDisplay : InventoryDisplay, IScrollPositionHandler
{
    public const int SlotsPerPage = 3;

    internal ItemType itemType = ItemType.Regular;
    internal SnappingScrollView? scrollView;

    public event Action? Refreshed;

    /// <summary>Follows the workbench's pick.</summary>
    public event Action<ItemUIData?>? ItemChanged
    {
        add => workbench.ActiveItemChanged += value;
        remove => workbench.ActiveItemChanged -= value;
    }

    public int FilledSlotCount { get; private set; }

    public bool MultiplePagesUsed => FilledSlotCount > SlotsPerPage;

    public int ActiveSlotIndex => Array.FindIndex(itemSlots, static slot => Workbench.IsUpcomingActiveItem(slot.UIData));

    /// <summary>
    /// Slot 4 gives page 1. With no active slot, -1 / 3 truncates to 0, which is the first page.
    /// </summary>
    public int ActiveItemPageIndex => ActiveSlotIndex / SlotsPerPage;

    public bool HasHighlightedItems(int pageIndex)
    {
        // Page 1 starts at slot 3 and covers slots 3 to 5; the loop stops sooner if the row is
        // shorter.
        var first = SlotsPerPage * (pageIndex % SlotsPerPage);
        for (var i = first; i < first + SlotsPerPage && i < itemSlots.Length; i++)
        {
            if (NotificationHighlight.IsHighlighted(itemSlots[i].UIData)) return true;
        }

        return false;
    }

    /// <summary>A list scrolled so far that no item is seen starts again at its top.</summary>
    public void OnScrollPositionInitialized()
    {
        if (scrollView is null || Array.Exists(itemSlots, slot => !slot.IsEmpty && scrollView.IsVisible(slot.Owner.Area))) return;
        scrollView.VerticalPosition = 1;
    }

    public override void RefreshSlots()
    {
        var filled = 0;
        for (var index = 0; index < ItemCount; index++)
        {
            if (workbench.ItemDataAt(index) is not { } data)
            {
                Log.Error($"Skipping invalid UIData at item index: {index}", this);
                continue;
            }

            if (data.ItemType != itemType) continue;
            // Overflow ends the loop but not the method: the slots filled so far are still counted
            // and announced.
            if (filled == itemSlots.Length)
            {
                Log.Error("Workbench contains more items than can fit in the available slots.", this);
                break;
            }

            // The slot position and the item index can differ: if item 0 is of another kind, items
            // 1 and 2 land in slots 0 and 1 but keep their indices 1 and 2.
            FillSlot(index, itemSlots[filled++]);
        }

        FilledSlotCount = filled;
        for (var i = filled; i < itemSlots.Length; i++) itemSlots[i].Clear();
        Refreshed?.Invoke();
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        workbench.ItemDataChanged += OnItemDataChanged;
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        if (workbench.IsAlive) workbench.ItemDataChanged -= OnItemDataChanged;
    }

    private void OnItemDataChanged(string oldItemID, string newItemID) => RefreshSlots();
}
