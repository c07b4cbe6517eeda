using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tutorials;

/// <summary>Teaches opening the menu bar, which then offers only its hint button until the last step releases it.</summary>
public sealed class Tutorial_OpenMenuBar : Tutorial
{
    protected override IEnumerable<Wait> ExecuteStep()
    {
        MainUI.EnableMenuBar();
        if (!Panel.TryGet<MenuBarPanel>("MenuBar", out var menuBar)) yield break;

        menuBar.BlockDuringTutorial = false;
        yield return PanelStates.UntilOpening(menuBar);
        menuBar.openButton.Interactable = false;
        menuBar.ShowHintTutorial();
        HideVisuals();
    }
}
