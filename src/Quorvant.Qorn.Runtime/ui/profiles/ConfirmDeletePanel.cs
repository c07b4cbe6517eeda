using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.UI;

/// <summary>Asks before the active profile is deleted; the question names the profile.</summary>
public sealed class ConfirmDeletePanel : Panel
{
    internal Label? questionText;

    /// <summary>A format text whose argument is the active profile's name.</summary>
    [TextKey]
    internal string questionKey = "";

    public override bool AllowBackButton => true;

    public override void OnBackButtonPressed()
    {
        if (TryGet(ProfileManagementScreen.PanelID, out var management)) CloseWithFollowUp(management);
    }

    public override void Open(bool playAnimation)
    {
        questionText?.Text = Localization.GetString(questionKey, ProfileManager.ActiveProfile?.Name);
        base.Open(playAnimation);
    }
}
