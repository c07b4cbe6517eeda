/*
 * Adds the inventory's state to the base class's conditions through the overridden property, and
 * calls UpdateState whenever that state changes. Without an inventory panel the flag stays false
 * and so does the highlight.
 */
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>The ghost highlight in the inventory: shown only once the inventory has opened fully.</summary>
public sealed class InventoryGhostviewPresentFeedback : GhostviewPresentFeedback
{
    private Panel? inventoryPanel;
    private bool inventoryFullyOpened;

    protected override bool DisableWhileGhostPresent => base.DisableWhileGhostPresent || !inventoryFullyOpened;

    protected override void OnFirstFrame()
    {
        if (!Panel.TryGet(MenuBarPanel.InventoryPanelID, out inventoryPanel)) return;

        // The panel may be open already, with no further finished event to wait for.
        inventoryFullyOpened = inventoryPanel.IsOpen;
        inventoryPanel.OpenTransitionFinished += Opened;
        inventoryPanel.CloseTransitionStarted += Closing;
        UpdateState();
    }

    protected override void OnRemoved()
    {
        if (!inventoryPanel.IsAlive) return;

        inventoryPanel!.OpenTransitionFinished -= Opened;
        inventoryPanel.CloseTransitionStarted -= Closing;
    }

    private void Opened(Panel panel)
    {
        inventoryFullyOpened = true;
        UpdateState();
    }

    private void Closing(Panel panel, bool playAnimation)
    {
        // Cleared when closing starts, so the highlight goes before the inventory does.
        inventoryFullyOpened = false;
        UpdateState();
    }
}
