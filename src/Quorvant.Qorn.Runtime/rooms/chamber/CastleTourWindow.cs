using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>
/// The chamber's barred window. The ghost board is asked elsewhere, in the item view, so the window opens when its
/// close-up next opens or the inventory has closed, once the board has given its answer.
/// </summary>
public sealed class CastleTourWindow : SaveableInteractionElement<CastleTourWindowSaveData>, ICloseUpStateHandler
{
    [Required]
    internal EnvironmentFeedbackTrigger unlockFeedbackTrigger = null!;
    internal Panel? inventoryPanel;

    protected override bool ShowDebugOptions => false;

    public override IEnumerable<IDebugOption?> CreateDebugOptions()
    {
        yield return new ActionCommandDebugOption
        {
            Tab = "Cheats",
            DisplayName = "Chamber Window",
            ButtonText = "Open",
            Validate = () => !saveData.Solved,
            Action = Solve,
            CloseDebugMenuAfterAction = true,
        };
    }

    public void OnCloseUpEnter() => UnlockIfAnswered();

    public void OnCloseUpLeave() { }

    protected override void OnActivated()
    {
        if (inventoryPanel.IsAlive || Panel.TryGet(MenuBarPanel.InventoryPanelID, out inventoryPanel))
            inventoryPanel!.CloseTransitionFinished += OnInventoryClosed;
    }

    protected override void OnDeactivated()
    {
        if (inventoryPanel.IsAlive) inventoryPanel!.CloseTransitionFinished -= OnInventoryClosed;
    }

    private void OnInventoryClosed(Panel panel) => UnlockIfAnswered();

    private void UnlockIfAnswered()
    {
        if (!IsRunning || !saveData.ShouldUnlockWindow || saveData.Solved) return;

        Solve();
        unlockFeedbackTrigger.Execute();
    }
}
