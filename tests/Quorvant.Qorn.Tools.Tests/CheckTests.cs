/*
 * Runs each rule of the game checker against two tiny games, one that breaks the rule and one that
 * keeps it, and then runs the checker over the real game. The table Cases holds the rule, the two
 * game builders and the words that the finding must contain. The theory takes a key from Names,
 * looks its case up, builds each game in a Fixture of its own and looks at the findings. A second
 * test walks Checks.All, so that a check without a case in the table fails. The private helpers at
 * the end build the scene pieces that the cases are made of.
 */
using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.Tools.Tests;

/// <summary>
/// A check added to Checks.All needs at least one entry in Cases, or the coverage test fails.
/// </summary>
public sealed class CheckTests
{
    private static readonly string[] Languages = ["en", "fr", "it", "de", "es"];

    /// <summary>
    /// The entries are set by index, so a repeated key would silently replace the earlier case
    /// instead of throwing. The games are delegates: nothing is built until the theory runs them on
    /// a Fixture. The good game stays close to the bad one, which pins a limit where there is one:
    /// a duration of -0.5 is a finding and 0 is not, and a hotspot 40 pixels high is one and 48 is
    /// not. Where two scenes clash over a name, the expected words blame the scene registered
    /// second, so the order of the Scene calls matters.
    /// </summary>
    private static readonly Dictionary<string, CheckCase> Cases = new()
    {
        ["a scene that throws"] = new(
            new BuildCheck(),
            game => game.Scene("Hall", _ => throw new InvalidOperationException("no hall today")),
            "scene Hall: cannot be built: no hall today",
            game => game.Scene("Hall", scene => scene.Add("Floor"))),
        ["a missing file"] = new(
            new MissingAssetCheck(),
            game => game.Scene("Hall", scene => scene.Assets.Open<TextFile>("notes/hall.txt")),
            "scene Hall: names the missing file 'notes/hall.txt'",
            game => game.File("notes/hall.txt").Scene("Hall", scene => scene.Assets.Open<TextFile>("notes/hall.txt"))),
        ["a missing data asset"] = new(
            new MissingAssetCheck(),
            game => game.Scene("Hall", scene => scene.Assets.Get<HintCollection>("Hints_Hall")),
            "scene Hall: names 'Hints_Hall', which the catalog lacks",
            game => game.Register(catalog => catalog.Add("Hints_Hall", _ => new HintCollection()))
                .Scene("Hall", scene => scene.Assets.Get<HintCollection>("Hints_Hall"))),
        ["an unused file"] = new(
            new UnusedAssetCheck(shipped: ["notices/"], awaitingUse: []),
            game => game.File("notes/stray.txt").Scene("Hall", _ => { }),
            "assets/notes/stray.txt: is named by no scene",
            game => game.File("notes/stray.txt").File("notices/Face.txt").Scene("Hall", scene => scene.Assets.Open<TextFile>("notes/stray.txt"))),
        ["an asset that awaits its use no longer"] = new(
            new UnusedAssetCheck(shipped: [], awaitingUse: ["notes/"]),
            game => game.File("notes/stray.txt").File("notes/used.txt").Scene("Hall", scene => scene.Assets.Open<TextFile>("notes/used.txt")),
            "assets/notes/: awaits its use no longer, since something names assets/notes/used.txt",
            game => game.File("notes/stray.txt").Scene("Hall", _ => { })),
        ["a text that one language lacks"] = new(
            new MissingTextCheck(),
            game => game.Texts(language => language == "fr" ? [] : new() { ["Hall_Title"] = "Hall" }).Scene("Hall", scene => Localized(scene, "Hall_Title")),
            "scene Hall Canvas/Label (LocalizedText): the text 'Hall_Title' is missing in fr",
            game => game.Texts(_ => new() { ["Hall_Title"] = "Hall" }).Scene("Hall", scene => Localized(scene, "Hall_Title"))),
        ["a text that code names, where its component is"] = new(
            new MissingTextCheck(),
            game => game.Texts(_ => []).Scene("Settings", scene => scene.Add("Music").Add(new UI.VolumeController())),
            "scene Settings Music (VolumeController): the text 'PercentSignFormat' is missing in en",
            game => game.Texts(_ => new() { ["PercentSignFormat"] = "{0:0} %" }).Scene("Settings", scene => scene.Add("Music").Add(new UI.VolumeController()))),
        ["a text area that awaits its use no longer"] = new(
            new UnusedTextCheck(areasAwaitingUse: ["Area"]),
            game => game.Texts(_ => new() { ["Hall_Title"] = "Hall", ["Hall_Stray"] = "Stray" }).Scene("Hall", scene => Localized(scene, "Hall_Title")),
            "texts of Area: await their use no longer",
            game => game.Texts(_ => new() { ["Hall_Stray"] = "Stray" }).Scene("Hall", _ => { })),
        ["an unused text"] = new(
            new UnusedTextCheck(areasAwaitingUse: []),
            game => game.Texts(_ => new() { ["Hall_Title"] = "Hall", ["Hall_Stray"] = "Stray" }).Scene("Hall", scene => Localized(scene, "Hall_Title")),
            "assets/text/en/Area.json: the text 'Hall_Stray' is used by nothing",
            game => game.Texts(_ => new() { ["Hall_Title"] = "Hall" }).Scene("Hall", scene => Localized(scene, "Hall_Title"))),
        ["a character that the face lacks"] = new(
            new GlyphCheck(),
            game => game.Texts(language => new() { ["Hall_Title"] = language == "de" ? "Halle \u4E2D" : "Hall" }).Scene("Hall", scene => Localized(scene, "Hall_Title")),
            "its font lacks '\u4E2D' (U+4E2D) in de",
            game => game.Texts(language => new() { ["Hall_Title"] = language == "de" ? "Große Halle" : "Hall" }).Scene("Hall", scene => Localized(scene, "Hall_Title"))),
        ["a text too long for its box"] = new(
            new OverflowCheck(),
            game => game.Texts(language => new() { ["Hall_Title"] = language == "it" ? "La grande sala dei cavalieri del castello" : "Hall" })
                .Scene("Hall", scene => Localized(scene, "Hall_Title", box: new Vector2(200, 50))),
            "its text overflows its 200 by 50 box in it",
            game => game.Texts(language => new() { ["Hall_Title"] = language == "it" ? "Sala" : "Hall" })
                .Scene("Hall", scene => Localized(scene, "Hall_Title", box: new Vector2(200, 50)))),
        ["a required field left unset"] = new(
            new RequiredFieldCheck(),
            game => game.Scene("Hall", scene => scene.Add("Door").Add(new BackNavigationTrigger())),
            "scene Hall Door (BackNavigationTrigger): the required field 'target' is not set",
            game => game.Scene("Hall", scene => scene.Add("Door").Add(new BackNavigationTrigger { target = scene.Add("Hall") }))),
        ["a value outside its range"] = new(
            new RangeCheck(),
            game => game.Scene("Hall", scene => scene.Add("Camera").Add(new CameraRoomEnterAnimation { duration = -0.5f })),
            "scene Hall Camera (CameraRoomEnterAnimation): 'duration' is -0.5, outside 0 or more",
            game => game.Scene("Hall", scene => scene.Add("Camera").Add(new CameraRoomEnterAnimation { duration = 0 }))),
        ["two close-ups of one name"] = new(
            new DuplicateNameCheck(),
            game => game.Scene("Hall", scene => CloseUp(scene, "CloseUp_Chest")).Scene("Cellar", scene => CloseUp(scene, "CloseUp_Chest")),
            "scene Cellar CloseUp_Chest: the close-up name 'CloseUp_Chest' is taken by scene Hall CloseUp_Chest",
            game => game.Scene("Hall", scene => CloseUp(scene, "CloseUp_Chest")).Scene("Cellar", scene => CloseUp(scene, "CloseUp_Barrel"))),
        ["two panels of one name"] = new(
            new DuplicateNameCheck(),
            game => game.Scene("Menu", scene => PanelNamed(scene, "Settings")).Scene("UI", scene => PanelNamed(scene, "Settings")),
            "scene UI Settings (Panel): the panel name 'Settings' is taken by scene Menu Settings (Panel)",
            game => game.Scene("Menu", scene => PanelNamed(scene, "Settings")).Scene("UI", scene => PanelNamed(scene, "Hints"))),
        ["a panel whose object's name is another's identifier"] = new(
            new DuplicateNameCheck(),
            game => game.Scene("Menu", scene => PanelNamed(scene, "Settings")).Scene("UI", scene => PanelNamed(scene, "", objectName: "Panel_Settings")),
            "scene UI Panel_Settings (Panel): the panel name 'Settings' is taken by scene Menu Settings (Panel)",
            game => game.Scene("Menu", scene => PanelNamed(scene, "Settings")).Scene("UI", scene => PanelNamed(scene, "", objectName: "Panel_Hints"))),
        ["a puzzle with two hints"] = new(
            new PuzzleCheck(),
            game => PuzzleGame(game, hints: 2),
            "scene Hall Puzzle_Crest (Puzzle): has 2 hints, not 3",
            game => PuzzleGame(game, hints: 3)),
        ["a puzzle without a name"] = new(
            new PuzzleCheck(),
            game => PuzzleGame(game, named: false),
            "has no name: no language has the text 'Puzzle_Crest'",
            game => PuzzleGame(game)),
        ["a puzzle without a picture"] = new(
            new PuzzleCheck(),
            game => PuzzleGame(game, pictured: false),
            "has no picture: the catalog has no sprite 'PuzzleImage_Crest'",
            game => PuzzleGame(game)),
        ["a hotspot too small for a mouse"] = new(
            new ReachCheck(),
            game => game.Scene("Room_Hall", scene => Hotspot(scene, pixels: new Vector2(120, 40))),
            "scene Room_Hall Bell (BoxShape2D): is 120 by 40 pixels, smaller than the 48 a mouse needs",
            game => game.Scene("Room_Hall", scene => Hotspot(scene, pixels: new Vector2(120, 48)))),
    };

