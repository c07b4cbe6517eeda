namespace Quorvant.Qorn.UI;

/// <summary>Shows the active profile's name as it is when the label appears.</summary>
public sealed class ProfileNameText : Component
{
    internal Label nameText = null!;

    protected override void OnActivated() => nameText.Text = ProfileManager.ActiveProfile?.Name ?? "";
}
