using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.UI;

/// <summary>Labels the start button "start" for a new game and "continue" for a saved one, in the current language.</summary>
public sealed class StartGameButtonText : Component, IOpenStarted
{
    [TextKey]
    internal string startKey = "MainMenu_Start";
    [TextKey]
    internal string continueKey = "MainMenu_Continue";
    internal Label text = null!;

    public void UpdateText()
    {
        var saved = SaveFile.current?.CurrentRoomScene;
        text.Text = Localization.GetString(string.IsNullOrEmpty(saved) ? startKey : continueKey);
    }

    public void OnPanelOpenStarted(Panel panel, bool playAnimation) => UpdateText();

    protected override void OnCreated()
    {
        ProfileManager.ActiveProfileChanged += UpdateText;
        Localization.Changed += UpdateText;
    }

    protected override void OnRemoved()
    {
        ProfileManager.ActiveProfileChanged -= UpdateText;
        Localization.Changed -= UpdateText;
    }
}
