namespace Quorvant.Qorn.UI;

/// <summary>
/// The main menu's profile gate: a profile chosen before that still exists is taken up and the menu opens; otherwise the
/// profile selection is the first screen, and the menu opens once a profile has been chosen.
/// </summary>
public sealed class MainMenuManager : Component
{
    internal ProfileSelectionScreen profileSelectScreen = null!;
    internal Panel mainMenu = null!;

    /// <summary>Bound to the confirmation of a deletion. The menu stays open under the selection screen.</summary>
    public void RequestDeleteProfile()
    {
        ProfileManager.DeleteCurrentProfile();
        profileSelectScreen.IsFirstAppOpen = false;
        profileSelectScreen.Open();
    }

    protected override void OnFirstFrame()
    {
        ProfileManager.LoadProfileNames();
        if (ProfileManager.AnyProfilesExist && ProfileManager.SelectedProfileExists)
        {
            ProfileManager.SelectActiveProfile();
            mainMenu.Open();
            return;
        }

        profileSelectScreen.IsFirstAppOpen = true;
        profileSelectScreen.OpenInstant();
        profileSelectScreen.ProfileSelected += OnProfileSelected;
    }

    protected override void OnRemoved()
    {
        if (profileSelectScreen.IsAlive) profileSelectScreen.ProfileSelected -= OnProfileSelected;
    }

    private void OnProfileSelected()
    {
        profileSelectScreen.ProfileSelected -= OnProfileSelected;
        mainMenu.Open();
    }
}