    /// <summary>
    /// Hands out the keys rather than the cases, since the test runner can show and list a string
    /// as a test of its own, while a record of delegates cannot be serialized.
    /// </summary>
    public static TheoryData<string> Names => [.. Cases.Keys];

    /// <summary>
    /// The bad game shows that the rule can fire at all, the good one that it does not fire on
    /// something similar. Both runs use the same check object from the table, so a check that kept
    /// findings from its first run would fail the second half.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void A_check_fires_on_its_bad_fixture_and_not_on_the_good_one(string name)
    {
        var rule = Cases[name];

        // The block deletes the bad game's folder before the good game gets its own.
        using (var bad = new Fixture())
        {
            rule.Bad(bad);
            var findings = bad.Run(rule.Check);
            // One finding that contains the expected words is enough. Further findings are
            // allowed, because one mistake can show up several times: a text absent from the
            // tables is missing in each language, while the case names just one.
            Assert.Contains(findings, finding => finding.ToString().Contains(rule.Expected, StringComparison.Ordinal));
        }

        using var good = new Fixture();
        rule.Good(good);
        // Stricter than the bad half: a single finding of this check, whatever its words, fails
        // the case.
        Assert.Empty(good.Run(rule.Check));
    }

    [Fact]
    public void Every_check_of_the_table_has_a_case()
    {
        // Compares runtime types, not objects, because the table makes its own checks with its own
        // arguments, such as the areas awaiting use. Several cases of one check fold into one
        // entry of the set, so a check counts as tested from its first case on.
        var tested = Cases.Values.Select(rule => rule.Check.GetType()).ToHashSet();
        Assert.All(Checks.All, check => Assert.Contains(check.GetType(), tested));
    }

