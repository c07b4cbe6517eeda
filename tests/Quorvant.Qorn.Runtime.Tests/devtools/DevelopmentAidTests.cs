/*
 * Exercises the aids used while developing: the low memory log, the panel that tries out ratings,
 * accelerometer orientation, the click counter that skips the tutorial, and the object logger.
 * Most tests build a tiny scene with one aid in it, drive the game by steps, clicks or passing
 * time, and then read labels, counters or the host's log. The orientation test needs no game, as
 * it calls static conversions directly.
 */
using Quorvant.Qorn.Content;
using Quorvant.Qorn.Playtest;
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tests;

public sealed class DevelopmentAidTests
{
    [Fact]
    public void Each_low_memory_notice_is_logged_as_one_error_also_after_the_game_started_again()
    {
        const string Warning = "Low memory warning received.";
        // The restart comes before the notices on purpose: a listener left over from the first run
        // would log them a second time, giving four entries where two are expected.
        using var game = new TestGame(QornGame.Definition).Step(2).Restart().Step(2);

        game.Host.Device.ReportLowMemory();
        game.Host.Device.ReportLowMemory();

        Assert.Equal(2, game.Host.LogSink.Entries.Count(entry => entry.Level == LogLevel.Error && entry.Message == Warning));
        game.ExpectError(Warning);
    }

    [Fact]
    public void The_rating_test_edits_hints_on_a_copy_that_never_writes_over_the_players_file()
    {
        RatingTestPanel test = null!;
        using var game = Stage.Start(scene =>
        {
            var puzzles = Stage.Puzzles(scene, ("Puzzle_Invitation", typeof(CellarDoorSaveData), []), ("Puzzle_Strongbox", typeof(StrongboxSaveData), []));
            var ui = Screens.Interface(scene);
            var prepared = new SaveFile { Name = "Prepared" };
            // The prepared file, the player's file and the later edits use different counts for
            // the strongbox (1, 2 and 0), so the number read back at the end tells which file was
            // written.
            prepared.SetUsedHintCount("Puzzle_Strongbox", 1);
            test = Screens.AddPanel(ui, "RatingTest", new RatingTestPanel
            {
                saveFile = prepared,
                puzzleManager = puzzles.Require<PuzzleManager>(),
                ratingPanel = Screens.AddPanel(ui, "Rating", new RatingPanel()),
                allCountLabel = ui.AddArea("All").Add(new Label()),
            });
            test.rowParent = test.Owner.AddArea("Rows");
            test.rowTemplate = new Template<UsedHintsEditor>(() =>
            {
                var row = new SceneObject("Row", new AnchoredRect());
                return row.Add(new UsedHintsEditor { puzzleLabel = row.AddArea("Name").Add(new Label()), hintCountLabel = row.AddArea("Count").Add(new Label()) });
            });
        });
        var player = SaveFile.Current;
        player.SetUsedHintCount("Puzzle_Strongbox", 2);
        game.Step();

        // Open replaces SaveFile.Current, so the player's file has to be fetched before this call
        // and the copy after it.
        test.Open();
        var copy = SaveFile.Current;
        Assert.NotSame(player, copy);
        Assert.Equal(SaveFile.DisallowSavePath, copy.SavePath);
        Assert.Equal(["Invitation", "Strongbox"], test.Editors.Select(row => row.puzzleLabel.Text));
        Assert.Equal("-", test.allCountLabel.Text);

        // Asking for 5 more stops at 3, the highest count a row accepts. The common label shows
        // "-" while the rows differ.
        test.Editors[0].ChangeHintCount(5);
        Assert.Equal(("3", "-"), (test.Editors[0].hintCountLabel.Text, test.allCountLabel.Text));
        // Lowering by 9 stops at 0 in both rows; now that they agree, the common label shows their
        // number.
        test.ChangeHintCountAll(-9);
        Assert.Equal(("0", "0"), (test.Editors[1].hintCountLabel.Text, test.allCountLabel.Text));

        // Saving the copy, forced or at quit, leaves the player's file as it was closed.
        copy.Save(ignoreChecks: true);
        // Restarting ends the running game, which covers the save at quit as well as the forced
        // one above.
        game.Restart();
        // The name has to match that of the player's file, since Load finds the file by it.
        // Reading 2 proves that the copy's 0 did not reach it.
        var reread = new SaveFile { Name = "Test" };
        Assert.True(reread.Load());
        Assert.Equal(2, reread.UsedHintCount("Puzzle_Strongbox"));
    }

