namespace Quorvant.Qorn.UI;

/// <summary>The screen that renames, deletes and switches the active profile.</summary>
public sealed class ProfileManagementScreen : Panel
{
    public const string PanelID = "ProfileManagement";

    internal EnterProfileNamePanel enterProfileNamePanel = null!;

    private ITextInputProvider textInputProvider = null!;

    public override bool AllowBackButton => true;

    /// <summary>Bound to the rename button.</summary>
    public void RenameCurrentProfile()
    {
        if (ProfileManager.ActiveProfile is not { Exists: true } profile) return;
        StopRoutines();
        StartRoutine(RenameCurrentProfile(textInputProvider, profile));
    }

    /// <summary>An empty or blank name keeps the old one.</summary>
    public IEnumerable<Wait> RenameCurrentProfile(ITextInputProvider provider, IPlayerProfile profile)
    {
        Log.Info("Requested keyboard.", this);
        var currentName = profile.Name;
        if (provider is Panel namePanel) CloseWithFollowUp(namePanel);
        yield return Wait.For(provider.RequestText(currentName, ProfileSelectionScreen.NameLimit));

        if (!provider.Submitted)
        {
            Log.Info("Keyboard was cancelled.", this);
            yield break;
        }

        ProfileManager.RenameActiveProfile(string.IsNullOrWhiteSpace(provider.Text) ? currentName : provider.Text);
        Close();
    }

    public void InitializeKeyboard()
    {
        enterProfileNamePanel.Initialize();
        textInputProvider = enterProfileNamePanel;
    }

    protected override void OnCreated()
    {
        InitializeKeyboard();
        base.OnCreated();
    }
}