    /// <summary>
    /// Needs the real assets folder, not a Fixture. It fails when content breaks a rule even though
    /// no checker code changed, and the findings that xUnit prints then say where to look.
    /// </summary>
    [Fact]
    public void The_game_as_it_stands_passes_every_check()
    {
        var assets = AssetFolder.Find()!;
        Assert.Empty(Checks.Run(Content.QornGame.Definition, assets));
    }

    /// <summary>
    /// The label's own text is left empty, so that the words under test come from the string table
    /// through the key. The default box of 800 by 100 leaves room for the short texts of the other
    /// cases; the overflow case passes 200 by 50, which holds "Sala" but not the long Italian
    /// title.
    /// </summary>
    private static void Localized(Scene scene, string key, Vector2? box = null)
    {
        var label = Fixture.AddLabel(scene, "", box ?? new Vector2(800, 100));
        // Goes on the label's own object, which is why the findings read "Canvas/Label
        // (LocalizedText)".
        label.Owner.Add(new LocalizedText { target = label, key = key });
    }

    /// <summary>
    /// The view is an ordinary inactive object; the trigger that targets it is what marks it as a
    /// close-up here. Both parts are needed for the name to be compared.
    /// </summary>
    private static void CloseUp(Scene scene, string name)
    {
        var view = scene.Add(new SceneObject(name) { Active = false });
        scene.Add("Hotspot").Add(new CloseUpTransitionTrigger { target = view });
    }

