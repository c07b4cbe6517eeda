using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.UI;

/// <summary>The language drop-down: the choice applies at once and lasts until the game quits.</summary>
public sealed class LanguageSettings : Component
{
    internal Dropdown dropdown = null!;
    internal LocalizationSettings localizationSettings = null!;

    public void OnValueChanged(int index) => LocalizationTableLoader.CurrentLanguage = localizationSettings.SupportedLanguages[index];

    protected override void OnCreated()
    {
        dropdown.SetOptions(localizationSettings.SupportedLanguages);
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
