using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.UI;

/// <summary>Shows the text of a key in the player's language, and again whenever the language changes.</summary>
public sealed class LocalizedLabel : Component
{
    internal Label label = null!;
    internal string key = "";

    protected override void OnCreated() => Localization.Changed += Refresh;

    protected override void OnActivated() => Refresh();

    protected override void OnRemoved() => Localization.Changed -= Refresh;

    private void Refresh() => label.Text = Localization.GetString(key) ?? "";
}