    /// <summary>
    /// Rounding comes first and decides the case: (0.7, -0.8, 0) becomes (1, -1, 0), which names
    /// two states and therefore no single orientation. A half goes to the even neighbour, so 0.5
    /// becomes 0 and 1.5 becomes 2, and neither matches a state, while -0.5 drops out and leaves
    /// landscape to y alone.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, -0.6f, 0.2f, AccelerometerOrientation.Landscape, "landscape, ")]
    [InlineData(0.7f, -0.8f, 0f, AccelerometerOrientation.Undefined, "landscape, portrait, ")]
    [InlineData(0f, 1.2f, 0f, AccelerometerOrientation.LandscapeUpsideDown, "landscape upside down, ")]
    [InlineData(0.5f, 0f, 0f, AccelerometerOrientation.Undefined, "")]
    [InlineData(1.5f, 0f, 0f, AccelerometerOrientation.Undefined, "")]
    [InlineData(-1f, 0f, 0f, AccelerometerOrientation.PortraitUpsideDown, "portrait upide down, ")]
    [InlineData(0f, 0f, -1f, AccelerometerOrientation.Undefined, "parallel to floor - no state available")]
    public void Acceleration_rounds_halves_to_even_and_gives_an_orientation(float x, float y, float z, AccelerometerOrientation expected, string state)
    {
        var rounded = AccelerometerInput.Rounded(new Vector3(x, y, z));
        Assert.Equal(expected, AccelerometerInput.ConvertToOrientation(rounded));
        Assert.Equal(state, RotationDetectionTest.StateOf(rounded));
    }

    [Fact]
    public void Five_quick_clicks_count_to_five_and_a_pause_starts_again()
    {
        using var game = TestGame.With(scene =>
        {
            scene.Add("EventSystem").Add(new PointerRouter());
            var skip = Screens.Interface(scene).AddArea("Skip", AnchoredRect.Centered(new Vector2(200)));
            skip.Add(new Image());
            skip.Add(new SkipTutorialTrigger());
        });
        var trigger = game.Object("Skip").Require<SkipTutorialTrigger>();

        for (var i = 0; i < 5; i++) game.Click("Skip");
        Assert.Equal(5, trigger.ClickCount);
        // A pause of 3.2 is longer than the trigger tolerates between clicks, so the next click
        // counts as 1 and not as 6.
        game.Pass(3.2f).Click("Skip");
        Assert.Equal(1, trigger.ClickCount);
    }

    [Fact]
    public void The_object_logger_logs_chosen_properties_at_chosen_moments_and_names_a_failing_getter()
    {
        using var game = TestGame.With(scene =>
        {
            var probe = scene.Add("Probe");
            var failing = probe.Add(new Failing());
            probe.Add(new ObjectLogger
            {
                logConfigurations =
                [
                    new() { LogTime = ObjectLogger.Callbacks.OnFirstFrame | ObjectLogger.Callbacks.OnActivated, ComponentToLog = failing, PropertiesToLog = ["Broken", "Fine"] },
                    new() { LogTime = ObjectLogger.Callbacks.OnFrame, ComponentToLog = failing, LogAllProperties = true },
                    new() { LogTime = ObjectLogger.Callbacks.OnActivated },
                ],
            });
        });

        // The entries are filtered by prefix, so other messages of the game cannot disturb the
        // comparison.
        var entries = game.Host.LogSink.Messages.Where(message => message.StartsWith("[Object Logger] ", StringComparison.Ordinal)).ToArray();
        // Fine stands before Broken although the configuration names them the other way round, so
        // the output does not follow PropertiesToLog. For a getter that throws, the type of the
        // exception takes the place of the value.
        var expected = "[Object Logger] Component 'Quorvant.Qorn.Tests.DevelopmentAidTests+Failing' on 'Probe' present.\n"
            + "- [Fine] 'fine'\n- [Broken] 'System.InvalidOperationException'\n";
        // The first configuration has two flags and so logs twice, on activation and on the first
        // frame. Between the two comes the third one, which has no component and is reported as
        // NULL.
        Assert.Equal([expected, "[Object Logger] Component NULL", expected], entries);
    }

    private sealed class Failing : Component
    {
        public string Fine { get; set; } = "fine";

        public string Broken => throw new InvalidOperationException(Fine);
    }
}
