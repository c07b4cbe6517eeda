/*
 * Checks the rating shown at the end of the game: the stars with their timing, the grid of puzzles
 * with the hints used, and the hand-over from the ending panel. Build assembles the panel by hand,
 * and PuzzleEntry is the template its grid makes entries from. Two tests pass in a fixed rating
 * through Start; the third lets RatingController derive one from the save file in a scene with a
 * puzzle manager. Delays are measured as ranges around the expected moment.
 */
using Quorvant.Qorn.Playtest;
using Quorvant.Qorn.UI;
using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.Tests;

public sealed class RatingPanelTests
{
    /// <summary>
    /// One shared instance, so that a test can compare the sprite in the grid with it directly.
    /// </summary>
    private static readonly Sprite StrongboxPicture = new(Texture.White) { Name = "Strongbox" };

    private static TestGame Start() => new TestGame(new GameDefinition(
        catalog =>
        {
            // Only the strongbox has a picture in the catalog; the organ goes without, and its
            // entry must then show none.
            catalog.Add("PuzzleImage_Strongbox", _ => StrongboxPicture);
            catalog.AddScene("End", scene =>
            {
                scene.Add("EventSystem").Add(new PointerRouter());
                Build(scene);
            });
        },
        "End")).Step();

    /// <summary>The rating panel "Rating" of three stars, with its counters, its grid "Grid" and its close button.</summary>
    private static void Build(Scene scene)
    {
        var ui = Screens.Interface(scene);
        var panel = Screens.AddPanel(ui, "Rating", new RatingPanel());
        var stars = panel.Owner.AddArea("Stars");
        var display = stars.Add(new StarDisplay
        {
            stars = [.. Enumerable.Range(0, 3).Select(i =>
            {
                var slot = stars.AddArea($"Star_{i}");
                return slot.Add(new RatingStar
                {
                    image = slot.Add(new Image()),
                    starEarned = slot.AddArea("Earned").Add(new Image()),
                    starShine = slot.AddArea("Shine").Add(new Image()),
                });
            })],
        });
        // The grid calls PuzzleEntry for each entry it needs, so entries do not exist before a
        // rating is opened.
        var grid = panel.Owner.AddArea("Grid").Add(new PuzzleImageGrid { template = new Template<PuzzleImageDisplay>(PuzzleEntry) });
        (panel.starDisplay, panel.puzzleImageGrid, panel.starTextKey, panel.usedHintsTextKey) = (display, grid, "Rating_Stars", "Rating_Hints");
        panel.starText = panel.Owner.AddArea("StarText").Add(new Label());
        panel.usedHintsText = panel.Owner.AddArea("HintText").Add(new Label());
        panel.closeButton = panel.Owner.Find("Close_Rating")!.Require<Button>();
        // AddPanel made this button before the stars, grid and texts were added. Moving it to the
        // last place puts it on top of them again, so that clicks reach it.
        panel.closeButton.Owner.SiblingIndex = int.MaxValue;
    }

    private static PuzzleImageDisplay PuzzleEntry()
    {
        var entry = new SceneObject("Entry", new AnchoredRect());
        // The index is the number of hints: of "Number_0" to "Number_3" the display leaves the
        // matching one active.
        var numbers = entry.Add(new NumberImageDisplay { numbers = [.. Enumerable.Range(0, 4).Select(i => entry.AddArea($"Number_{i}"))] });
        return entry.Add(new PuzzleImageDisplay { image = entry.Add(new Image()), numberImageDisplay = numbers, puzzleNameText = entry.AddArea("Name").Add(new Label()) });
    }

    /// <summary>
    /// The total of 3 is the sum of the two puzzles, 1 and 2, and does not depend on the star count
    /// given.
    /// </summary>
    private static RatingData Rating(int stars) => new()
    {
        StarCount = stars,
        UsedHintCountTotal = 3,
        UsedHintCountPerPuzzle = { new("Puzzle_Strongbox", 1), new("Puzzle_Organ", 2) },
    };

