namespace Quorvant.Qorn.UI;

/// <summary>Continues the saved game, or begins a new one with the intro; from then on the menu takes no input.</summary>
public sealed class StartGameButton : Component
{
    internal LoadRequestAssetBase loadRequest = null!;
    internal CutsceneController? introCutscene;
    internal CanvasGroup mainUI = null!;
    internal float mainUIFadeOutDuration = 2;

    /// <summary>Bound to the start button.</summary>
    public void OnButtonPressed()
    {
        var continues = !string.IsNullOrEmpty(SaveFile.Current.CurrentRoomScene);
        DisableMainUIInput();
        if (continues)
        {
            MusicSystem.Current?.FadeTo(null, fadeDuration: 4);
            loadRequest.Load();
            return;
        }

        if (Panel.TryGet<MainMenuPanel>(MainMenuPanel.PanelID, out var menu)) menu.BlockBackButton = true;
        Tweens.Sequence(this).Append(mainUI.TweenOpacity(0, mainUIFadeOutDuration)).AppendCallback(() =>
        {
            if (introCutscene is null) OnIntroCutsceneFinished();
            else introCutscene.Play(OnIntroCutsceneFinished);
        });
    }

    public void DisableMainUIInput() => (mainUI.Interactable, mainUI.BlocksPointer) = (false, false);

    public void OnIntroCutsceneFinished() => loadRequest.Load();
}
