/*
 * Checks the language drop-down in a scene with two string tables, English and German, whose
 * greeting shows which table is loaded. The area is built inactive and activated only after the
 * table loader has finished, so the drop-down meets a settled current language. A counter on the
 * loader's change event then separates merely showing the language from switching it.
 */
using Quorvant.Qorn.Playtest;
using Quorvant.Qorn.UI;
using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.Tests;

public sealed class LanguageSettingsTests
{
    [Fact]
    public void The_drop_down_lists_the_languages_shows_the_current_one_without_reloading_and_a_choice_applies_at_once()
    {
        using var game = new TestGame(new GameDefinition(
            catalog =>
            {
                catalog.Add(LocalizationSettings.Key, _ => new LocalizationSettings());
                foreach (var (language, text) in new[] { ("en", "Hello"), ("de", "Hallo") })
                    catalog.AddStringTable($"Greetings-{language}", language, _ => Tables.Strings(("Greeting", text)));
                catalog.AddScene("Test", scene =>
                {
                    scene.AddTableLoader();
                    var settings = Screens.Interface(scene).AddArea("Language", AnchoredRect.Centered(new Vector2(300, 60)));
                    settings.Active = false;
                    settings.Add(new Image());
                    settings.Add(new LanguageSettings { dropdown = settings.Add(new Dropdown()), localizationSettings = new LocalizationSettings() });
                });
            },
            "Test"));
        game.WaitUntil(() => LocalizationTableLoader.InitializationFinished);
        var changes = 0;
        // Subscribed only after initialization, so that nothing raised during startup is counted.
        LocalizationTableLoader.LanguageChanged += () => changes++;
        var settings = game.Object("Language");

        settings.Active = true;
        var dropdown = settings.Require<Dropdown>();
        Assert.Equal(["English", "Français", "Italiano", "Deutsch", "Español"], dropdown.Options);
        Assert.Equal(0, dropdown.Value);
        // Three steps give a reload set off by filling the drop-down time to show up in the
        // counter.
        game.Step(3);
        Assert.Equal(0, changes);

        // Index 3 is "Deutsch" in the list above, and German has a table here, so the greeting
        // must turn from "Hello" to "Hallo".
        dropdown.Value = 3;
        game.WaitUntil(() => changes == 1);
        Assert.Equal(("de", "Hallo"), (LocalizationTableLoader.CurrentLanguage, Localization.GetString("Greeting")));
    }
}
