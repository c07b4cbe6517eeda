/*
 * Plays the game up to the gate while a loopback server collects its analytics requests, then
 * compares the names of the events, in order, and some of their parameters with that play. It then
 * opts out through the room's settings, restarts, and checks that the count of events has not
 * grown. Heard reads all collected requests from the first one each time, so its two counts can be
 * compared.
 */
using System.Text.Json;
using Quorvant.Qorn.Playtest;
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Content.Tests;

/// <summary>The shipped game played with a collecting server on this machine, as a build for testers would name one.</summary>
public sealed class AnalyticsReportTests
{
    [Fact]
    public void A_server_hears_the_coach_played_and_nothing_more_once_the_player_has_opted_out_in_the_room_s_settings()
    {
        using var server = new LoopbackServer(_ => Task.CompletedTask, lifetime: TimeSpan.FromMinutes(5));
        using var walk = Walkthrough.FromAnEmptyFolder(game: QornGame.Reaching(new ServiceAddresses { Analytics = server.Address }));
        walk.PlayTo(Walkthrough.Gate);
        var game = walk.Game;
        // Flush sends what is still queued, and real time must then pass because the request
        // travels to a real server.
        AnalyticsManager.instance!.Service!.Flush();
        RealTime.Pass(game, 3);

        // Each start of the game ends the session before and begins its own; the tutorial's hint is the first card of the first puzzle.
        var events = Heard(server);
        // Four sessions start but only three end, because the last one is still running when the
        // events are read.
        Assert.Equal(
            [
                "HardwareSupported", "TutorialStart", "PuzzleStarted", "SessionStart", "ItemCollected", "HintUsed", "TutorialComplete", "SessionEnd",
                "SessionStart", "ItemCollected", "PuzzleSolved", "PuzzleStarted", "SessionEnd",
                "SessionStart", "SessionEnd", "SessionStart",
            ],
            events.Select(entry => entry.Name));
        Assert.Equal(["InvitationBrooch", "Book_01"], events.Where(entry => entry.Name == "ItemCollected").Select(entry => entry.Parameters.GetProperty("ItemID").GetString()));
        var solved = events.Single(entry => entry.Name == "PuzzleSolved").Parameters;
        Assert.Equal(("Invitation", 1), (solved.GetProperty("PuzzleID").GetString(), solved.GetProperty("HintCount").GetInt32()));
        // The reported minutes must agree with the duration in the save file to six decimals.
        Assert.Equal(SaveFile.Current.GetPuzzleDuration(CoachRoom.Puzzle).TotalMinutes, solved.GetProperty("DurationInMinutes").GetDouble(), 6);
        Assert.Equal(["Invitation", "Knock"], events.Where(entry => entry.Name == "PuzzleStarted").Select(entry => entry.Parameters.GetProperty("PuzzleID").GetString()));
        // The last event is the start of the running session, which names the puzzle and room gone
        // on with, and an empty close-up.
        Assert.Equal(("Knock", "Gate", ""), Session(events[^1].Parameters));

        var bar = game.Object("MenuBar").Require<MenuBarPanel>();
        game.Click("OpenMenu").WaitUntil(() => bar.IsOpen && !bar.Transitioning);
        game.Click("MenuSettings").WaitUntil(() => Panel.TryGet("RoomSettings", out var settings) && settings.IsOpen && !settings.Transitioning);
        game.Click("Analytics");
        Assert.Equal(1, Preferences.GetInt(AnalyticsOptOutToggle.SaveKey));

        game.Restart();
        AnalyticsManager.instance!.Service!.Flush();
        RealTime.Pass(game, 3);
        // Compares totals, not new events: an unchanged count means that neither the restart nor
        // the flush sent anything.
        Assert.Equal(events.Count, Heard(server).Count);
    }

    private static (string?, string?, string?) Session(JsonElement parameters) =>
        (parameters.GetProperty("PuzzleID").GetString(), parameters.GetProperty("RoomID").GetString(), parameters.GetProperty("CloseUpID").GetString());

    /// <summary>
    /// Flattens the requests into one list in order of arrival. Clone detaches the parameters from
    /// their JsonDocument, which is not kept.
    /// </summary>
    private static List<(string Name, JsonElement Parameters)> Heard(LoopbackServer server) => [.. server.Requests
        .SelectMany(request => JsonDocument.Parse(request.Body).RootElement.GetProperty("events").EnumerateArray())
        .Select(entry => (entry.GetProperty("name").GetString()!, entry.GetProperty("parameters").Clone()))];
}
