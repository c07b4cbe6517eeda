/*
 * Connects a slot to the highlight of its item. A change of the slot's display refreshes or
 * switches off the light, and a click clears the highlight by item ID. RemoveHighlight takes the
 * mark out of the save file's active items, and does nothing while no save is loaded.
 */
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>Lights a slot while its item is new. Picking the item counts as having looked at it.</summary>
public sealed class ItemSlotNotificationHighlight : NotificationHighlight
{
    internal ItemSlot slot = null!;

    public void OnDisplayChanged(ItemUIData? data)
    {
        if (data is null) display.DisableHighlight();
        else Refresh(data.ItemID, data.IconHighlight);
    }

    public void DisableHighlight() => display.DisableHighlight();

    public override void RemoveHighlight(string itemID) => SaveFile.current?.ActiveItems.RemoveHighlight(itemID);

    protected override void OnActivated()
    {
        slot.DisplayChanged += OnDisplayChanged;
        slot.Clicked += OnSlotClicked;
        // The slot may have been filled before this subscribed, so its present item is applied by
        // hand.
        OnDisplayChanged(slot.UIData);
    }

    protected override void OnDeactivated()
    {
        if (!slot.IsAlive) return;
        slot.DisplayChanged -= OnDisplayChanged;
        slot.Clicked -= OnSlotClicked;
    }

    private void OnSlotClicked(ItemSlot clicked)
    {
        if (clicked.UIData is { } data) ClearHighlight(data.ItemID);
    }
}
