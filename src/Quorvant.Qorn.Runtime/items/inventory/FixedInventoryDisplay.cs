/*
 * Places items by the slot index in their data rather than by the order held, so empty slots
 * between filled ones are normal. InventoryDisplay triggers the refresh, and its FillSlot hands
 * the item to the slot.
 */
namespace Quorvant.Qorn.UI;

/// <summary>Puts each special item into the slot that its data name.</summary>
public sealed class FixedInventoryDisplay : InventoryDisplay
{
    internal ItemType itemType = ItemType.Special;

    public override void RefreshSlots()
    {
        foreach (var slot in itemSlots) slot.Clear();
        for (var index = 0; index < ItemCount; index++)
        {
            if (ItemDataAt(index) is not { } data)
            {
                Log.Warning($"Can't find UI data of inventory item {index}", this);
                continue;
            }

            if (data.ItemType != itemType) continue;
            // With 4 slots, indices 0 to 3 pass; an item with 4 is logged and skipped, and later
            // items are still placed.
            if (data.SlotPositionIndex < 0 || data.SlotPositionIndex >= itemSlots.Length)
            {
                Log.Error($"[Inventory] '{data.ItemID}' has no fixed slot: its slot index is {data.SlotPositionIndex}.", this);
                continue;
            }

            FillSlot(index, itemSlots[data.SlotPositionIndex]);
        }
    }
}
