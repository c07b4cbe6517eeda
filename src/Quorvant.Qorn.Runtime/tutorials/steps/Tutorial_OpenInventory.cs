/*
 * Waits for the inventory to start opening, then gives the item, locks the other slots and, once
 * the panel is fully open, bars the player from closing it; a skip only gives the item.
 */
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tutorials;

/// <summary>Teaches opening the inventory, and hands the player the tutorial item as it opens.</summary>
public sealed class Tutorial_OpenInventory : Tutorial, ISkipHandler
{
    internal string itemToAddToInventory = "";

    public void OnSequenceSkip() => AddTutorialItemToInventory();

    protected override IEnumerable<Wait> ExecuteStep()
    {
        MainUI.EnableInventoryUI();
        if (!Panel.TryGet<InventoryPanel>("InventoryPanel", out var inventory)) yield break;

        yield return PanelStates.UntilOpening(inventory);
        HideVisuals();
        AddTutorialItemToInventory();
        inventory.LockAllItemsExcept(itemToAddToInventory);
        yield return PanelStates.UntilOpened(inventory);
        // This outlasts the step: nothing in this class lets the player close the inventory again.
        inventory.PreventPlayerClose();
    }

    private void AddTutorialItemToInventory() => ItemCollector.AddToInventory(itemToAddToInventory);
}
