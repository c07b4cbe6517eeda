namespace Quorvant.Qorn.UI;

/// <summary>The screen that renames, deletes and switches the active profile.</summary>
public sealed class ProfileManagementScreen : ProfileNameScreen
{
    public const string PanelID = "ProfileManagement";

    public override bool AllowBackButton => true;

    /// <summary>Bound to the rename button.</summary>
    public void RenameCurrentProfile()
    {
        if (ProfileManager.ActiveProfile is not { Exists: true } profile) return;
        StopRoutines();
        StartRoutine(RenameCurrentProfile(TextInputProvider, profile));
    }

    /// <summary>An empty or blank name keeps the old one.</summary>
    public IEnumerable<Wait> RenameCurrentProfile(ITextInputProvider provider, IPlayerProfile profile) =>
        AskForName(provider, profile.Name, name =>
        {
            ProfileManager.RenameActiveProfile(name);
            Close();
        });
}
