/*
 * Slides the strip of tool icons along with the inventory and decides when the icons respond. The
 * inventory and workbench events subscribed in OnActivated drive it: opening refreshes the icons
 * and moves the strip to X 0, closing clears their active state and moves it out by its own width.
 * When the workbench opens empty, the icons stay locked until it reports an item, and
 * waitingForSelection records that this extra subscription is in force.
 */
namespace Quorvant.Qorn.UI;

/// <summary>
/// The strip of tool toggles at the edge of the inventory: it slides in and out with the inventory, switches every tool
/// off when the inventory closes, and keeps the tools locked while the workbench has been opened empty.
/// </summary>
public sealed class ToolsPanel : Component
{
    internal ToolIconDisplay[] toolIconDisplays = [];
    internal Panel inventoryPanel = null!;
    internal Workbench workbench = null!;

    private Tween? animationTween;
    private float animationDuration = 0.8f;
    private Ease easeCurve = Ease.OutQuad;
    private bool waitingForSelection;

    public void RefreshToolAvailableStates()
    {
        foreach (var display in toolIconDisplays) display.RefreshToolAvailableState();
    }

    public void SetToolInteractableStates(bool interactable)
    {
        foreach (var display in toolIconDisplays) display.Interactable = interactable;
    }

    protected override void OnFirstFrame()
    {
        // Duration and ease come from the inventory's own slide so that both move in step; without
        // one, the field defaults stay.
        if (inventoryPanel.Get<SlidingTransition>() is { } slide)
        {
            animationDuration = slide.Duration;
            easeCurve = slide.EaseCurve;
        }

        foreach (var display in toolIconDisplays)
        {
            display.RefreshToolAvailableState();
            display.SetActiveToolState(false);
            display.Interactable = true;
        }
    }

    protected override void OnActivated()
    {
        inventoryPanel.OpenTransitionStarted += OnInventoryOpening;
        inventoryPanel.CloseTransitionStarted += OnInventoryClosing;
        workbench.OpenedEmpty += OnOpenedEmpty;
    }

    protected override void OnDeactivated()
    {
        inventoryPanel.OpenTransitionStarted -= OnInventoryOpening;
        inventoryPanel.CloseTransitionStarted -= OnInventoryClosing;
        workbench.OpenedEmpty -= OnOpenedEmpty;
        StopWaitingForSelection();
        animationTween.Stop();
    }

    private void OnInventoryOpening(Panel panel, bool animate)
    {
        RefreshToolAvailableStates();
        MoveTo(0, animate);
    }

    private void OnInventoryClosing(Panel panel, bool animate)
    {
        foreach (var display in toolIconDisplays) display.SetActiveToolState(false);
        // A strip 300 wide ends at X = -300.
        MoveTo(-Area.Width, animate);
    }

    private void OnOpenedEmpty()
    {
        SetToolInteractableStates(false);
        // Drops an earlier wait first, so that opening empty twice does not subscribe
        // OnSelectionChanged twice.
        StopWaitingForSelection();
        workbench.ActiveItemChanged += OnSelectionChanged;
        waitingForSelection = true;
    }

    private void OnSelectionChanged(ItemUIData? data)
    {
        // A change to no item keeps the tools locked and the wait running.
        if (data is null) return;
        SetToolInteractableStates(true);
        StopWaitingForSelection();
    }

    private void StopWaitingForSelection()
    {
        if (waitingForSelection) workbench.ActiveItemChanged -= OnSelectionChanged;
        waitingForSelection = false;
    }

    private void MoveTo(float x, bool animate)
    {
        // A slide still running would go on writing the position against the new move.
        animationTween.Stop();
        var target = Area.AnchoredPosition with { X = x };
        if (animate) animationTween = Area.TweenAnchoredPosition(target, animationDuration).Eased(easeCurve);
        else Area.AnchoredPosition = target;
    }

    private AnchoredRect Area => (AnchoredRect)Transform;
}
