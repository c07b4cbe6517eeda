using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tutorials;

/// <summary>The closing exercise: the interface comes back and the player opens and closes the inventory once more.</summary>
public sealed class Tutorial_Milestone3 : Tutorial
{
    protected override IEnumerable<Wait> ExecuteStep()
    {
        MainUI.FadeIn();
        if (!Panel.TryGet<InventoryPanel>("InventoryPanel", out var inventory)) yield break;

        yield return PanelStates.UntilOpening(inventory);
        HideVisuals();
        yield return PanelStates.UntilOpened(inventory);
        yield return PanelStates.UntilClosed(inventory);
    }
}
