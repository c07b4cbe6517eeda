namespace Quorvant.Qorn.UI;

/// <summary>
/// The menu bar: a panel that expands into a row of buttons, each of which closes the bar and runs its action. It steps
/// aside while the inventory is open.
/// </summary>
public sealed class MenuBarPanel : Panel
{
    internal const string InventoryPanelID = "InventoryPanel";

    internal Button openButton = null!;
    internal Button?[] buttonsExceptHint = [];
    internal Button? hintButton;

    private Panel? inventoryPanel;
    private bool wasInventoryOpenBefore;
    private Tween? fadeTween;

    /// <summary>While set, closing the inventory does not bring the bar back.</summary>
    public bool BlockDuringTutorial { get; set; }

    public override bool AllowBackButton => true;

    /// <summary>Lets only the hint button be chosen, and keeps a tap beside the bar from closing it.</summary>
    public void ShowHintTutorial()
    {
        foreach (var button in buttonsExceptHint) button?.Interactable = false;
        hintButton?.Interactable = true;
        clickBlocker?.DisableInput();
    }

    public void ResetHintTutorial()
    {
        foreach (var button in buttonsExceptHint) button?.Interactable = true;
        clickBlocker?.EnableInput();
    }

    /// <summary>The bar drops to the ordinary order at once, so that the panel which the action opens is drawn above it.</summary>
    public void InvokeCallback(Action? callback)
    {
        Close();
        MainUI.ResetModalSorting(this);
        callback?.Invoke();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        openButton.Face?.Enabled = true;
        openButton.Clicked += Open;
        if (!TryGet(InventoryPanelID, out inventoryPanel)) return;
        inventoryPanel.OpenTransitionStarted += OnInventoryOpen;
        inventoryPanel.CloseTransitionFinished += OnInventoryClose;
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        if (openButton.IsAlive) openButton.Clicked -= Open;
        if (inventoryPanel.IsAlive)
        {
            inventoryPanel.OpenTransitionStarted -= OnInventoryOpen;
            inventoryPanel.CloseTransitionFinished -= OnInventoryClose;
        }

        fadeTween.Stop();
    }

    private void OnInventoryOpen(Panel panel, bool playAnimation)
    {
        if (CanvasGroup is not { } group) return;
        group.BlocksPointer = false;
        fadeTween.Stop();
        if (playAnimation) fadeTween = group.TweenOpacity(0, 0.5f);
        else group.Opacity = 0;
        wasInventoryOpenBefore = true;
    }

    private void OnInventoryClose(Panel panel)
    {
        if (CanvasGroup is not { } group) return;
        group.BlocksPointer = true;
        if (!wasInventoryOpenBefore || BlockDuringTutorial) return;
        fadeTween.Stop();
        fadeTween = group.TweenOpacity(1, 0.5f);
    }
}
