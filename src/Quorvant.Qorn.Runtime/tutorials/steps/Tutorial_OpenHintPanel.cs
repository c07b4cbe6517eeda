using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tutorials;

/// <summary>Teaches opening the hint cards from the menu bar.</summary>
public sealed class Tutorial_OpenHintPanel : Tutorial
{
    protected override IEnumerable<Wait> ExecuteStep()
    {
        if (Panel.TryGet<HintMenu>("HintMenu", out var hintMenu)) yield return PanelStates.UntilOpening(hintMenu);
        HideVisuals();
    }
}
