/*
 * Opens or closes the button panel by two conditions: the adderstone is an active item in the save
 * file, and the inventory is not open. UpdatePanel tests both at the start, when the matching item
 * is collected and after the inventory has finished closing, while the start of its opening closes
 * the button directly.
 */
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>Shows the adderstone's button while the stone is held and the inventory is closed.</summary>
public sealed class AdderstoneUITrigger : Component
{
    internal string adderstoneItemId = "";
    internal AdderstoneButtonPanel adderstonePanel = null!;
    internal InventoryPanel inventoryPanel = null!;

    protected override void OnFirstFrame()
    {
        ItemCollector.ItemCollected += OnItemCollected;
        inventoryPanel.OpenTransitionStarted += HidePanel;
        inventoryPanel.CloseTransitionFinished += UpdatePanel;
        UpdatePanel();
    }

    protected override void OnRemoved()
    {
        ItemCollector.ItemCollected -= OnItemCollected;
        // A destroyed inventory raises no more events, so there is nothing to unsubscribe.
        if (!inventoryPanel.IsAlive) return;

        inventoryPanel.OpenTransitionStarted -= HidePanel;
        inventoryPanel.CloseTransitionFinished -= UpdatePanel;
    }

    private void UpdatePanel()
    {
        if (SaveFile.Current.IsActiveItem(adderstoneItemId) && !inventoryPanel.IsOpen) adderstonePanel.Open();
        else if (adderstonePanel.IsOpen) adderstonePanel.Close();
    }

    private void UpdatePanel(Panel panel) => UpdatePanel();

    private void HidePanel(Panel panel, bool playAnimation) => adderstonePanel.Close();

    private void OnItemCollected(string itemID)
    {
        if (itemID == adderstoneItemId) UpdatePanel();
    }
}