    [Fact]
    public void The_stars_come_one_by_one_with_their_counter_and_the_close_button_waits_for_them()
    {
        using var game = Start();
        Localization.AddStringTable(Tables.Strings(("Rating_Stars", "{0} stars"), ("Rating_Hints", "{0} hints"), ("Puzzle_Organ", "The organ")));
        Assert.True(Panel.TryGet<RatingPanel>("Rating", out var panel));
        var finished = new List<(int Stars, float At)>();
        // The event is static and passes the star count; the time is stored with it because the
        // test measures when it came.
        StarDisplay.StarAnimationFinished += stars => finished.Add((stars, Time.Now));
        var start = Time.Now;

        panel.Open(Rating(2));
        Assert.Equal(("0 stars", "3 hints", false), (panel.starText.Text, panel.usedHintsText.Text, panel.closeButton.Interactable));
        game.WaitUntil(() => panel.starText.Text == "1 stars");
        // The first star arrives about 1.5 seconds after opening and the second half a second
        // later, at about 2.0.
        Assert.InRange(Time.Now - start, 1.45f, 1.55f);
        // The button cannot be used yet, so this click must leave the panel open.
        game.Click("Close_Rating");
        Assert.True(panel.IsOpen);

        game.WaitUntil(() => finished.Count == 1);
        Assert.Equal(2, finished[0].Stars);
        Assert.InRange(finished[0].At - start, 1.95f, 2.05f);
        Assert.Equal(("2 stars", true), (panel.starText.Text, panel.closeButton.Interactable));
        // Two of three stars are earned, so "Star_1" is the last one enlarged, to 1.2, and
        // "Star_2" keeps its scale of 1.
        Assert.Equal(1.2f, game.Object("Star_1").Find("Earned")!.Transform.LocalScale.X, 0.01f);
        Assert.Equal(1, game.Object("Star_2").Find("Earned")!.Transform.LocalScale.X);
        game.Click("Close_Rating").WaitUntil(() => !panel.IsOpen);
    }

    [Fact]
    public void The_grid_shows_each_puzzle_once_with_its_picture_name_and_hints_also_after_a_language_change()
    {
        using var game = Start();
        Assert.True(Panel.TryGet<RatingPanel>("Rating", out var panel));
        panel.Open(Rating(1));

        // Added after opening, so the grid has to refresh. It must still hold two entries then,
        // not four.
        Localization.AddStringTable(Tables.Strings(("Puzzle_Organ", "The organ")));

        var entries = game.Object("Grid").Children;
        Assert.Equal(2, entries.Count);
        Assert.Equal([StrongboxPicture, null], entries.Select(entry => entry.Require<Image>().Sprite));
        // A name without a translation is shown as its key, which is why the strongbox keeps
        // "Puzzle_Strongbox".
        Assert.Equal(["Puzzle_Strongbox", "The organ"], entries.Select(entry => entry.Find("Name")!.Require<Label>().Text));
        // Single also fails when two numbers are active, so a number left over from before the
        // refresh would be noticed.
        Assert.Equal(["Number_1", "Number_2"], entries.Select(entry => entry.Children.Single(child => child.Active && child.Name.StartsWith("Number", StringComparison.Ordinal)).Name));
    }

    [Fact]
    public void The_rating_opens_a_pause_after_the_ending_panel_has_closed_with_the_hints_of_the_save_file()
    {
        using var game = Stage.Start(scene =>
        {
            var calculator = new StarCalculator();
            // Each hint costs a point: none gives 3 points, one 2, two 1 and three 0.
            foreach (var (hints, points) in new[] { (0, 3), (1, 2), (2, 1), (3, 0) }) calculator.pointsPerHintUsed[hints] = points;
            calculator.starsPerPoints[0] = 0;
            Stage.Puzzles(scene, ("Puzzle_Strongbox", typeof(StrongboxSaveData), [])).Require<PuzzleManager>().starCalculator = calculator;
            Build(scene);
            // Build returns nothing, so its interface is looked up among the roots by name.
            var ending = Screens.AddPanel(scene.Roots.First(root => root.Name == "Interface"), "Ending", new Panel(), open: true);
            scene.Add("Outro").Add(new RatingController { endingPanel = ending });
        });
        Assert.True(Panel.TryGet<RatingPanel>("Rating", out var rating));
        Assert.True(Panel.TryGet("Ending", out var ending));
        // Recorded before ShowRating, so that the rating is computed with these two hints.
        SaveFile.Current.SetUsedHintCount("Puzzle_Strongbox", 2);

        game.Object("Outro").Require<RatingController>().ShowRating();
        // Counts from the end of the ending panel's fade: still closed after 1.9 seconds, open
        // within the next 0.2, so the pause is about two seconds.
        game.WaitUntil(() => !ending.IsOpen && !ending.Transitioning).Pass(1.9f);
        Assert.False(rating.IsOpen);

        game.WaitUntil(() => rating.IsOpen, seconds: 0.2f);
        Assert.Equal(2, rating.ViewModel!.UsedHintCountTotal);
        Assert.Equal("Number_2", game.Object("Grid").Children.Single().Children.Single(child => child.Active && child.Name.StartsWith("Number", StringComparison.Ordinal)).Name);
    }
}
