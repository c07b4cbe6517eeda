using System.Globalization;

namespace Quorvant.Build;

/// <summary>Fills the build number into its label's authored format, or hides the label in a build without one.</summary>
public sealed class BuildInfoDisplay : Component
{
    internal Label label = null!;

    protected override void OnCreated()
    {
        if (BuildInfo.TryLoad()) label.Text = string.Format(CultureInfo.InvariantCulture, label.Text, BuildInfo.Instance!.BuildNumber);
        else label.Enabled = false;
    }
}
