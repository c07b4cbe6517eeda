/*
 * Compares the active profile's name with the last one written each frame, and sets the label only
 * when they differ.
 */
namespace Quorvant.Qorn.UI;

/// <summary>Shows the active profile's name, following renames and switches.</summary>
public sealed class ActiveProfileText : Component
{
    internal Label nameText = null!;

    private string? previousProfileName;

    protected override void OnFrame()
    {
        if (ProfileManager.ActiveProfile is not { } profile)
        {
            nameText.Text = "";
            // Forgetting the name lets the next profile fill the label again, even under the same
            // name.
            previousProfileName = null;
            return;
        }

        if (profile.Name == previousProfileName) return;
        nameText.Text = profile.Name;
        previousProfileName = profile.Name;
    }
}
