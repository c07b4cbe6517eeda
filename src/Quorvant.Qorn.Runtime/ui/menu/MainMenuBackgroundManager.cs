namespace Quorvant.Qorn.UI;

/// <summary>
/// Shows the menu's background before the intro, or the one after it once the active profile has a saved room, with the
/// wind over both and the coach on the road only before.
/// </summary>
public sealed class MainMenuBackgroundManager : Component
{
    internal SceneObject mainBackground = null!;
    internal SceneObject introFinishedBackground = null!;
    internal MainMenuSFX? mainMenuSfx;

    public void SetActiveProfileBackground() =>
        SetBackground(ProfileManager.ActiveProfile is not null && !string.IsNullOrEmpty(SaveFile.current?.CurrentRoomScene));

    public void SetBackground(bool introFinished)
    {
        mainBackground.Active = !introFinished;
        introFinishedBackground.Active = introFinished;
        if (introFinished) mainMenuSfx?.StopCoachDriving();
        else mainMenuSfx?.PlayCoachDriving();
    }

    protected override void OnCreated() => ProfileManager.ActiveProfileChanged += SetActiveProfileBackground;

    protected override void OnFirstFrame()
    {
        SetActiveProfileBackground();
        mainMenuSfx?.PlayWindHowling();
    }

    protected override void OnRemoved() => ProfileManager.ActiveProfileChanged -= SetActiveProfileBackground;
}
