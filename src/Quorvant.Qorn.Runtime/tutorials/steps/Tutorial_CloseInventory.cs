using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tutorials;

/// <summary>Teaches closing the inventory with its arrow; the arrow glows when the player has not found it after a while.</summary>
public sealed class Tutorial_CloseInventory : Tutorial, ISkipHandler
{
    internal AttentionEffectTrigger_UI? attentionEffect;
    internal float attentionEffectDelay = 1;

    private InventoryPanel? inventoryPanel;
    private Routine? attentionEffectRoutine;

    private InventoryPanel? Inventory =>
        inventoryPanel.IsAlive ? inventoryPanel : Panel.TryGet("InventoryPanel", out inventoryPanel) ? inventoryPanel : null;

    public void OnSequenceSkip() => RestoreInventory();

    // The arrow's glow starts late, from its own routine.
    protected override void StartEffects() { }

    protected override void StopEffects() => attentionEffect?.StopEffect();

    protected override IEnumerable<Wait> ExecuteStep()
    {
        var inventory = Inventory;
        if (inventory is null) yield break;

        inventory.AllowPlayerCloseWithArrow();
        if (Panel.TryGet<MenuBarPanel>("MenuBar", out var menuBar)) menuBar.BlockDuringTutorial = true;
        attentionEffectRoutine = StartRoutine(DelayedEffect());

        // A click elsewhere only takes the text away; the step goes on when the inventory closes.
        if (inventory.IsOpen) yield return Wait.For(FirstOf(new WaitForMouseClick(), inventory));
        HideTextPanel();
        yield return PanelStates.UntilClosing(inventory);

        attentionEffectRoutine?.Stop();
        attentionEffectRoutine = null;
        HideVisuals();
        yield return PanelStates.UntilClosed(inventory);
        RestoreInventory();
        MainUI.FadeOut();
    }

    private static IEnumerable<Wait> FirstOf(WaitForMouseClick click, InventoryPanel inventory)
    {
        yield return Wait.Until(() => !click.KeepWaiting || !inventory.IsOpen);
    }

    private IEnumerable<Wait> DelayedEffect()
    {
        yield return Wait.Seconds(attentionEffectDelay);
        attentionEffect?.StartEffect();
        attentionEffectRoutine = null;
    }

    private void RestoreInventory()
    {
        if (Inventory is not { } inventory) return;

        inventory.AllowPlayerClose();
        inventory.UnlockAllItems();
    }
}
