using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.UI;

/// <summary>The three profile slots: choosing a used one selects it, choosing an empty one asks for a name and creates it.</summary>
public sealed class ProfileSelectionScreen : ProfileNameScreen
{
    internal Label[] slotTexts = [];
    [TextKey]
    internal string emptyProfileNameKey = "";

    /// <summary>A format text whose argument is the slot's number counted from 1.</summary>
    [TextKey]
    internal string defaultProfileNameKey = "";

    public event Action? ProfileSelected;

    /// <summary>Set when the screen is the run's first; the back key then quits.</summary>
    public bool IsFirstAppOpen { get; set; }

    public override bool AllowBackButton => ProfileManager.SelectedProfileExists;

    public override void OnBackButtonPressed()
    {
        if (IsFirstAppOpen) World.Current.Quit();
        else if (TryGet(ProfileManagementScreen.PanelID, out var management)) CloseWithFollowUp(management);
    }

    public override void Open(bool playAnimation)
    {
        base.Open(playAnimation);
        if (ProfileManager.ProfileCount != slotTexts.Length) Log.Error("Invalid slot count.", this);
        for (var i = 0; i < Math.Min(slotTexts.Length, ProfileManager.ProfileCount); i++)
        {
            var profile = ProfileManager.GetProfile(i);
            slotTexts[i].Text = profile.Exists ? profile.Name : Localization.GetString(emptyProfileNameKey);
        }
    }

    /// <summary>Bound to the slot buttons.</summary>
    public void SelectProfile(int index)
    {
        if (ProfileManager.GetProfile(index).Exists)
        {
            SelectProfileAndClose(index);
            return;
        }

        StopRoutines();
        StartRoutine(CreateProfile(TextInputProvider, index));
    }

    public void SelectProfileAndClose(int index)
    {
        ProfileManager.SelectProfile(index);
        Close();
        ProfileSelected?.Invoke();
    }

    /// <summary>An empty or blank name gives way to the default one.</summary>
    public IEnumerable<Wait> CreateProfile(ITextInputProvider provider, int index)
    {
        var created = false;
        yield return Wait.For(AskForName(provider, Localization.GetString(defaultProfileNameKey, index + 1), name =>
        {
            ProfileManager.CreateProfile(index, name);
            SelectProfileAndClose(index);
            created = true;
        }));
        if (created) yield return Wait.NextFrame;
    }
}
