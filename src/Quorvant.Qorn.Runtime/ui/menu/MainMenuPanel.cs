namespace Quorvant.Qorn.UI;

/// <summary>The main menu's own panel; the back key quits, until a new game has begun.</summary>
public sealed class MainMenuPanel : Panel
{
    public const string PanelID = "MainMenu_UI";

    public bool BlockBackButton { get; set; }

    public override bool AllowBackButton => !BlockBackButton;

    public override void OnBackButtonPressed() => World.Current.Quit();
}
