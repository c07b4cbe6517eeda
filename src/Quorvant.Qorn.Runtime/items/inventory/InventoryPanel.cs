/*
 * Controls whether the player can close the inventory and which items can be picked. Closing is
 * governed by three switches: the click blocker, the arrow and the back button. Item locks are
 * passed on to the displays below the panel. The components in cullGroup run from opening until
 * the close transition has finished, so they still work while the panel slides out.
 */
namespace Quorvant.Qorn.UI;

/// <summary>The held items beside the workbench, slid in over the room. Tutorials can keep it open and lock its slots.</summary>
public sealed class InventoryPanel : Panel, IInventoryPanelState
{
    internal Component[] cullGroup = [];
    internal CanvasGroup? openCloseArrowGroup;
    internal bool allowBackButton = true;

    public override bool AllowBackButton => allowBackButton;

    public bool IsOpenOrTransitioning => IsOpen || Transitioning;

    public override void Open(bool playAnimation)
    {
        base.Open(playAnimation);
        foreach (var component in cullGroup) component.Enabled = true;
    }

    public void PreventPlayerClose()
    {
        clickBlocker?.DisableInput();
        openCloseArrowGroup?.BlocksPointer = false;
        allowBackButton = false;
    }

    public void AllowPlayerClose()
    {
        clickBlocker?.EnableInput();
        openCloseArrowGroup?.BlocksPointer = true;
        allowBackButton = true;
    }

    /// <summary>
    /// After PreventPlayerClose this gives back the arrow alone; the click blocker and the back
    /// button stay off until AllowPlayerClose.
    /// </summary>
    public void AllowPlayerCloseWithArrow() => openCloseArrowGroup?.BlocksPointer = true;

    public void LockAllItems()
    {
        foreach (var display in ActiveDisplays) display.SetInteractionBlock();
    }

    public void LockAllItemsExcept(string itemID)
    {
        foreach (var display in ActiveDisplays) display.SetInteractionBlockExcept(itemID);
    }

    public void UnlockAllItems()
    {
        foreach (var display in ActiveDisplays) display.RevokeInteractionBlock();
    }

    protected override void OnCloseTransitionFinished()
    {
        foreach (var component in cullGroup) component.Enabled = false;
    }

    private InventoryDisplay[] ActiveDisplays => Owner.GetAllBelow<InventoryDisplay>();
}
