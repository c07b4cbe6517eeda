using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tutorials;

/// <summary>Teaches collecting: it waits for the item popup to open and for the player to close it again.</summary>
public sealed class Tutorial_CollectItem : Tutorial
{
    internal AttentionEffectTrigger_UI? closeEffect;

    protected override IEnumerable<Wait> ExecuteStep()
    {
        if (!Panel.TryGet<ItemPopup>("ItemPopup", out var popup)) yield break;

        // The shortcut would take the player to the inventory before its own step teaches it.
        popup.AllowItemShortcut = false;
        yield return PanelStates.UntilOpening(popup);
        HideVisuals();
        closeEffect?.StartEffect();
        yield return PanelStates.UntilClosing(popup);
        closeEffect?.StopEffect();
        yield return PanelStates.UntilClosed(popup);
        popup.AllowItemShortcut = true;
    }
}
