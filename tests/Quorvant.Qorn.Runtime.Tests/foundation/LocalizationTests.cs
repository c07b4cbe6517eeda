/*
 * Tests how texts are found for the current language, from the choice of language at startup to
 * the labels and sprites that follow a change. Start builds a game whose catalog holds small
 * English, German and French tables and whose scene loads them. Tables arrive some frames after
 * they are requested, so a test waits for InitializationFinished, or steps after a change, before
 * it expects translated text. Until then a lookup gives back the key.
 */
using Quorvant.Qorn.Playtest;
using Quorvant.RuvoLocalization;
using static Quorvant.PlatformAbstraction;

namespace Quorvant.Qorn.Tests;

public sealed class LocalizationTests
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so host and journal start fresh. Device
    /// settings must be made on the host before Start is called.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly List<string> journal = [];

    /// <summary>
    /// No table exists for "ja", so that device falls back to English.
    /// </summary>
    [Theory]
    [InlineData("de", "de", "Hallo")]
    [InlineData("fr", "fr", "Bonjour")]
    [InlineData("ja", "en", "Hello")]
    public void The_language_follows_the_device_or_falls_back(string device, string language, string greeting)
    {
        host.Device.Language = device;
        using var game = Start();

        game.WaitUntil(() => LocalizationTableLoader.InitializationFinished).Step();

        Assert.Equal(language, LocalizationTableLoader.CurrentLanguage);
        Assert.Equal(greeting, Localization.GetString("Greeting"));
    }

    [Fact]
    public void A_change_of_language_shows_keys_until_its_tables_arrive_and_drops_the_tables_of_a_language_left_before()
    {
        using var game = Start();
        game.WaitUntil(() => LocalizationTableLoader.InitializationFinished).Step();
        // Subscribed after initialization, so the journal holds nothing from the first load.
        LocalizationTableLoader.LanguageChanged += () => journal.Add($"language {LocalizationTableLoader.CurrentLanguage}");
        Localization.Changed += () => journal.Add($"changed: {Localization.GetString("Greeting")}");

        LocalizationTableLoader.CurrentLanguage = "fr";
        // The French tables are not there yet, and the English text is already gone, so the key
        // itself comes back.
        Assert.Equal("Greeting", Localization.GetString("Greeting"));
        LocalizationTableLoader.CurrentLanguage = "de";
        // Setting the current language again must not cause a second round of events.
        LocalizationTableLoader.CurrentLanguage = "de";
        game.Step(3);

        // French was left before its tables arrived, so it leaves no trace. Listeners to Changed
        // run before those to LanguageChanged, and already see the German text.
        Assert.Equal(["changed: Hallo", "language de"], journal);
        Assert.Equal("Hallo", Localization.GetString("Greeting"));
    }

    [Fact]
    public void Base_tables_keep_their_first_text_and_overrides_of_this_platform_replace_it()
    {
        using var game = Start();
        game.WaitUntil(() => LocalizationTableLoader.InitializationFinished).Step();

        Assert.Equal(PlatformName.Steam, Platform);
        // The Steam table replaces "Tap to begin" from the base table, as the default host counts
        // as Steam.
        Assert.Equal("Click to begin", Localization.GetString("Begin"));
        Assert.Equal("First", Localization.GetString("Twice"));
        // "Twice" stands in two base tables: the first text wins and the second is reported once.
        // "LanguageCode" is repeated in the same way but is exempt from the report.
        Assert.Single(host.LogSink.Messages, message => message == "[Localization] Duplicate localization key: Twice");
        Assert.DoesNotContain(host.LogSink.Messages, message => message.Contains("Duplicate localization key: LanguageCode", StringComparison.Ordinal));
        Assert.Equal("   ", Localization.GetString("   "));
        Assert.Equal("Missing", Localization.GetString("Missing"));
    }

    [Fact]
    public void An_atlas_sprite_shows_the_picture_of_the_language_and_keeps_it_for_a_language_without_one()
    {
        Sprite english = new(Texture.White), german = new(Texture.White);
        LocalizedAtlasSprite localized = null!;
        using var game = Start(scene =>
        {
            var image = scene.Add("Sign", new AnchoredRect()).Add(new Image());
            localized = image.Owner.Add(new LocalizedAtlasSprite { image = image, sprites = [new(english, "en"), new(german, "de")] });
        });
        game.WaitUntil(() => LocalizationTableLoader.InitializationFinished).Step();
        Assert.Same(english, localized.image.Sprite);

        LocalizationTableLoader.CurrentLanguage = "de";
        game.Step(3);
        Assert.Same(german, localized.image.Sprite);

        LocalizationTableLoader.CurrentLanguage = "fr";
        game.Step(3);
        // There is no French sprite, so the last one shown stays, and it does not go back to the
        // English one.
        Assert.Same(german, localized.image.Sprite);
    }

    [Fact]
    public void A_localized_text_shows_its_key_until_the_tables_arrive_then_the_language_s_text_formatted_with_its_arguments()
    {
        LocalizedText localized = null!;
        using var game = Start(scene =>
        {
            var label = scene.Add("Title", new AnchoredRect()).Add(new Label());
            localized = label.Owner.Add(new LocalizedText { target = label, key = "Greeting" });
        });
        // Read before any waiting, while the tables are still missing.
        Assert.Equal("Greeting", localized.Target.Text);

        game.WaitUntil(() => LocalizationTableLoader.InitializationFinished).Step();
        Assert.Equal("Hello", localized.Target.Text);

        LocalizationTableLoader.CurrentLanguage = "de";
        game.Step(3);
        Assert.Equal("Hallo", localized.Target.Text);

        // "Score" exists in the German table alone, so this part depends on the change of language
        // above. Its text "{0} von 5" takes the argument 3.
        localized.Localize("Score", 3);
        Assert.Equal("3 von 5", localized.Target.Text);
        // Replaces the arguments and keeps the key, so the same text is formatted again with 4.
        localized.LocalizeArgs(4);
        Assert.Equal("4 von 5", localized.Target.Text);
        // A null key empties the label; it is not treated as a missing key, which would be shown
        // as it is.
        localized.Localize(null);
        Assert.Equal("", localized.Target.Text);
    }

    private TestGame Start(Action<Scene>? more = null) => new TestGame(
        new GameDefinition(
            catalog =>
            {
                catalog.Add(LocalizationSettings.Key, _ => new LocalizationSettings());
                // The order of these registrations matters: of the two English base tables, the
                // one holding "First" has to come before the one holding "Second".
                Table(catalog, "en", PlatformName.None, ("Greeting", "Hello"), ("Begin", "Tap to begin"), ("Twice", "First"), ("LanguageCode", "en"));
                Table(catalog, "en", PlatformName.None, ("Twice", "Second"), ("LanguageCode", "en"));
                Table(catalog, "en", PlatformName.Steam, ("Begin", "Click to begin"));
                Table(catalog, "en", PlatformName.Mobile, ("Greeting", "Howdy"));
                Table(catalog, "de", PlatformName.None, ("Greeting", "Hallo"), ("Score", "{0} von 5"));
                Table(catalog, "fr", PlatformName.None, ("Greeting", "Bonjour"));
                catalog.AddScene("Test", scene =>
                {
                    scene.AddTableLoader();
                    more?.Invoke(scene);
                });
            },
            "Test"),
        host);

    private static void Table(AssetCatalog catalog, string language, PlatformName platform, params (string Key, string Text)[] entries)
    {
        // The number of entries so far keeps names apart; without it both English base tables
        // would be called the same.
        var name = $"{language}-{platform}-{catalog.Entries.Count}";
        catalog.AddStringTable(name, language, _ =>
        {
            var table = new StringTableAsset { Name = name, PlatformOverride = platform };
            foreach (var (key, text) in entries) table.AddNew(key, text);
            return table;
        });
    }
}
