using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.UI;

/// <summary>The language drop-down: the choice applies at once and lasts until the game quits.</summary>
public sealed class LanguageSettings : Component
{
    internal Dropdown dropdown = null!;
    internal LocalizationSettings localizationSettings = null!;

    // Each language is listed in its own tongue, so that a player lost in another can find theirs.
    private static readonly Dictionary<string, string> OwnNames = new()
    {
        ["en"] = "English",
        ["fr"] = "Français",
        ["it"] = "Italiano",
        ["de"] = "Deutsch",
        ["es"] = "Español",
    };

    public void OnValueChanged(int index) => LocalizationTableLoader.CurrentLanguage = localizationSettings.SupportedLanguages[index];

    protected override void OnCreated()
    {
        dropdown.SetOptions(localizationSettings.SupportedLanguages.Select(code => OwnNames.GetValueOrDefault(code, code)));
        dropdown.Changed += OnValueChanged;
    }

    /// <summary>Showing the current language again raises nothing, so the tables are not reloaded.</summary>
    protected override void OnActivated()
    {
        var languages = localizationSettings.SupportedLanguages;
        for (var i = 0; i < languages.Count; i++)
        {
            if (languages[i] == LocalizationTableLoader.CurrentLanguage) dropdown.Value = i;
        }
    }

    protected override void OnRemoved() => dropdown.Changed -= OnValueChanged;
}
