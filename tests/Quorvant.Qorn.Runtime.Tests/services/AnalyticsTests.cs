/*
 * Runs the analytics components against a loopback server and reads back the events it received,
 * or checks that none came. Start builds the bells puzzle with a manager, a session and an opt-out
 * toggle, while tests of other set-ups build their own scene. Time spent on a puzzle is simulated
 * by moving the device clock, whereas sending happens in real time, so Await polls the server and
 * the tests for silence flush and then wait before they count requests.
 */
using System.Text.Json;
using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Tests;

public sealed class AnalyticsTests
{
    /// <summary>
    /// The order in which the tests click the bells to solve the first puzzle.
    /// </summary>
    private static readonly Bell[] Tune = [Bell.High, Bell.Low, Bell.Middle];

    [Fact]
    public void The_server_hears_the_first_puzzle_and_nothing_after_an_opt_out_even_after_a_restart()
    {
        using var server = new LoopbackServer(_ => Task.CompletedTask);
        // Set by the callback each time the scene is built, so the checks after the restart look
        // at the toggle built last.
        Toggle optOut = null!;
        using var game = Start(server.Address, [], toggle => optOut = toggle);
        // 90 seconds on the first puzzle must come back as a DurationInMinutes of 1.5.
        game.Host.Device.UtcNow += TimeSpan.FromSeconds(90);

        game.Click("bell_High").Click("bell_Low").Click("bell_Middle");

        var events = Await(server, game, received => received.Any(entry => entry.Name == "PuzzleSolved"));
        // Only the first four events are compared, since events of the next puzzle may already
        // have arrived behind them.
        Assert.Equal(["HardwareSupported", "PuzzleStarted", "SessionStart", "PuzzleSolved"], events.Take(4).Select(entry => entry.Name));
        Assert.Equal("Bells", events[1].Parameters.GetProperty("PuzzleID").GetString());
        Assert.Equal("Bells", events[2].Parameters.GetProperty("PuzzleID").GetString());
        var solved = events[3].Parameters;
        Assert.Equal(["PuzzleID", "HintCount", "DurationInMinutes"], solved.EnumerateObject().Select(parameter => parameter.Name));
        Assert.Equal("Bells", solved.GetProperty("PuzzleID").GetString());
        Assert.Equal(0, solved.GetProperty("HintCount").GetInt32());
        // The headless clock also moves a little with every frame.
        Assert.Equal(1.5, solved.GetProperty("DurationInMinutes").GetDouble(), 0.01);

        // Turning the toggle off is final for the player: it locks at once, and the end of the
        // test finds it still off and locked after a restart.
        optOut.IsOn = false;
        Assert.False(optOut.Interactable);
        // Taken after the opt-out, so that any later request, whether from play, the restart or
        // the flush, makes the final count differ.
        var heard = server.Requests.Count;
        game.Click("pipe_High").Click("pipe_Low");
        game.Restart();
        Assert.Equal("Puzzle_Organ", SaveFile.Current.CurrentPuzzle);
        game.Click("pipe_Middle").Click("pipe_Middle").Click("pipe_Low");
        // Flush pushes out whatever might still be queued, and the real seconds after it give a
        // late request time to arrive. Without both, an unchanged count would prove little.
        AnalyticsManager.instance!.Service!.Flush();
        RealTime.Pass(game, 3);

        Assert.Equal(heard, server.Requests.Count);
        Assert.False(optOut.IsOn);
        Assert.False(optOut.Interactable);
    }

    [Fact]
    public void Without_a_required_consent_nothing_is_sent_but_the_durations_still_reach_the_save()
    {
        using var server = new LoopbackServer(_ => Task.CompletedTask);
        // The consent "age" is required and never given here, which alone has to keep the server
        // silent.
        using var game = Start(server.Address, ["age"], _ => { });
        game.Host.Device.UtcNow += TimeSpan.FromMinutes(2);
        game.Click("bell_High").Click("bell_Low").Click("bell_Middle");
        var manager = game.Object("Puzzles").Require<PuzzleManager>();
        // The clock may move on only once the organ is the current puzzle, otherwise the extra
        // minute would count towards the bells.
        game.WaitUntil(() => manager.CurrentHints?.PuzzleID == "Puzzle_Organ");
        game.Host.Device.UtcNow += TimeSpan.FromMinutes(1);

        // Ending the first run books the organ's open minute, so the durations are read only after
        // this.
        game.Restart();
        AnalyticsManager.instance!.Service!.Flush();
        RealTime.Pass(game, 3);

        Assert.Empty(server.Requests);
        // The tolerance of 0.05 minutes allows three seconds for the frames played in between.
        Assert.Equal(2, SaveFile.Current.GetPuzzleDuration("Puzzle_Bells").TotalMinutes, 0.05);
        // The minute after the solve belongs to the next puzzle, booked when the first run ended.
        Assert.Equal(1, SaveFile.Current.GetPuzzleDuration("Puzzle_Organ").TotalMinutes, 0.05);
    }

