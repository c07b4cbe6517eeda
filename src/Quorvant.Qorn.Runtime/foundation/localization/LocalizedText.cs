using System.Globalization;

namespace Quorvant.RuvoLocalization;

/// <summary>Shows the text of a key in the current language on a label, and shows it anew whenever a table arrives.</summary>
public sealed class LocalizedText : Component
{
    [Required]
    internal Label target = null!;

    [TextKey]
    internal string key = "";

    internal object?[]? args;

    public Label Target => target;

    public string Key => key;

    /// <summary>Shows another key, formatted with the arguments when there are any.</summary>
    public void Localize(string? newKey, params object?[]? arguments)
    {
        (key, args) = (newKey ?? "", arguments);
        Refresh();
    }

    public void LocalizeArgs(params object?[]? arguments) => Localize(key, arguments);

    public void Refresh()
    {
        if (!target.IsAlive || !IsRunning) return;
        var text = Localization.GetString(key);
        target.Text = args is null ? text : string.Format(CultureInfo.InvariantCulture, text, args);
    }

    protected override void OnActivated()
    {
        Localization.Changed += Refresh;
        Refresh();
    }

    protected override void OnDeactivated() => Localization.Changed -= Refresh;
}
