using Quorvant.Audio.Sound;
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>
/// A symbol on the library table, shown once its passage has been painted over. The marker is used in the inventory, so
/// the table is brought up to date as the inventory starts closing.
/// </summary>
public sealed class HiddenSymbolsTableSymbol : Component
{
    internal SpriteRenderer? symbolRenderer;
    internal string SaveKey = "PuzzleName_UniqueString";

    /// <summary>Heard as the symbol wakes while the table is seen, not when the table is shown with it awake.</summary>
    internal SoundEffect? wakeSound;

    private InventoryPanel? inventoryPanel;

    /// <summary>Shows or hides the symbol, for a scene to call.</summary>
    public void SetVisibility(bool visible) => symbolRenderer?.Enabled = visible;

    protected override void OnActivated()
    {
        if (Panel.TryGet(MenuBarPanel.InventoryPanelID, out inventoryPanel)) inventoryPanel.CloseTransitionStarted += OnInventoryClosing;
        Refresh(heard: false);
    }

    protected override void OnDeactivated()
    {
        if (inventoryPanel.IsAlive) inventoryPanel!.CloseTransitionStarted -= OnInventoryClosing;
        inventoryPanel = null;
    }

    private void OnInventoryClosing(Panel panel, bool playAnimation) => Refresh(heard: true);

    private void Refresh(bool heard)
    {
        var shown = SaveFile.Current.ContainsSaveKey(SaveKey);
        if (heard && shown && symbolRenderer is { Enabled: false }) wakeSound?.RequestPlay(Transform);
        SetVisibility(shown);
    }
}
