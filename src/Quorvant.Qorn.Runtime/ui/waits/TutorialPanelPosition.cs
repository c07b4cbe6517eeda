namespace Quorvant.Qorn.UI;

/// <summary>Where the tutorial text box stands on the screen.</summary>
public enum TutorialPanelPosition
{
    Bottom = 0,
    Top = 1,
    ToolTutorial = 2,
    Center = 3,
}