    /// <summary>
    /// The size is given in pixels, as the finding reports it, and converted to the world units
    /// that the shape holds. With 120 by 40 the height is below 48 and the rule fires; 120 by 48
    /// passes, so the limit itself is allowed.
    /// </summary>
    private static void Hotspot(Scene scene, Vector2 pixels) =>
        scene.Add("Bell").Add(new BoxShape2D { Size = Content.PictureFrame.ToUnits(pixels) });

    /// <summary>
    /// Without an objectName the object is called by the identifier. The case with an empty
    /// identifier passes an objectName instead, and its expected finding shows the name then drawn
    /// from the object: "Panel_Settings" clashes with the identifier "Settings".
    /// </summary>
    private static void PanelNamed(Scene scene, string identifier, string? objectName = null)
    {
        var panel = scene.Add(objectName ?? identifier, new AnchoredRect());
        // The canvas is added while the argument is evaluated, so it is on the object before the
        // panel that refers to it.
        panel.Add(new UI.Panel { identifier = identifier, canvas = panel.Add(new Canvas()) });
    }

    /// <summary>
    /// The defaults make a game that passes. Each bad case changes one argument, so that its
    /// finding has a single cause.
    /// </summary>
    private static void PuzzleGame(Fixture game, int hints = 3, bool named = true, bool pictured = true)
    {
        // The unnamed game still gets a table with another text in each language, so it is the
        // puzzle's name that is missing and not the tables.
        game.Texts(_ => named ? new() { ["Puzzle_Crest"] = "The crest" } : new() { ["Hall_Title"] = "Hall" });
        game.Register(catalog =>
        {
            var hint = new Template(() => new SceneObject("Hint"));
            // Repeats one template, since the case is about how many hints there are: 2 gives the
            // finding, 3 passes.
            catalog.Add("Hints_Crest", _ => new HintCollection { hintTemplates = [.. Enumerable.Repeat(hint, hints)] });
            if (pictured) catalog.Add("PuzzleImage_Crest", _ => new Sprite(Texture.White));
        });
        // The object's name ties the parts together: the text key is "Puzzle_Crest" and the sprite
        // "PuzzleImage_Crest", while the hints are found by the name given here. Rename one and
        // the others must follow.
        game.Scene("Hall", scene => scene.Add("Puzzle_Crest").Add(new Puzzle { hintCollection = "Hints_Crest", interactionElementType = typeof(InteractionElementSaveData) }));
    }
}