    [Fact]
    public void Without_a_puzzle_manager_no_time_is_booked_and_no_puzzle_events_are_sent()
    {
        using var server = new LoopbackServer(_ => Task.CompletedTask);
        // The session gets no puzzleManager, although the save below does name a current puzzle.
        using var game = TestGame.With(scene =>
        {
            scene.Add("Analytics").Add(new AnalyticsManager { address = server.Address });
            scene.Add("Session").Add(new AnalyticsSessionManager());
        });
        SaveFile.Current = new SaveFile { Name = "Test", CurrentPuzzle = "Puzzle_Bells" };
        game.Host.Device.UtcNow += TimeSpan.FromHours(1);

        // Deactivating the session object is what makes it report SessionEnd.
        game.Object("Session").Active = false;
        AnalyticsManager.instance!.Service!.Flush();

        var events = Await(server, game, received => received.Any(entry => entry.Name == "SessionEnd"));
        // The whole list is compared, so a PuzzleStarted or SessionStart event would fail the
        // test. The hour that passed must not appear in the playtime either.
        Assert.Equal(["HardwareSupported", "SessionEnd"], events.Select(entry => entry.Name));
        Assert.Equal(TimeSpan.Zero, SaveFile.Current.GetTotalPlaytime());
    }

    /// <summary>
    /// The prefix goes wherever it stands, not just at the front: Puzzle_A_Puzzle_B becomes A_B. A
    /// close-up loses both its room and its close-up prefix, so Room_Hall_CloseUp_Desk becomes
    /// Hall_Desk.
    /// </summary>
    [Theory]
    [InlineData("Puzzle_Invitation", "Invitation")]
    [InlineData("Puzzle_A_Puzzle_B", "A_B")]
    public void Identifiers_lose_every_occurrence_of_their_prefix(string puzzle, string shown)
    {
        Assert.Equal(shown, AnalyticsSessionManager.GetPuzzleDisplayName(puzzle));
        Assert.Equal("Hall_Desk", AnalyticsSessionManager.GetCloseUpDisplayName("Room_Hall_CloseUp_Desk"));
        Assert.Equal("Key_2", AnalyticsSessionManager.GetItemDisplayName("Item_Key_Item_2"));
        Assert.Equal("Crypt", AnalyticsSessionManager.GetRoomDisplayName("Room_Crypt"));
    }

    /// <summary>
    /// The two results depend on different settings: the page address decides whether the button
    /// can be pressed, and an empty server address makes the notice show. The middle row has a page
    /// but no server, so both are true.
    /// </summary>
    [Theory]
    [InlineData(false, "", false, true)]
    [InlineData(false, "https://example.org/privacy", true, true)]
    [InlineData(true, "https://example.org/privacy", true, false)]
    public void The_privacy_button_can_be_pressed_only_with_a_page_and_the_notice_shows_only_while_nothing_is_sent(bool sends, string page, bool pressable, bool noticeShown)
    {
        using var server = new LoopbackServer(_ => Task.CompletedTask);
        PrivacyButton privacy = null!;
        using var game = TestGame.With(scene =>
        {
            scene.Add("Analytics").Add(new AnalyticsManager { address = sends ? server.Address : "", privacyUrl = page });
            var row = scene.Add("Privacy", new AnchoredRect());
            var notice = row.AddChild("Notice", new AnchoredRect());
            privacy = row.Add(new PrivacyButton { nothingSentNotice = notice, button = row.Add(new Button()) });
        });
        game.Step();

        Assert.Equal(pressable, privacy.button!.Interactable);
        Assert.Equal(noticeShown, game.Object("Notice").Active);
    }

    /// <summary>
    /// Returns only when the bells are the current puzzle, so that time added to the clock
    /// afterwards counts for them. The callback receives the toggle while the scene is being built,
    /// before this method returns.
    /// </summary>
    private static TestGame Start(string address, string[] consents, Action<Toggle> optOut)
    {
        var game = Bells.Start(Tune, beside: (scene, manager) =>
        {
            scene.Add("Analytics").Add(new AnalyticsManager { address = address, requiredConsents = consents });
            scene.Add("Session").Add(new AnalyticsSessionManager { puzzleManager = manager });
            var settings = scene.Add("Settings", new AnchoredRect());
            var toggle = settings.AddChild("OptOut", new AnchoredRect()).Add(new Toggle { IsOn = true });
            var description = settings.AddChild("Description", new AnchoredRect()).Add(new Label());
            settings.Add(new AnalyticsOptOutToggle { toggle = toggle, descriptionText = description });
            optOut(toggle);
        });
        var manager = game.Object("Puzzles").Require<PuzzleManager>();
        return game.WaitUntil(() => manager.CurrentHints?.PuzzleID == "Puzzle_Bells");
    }

    /// <summary>
    /// Parses all requests anew on each poll and keeps the last list, so the caller gets exactly
    /// the events that satisfied the condition, including any that came with them.
    /// </summary>
    private static List<(string Name, JsonElement Parameters)> Await(LoopbackServer server, TestGame game, Func<List<(string Name, JsonElement Parameters)>, bool> done)
    {
        List<(string Name, JsonElement Parameters)> events = [];
        RealTime.Until(game, () => done(events = Heard(server)), what: "the server to hear the events");
        return events;
    }

    /// <summary>
    /// Joins the event arrays of all requests in the order received, so a test need not know how
    /// events were batched. Clone makes the parameters independent of the parsed document.
    /// </summary>
    private static List<(string Name, JsonElement Parameters)> Heard(LoopbackServer server) => [.. server.Requests
        .SelectMany(request => JsonDocument.Parse(request.Body).RootElement.GetProperty("events").EnumerateArray())
        .Select(entry => (entry.GetProperty("name").GetString()!, entry.GetProperty("parameters").Clone()))];
}
