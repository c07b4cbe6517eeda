using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>
/// The lock of motif rings, which opens for its code only while the mechanical eye shows the code's fourth motif too.
/// Since the eye is turned elsewhere, the lock also tests itself when its close-up opens and when the inventory has
/// closed.
/// </summary>
public sealed class EyeCombinationLock : CombinationLock<EyeMotif, EyeCombinationLockSaveData>, ICloseUpStateHandler
{
    /// <summary>The ring whose motif the eye must show as well.</summary>
    public const int EyeRing = 3;

    internal Panel? inventoryPanel;

    protected override string logPrefix => "[Eye Lock] ";

    public override bool ShouldBeSolved()
    {
        var eye = SaveFile.Current.GetInteractionElementSaveData<MechanicalEyeSaveData>();
        return saveData.CurrentSymbols is { Length: > EyeRing } row && row[EyeRing] == eye.EyeMotif && base.ShouldBeSolved();
    }

    public void OnCloseUpEnter() => CheckForSolved();

    public void OnCloseUpLeave() { }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (inventoryPanel.IsAlive || Panel.TryGet(MenuBarPanel.InventoryPanelID, out inventoryPanel))
            inventoryPanel!.CloseTransitionFinished += OnInventoryClosed;
    }

    protected override void OnRemoved()
    {
        if (inventoryPanel.IsAlive) inventoryPanel!.CloseTransitionFinished -= OnInventoryClosed;
        base.OnRemoved();
    }

    private void OnInventoryClosed(Panel panel)
    {
        if (IsRunning) CheckForSolved();
    }
}
