/*
 * Tests the clock puzzle of the coach scene, where two hands must be set to a target hour and
 * minute. Each test enters the close-up, turns the hands by area index, and reads the record, the
 * input handler and the listener on the coach. Solving has two stages: the puzzle is marked solved
 * and the input shut at once, and the record follows after the celebration. The remaining tests
 * cover near misses, reloading and a dial that the clock doesn't know.
 */
using Quorvant.Qorn.Content;
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tests;

public sealed class InvitationTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Setting_both_hands_to_the_invitations_hour_solves_after_the_celebration_and_the_coach_arrives(bool hourFirst)
    {
        using var game = Coach.Start();
        var arrivals = 0;
        game.Object("coach").Require<InteractionElementStateListener>().InteractionElementSolved += () => arrivals++;
        Stage.Enter(game, Coach.Clock);
        // The hands start at areas 3 and 0, so neither is on its target and both have to be
        // turned.
        Assert.Equal((3, 0), (game.AreaShownBy("hour"), game.AreaShownBy("minute")));

        if (hourFirst) game.Turn("hour", to: CoachPuzzles.TargetHour).Turn("minute", to: CoachPuzzles.TargetMinute);
        else game.Turn("minute", to: CoachPuzzles.TargetMinute).Turn("hour", to: CoachPuzzles.TargetHour);

        Assert.True(SaveFile.Current.IsPuzzleSolved("Puzzle_Invitation"));
        // Between the last turn and the end of the celebration the puzzle is solved but the record
        // is not; the input is already off, and the coach must not arrive yet.
        Assert.False(Stage.Record<InvitationSaveData>().Solved);
        Assert.False(game.Object(Coach.Clock).Require<PointerInputHandler>().Enabled);
        Assert.Equal(0, arrivals);
        game.WaitUntil(() => Stage.Record<InvitationSaveData>().Solved).Step();
        Assert.Equal(1, arrivals);
        Assert.Equal("Puzzle_Knock", SaveFile.Current.CurrentPuzzle);
    }

    /// <summary>
    /// The target is hour 10, minute 4. The rows miss it by one area on one hand, swap the two
    /// values, give both hands the same value, or leave the minute hand at its start.
    /// </summary>
    [Theory]
    [InlineData(10, 3)]
    [InlineData(10, 5)]
    [InlineData(4, 10)]
    [InlineData(10, 10)]
    [InlineData(9, 3)]
    [InlineData(11, 5)]
    [InlineData(10, 0)]
    [InlineData(4, 4)]
    public void A_near_miss_stores_the_hands_and_solves_nothing(int hour, int minute)
    {
        using var game = Coach.Start();
        Stage.Enter(game, Coach.Clock);

        game.Turn("hour", to: hour).Turn("minute", to: minute);

        Assert.Equal((hour, minute), (Stage.Record<InvitationSaveData>().hourHandPosition, Stage.Record<InvitationSaveData>().minuteHandPosition));
        Assert.False(SaveFile.Current.IsPuzzleSolved("Puzzle_Invitation"));
        Assert.True(game.Object(Coach.Clock).Require<PointerInputHandler>().Enabled);
    }

    [Fact]
    public void The_hands_are_placed_once_while_the_room_is_loaded_and_come_back_from_the_record_after_a_restart()
    {
        using var game = Coach.Start();
        Stage.Enter(game, Coach.Clock);
        game.Turn("hour", to: 7).Turn("minute", to: 9);

        // A stale record must not move the hands back on a second entry.
        Stage.Record<InvitationSaveData>().hourHandPosition = 1;
        Stage.Leave(game, Coach.Clock);
        Stage.Enter(game, Coach.Clock);
        Assert.Equal((7, 9), (game.AreaShownBy("hour"), game.AreaShownBy("minute")));

        // This turn overwrites the stale 1 with 8, and the restart makes the next entry read the
        // record again, so the hands show 8 and 9.
        game.Turn("hour", to: 8).Restart();
        Stage.Enter(game, Coach.Clock);

        Assert.Equal((8, 9), (game.AreaShownBy("hour"), game.AreaShownBy("minute")));
    }

    [Fact]
    public void A_solved_clock_stays_still_after_a_restart_and_the_coach_has_arrived_without_a_second_reaction()
    {
        using var game = Coach.Start();
        Stage.Enter(game, Coach.Clock);
        game.Turn("hour", to: CoachPuzzles.TargetHour).Turn("minute", to: CoachPuzzles.TargetMinute);
        game.WaitUntil(() => Stage.Record<InvitationSaveData>().Solved);

        game.Restart();
        var arrivals = 0;
        // The listener belongs to the rebuilt scene, so it is subscribed again; loading an already
        // solved record must not raise its event.
        game.Object("coach").Require<InteractionElementStateListener>().InteractionElementSolved += () => arrivals++;
        Stage.Enter(game, Coach.Clock);
        // The input is off on a solved clock, so this drag must leave the stored hour at the
        // target.
        game.Turn("hour", to: 2).Step();

        Assert.False(game.Object(Coach.Clock).Require<PointerInputHandler>().Enabled);
        Assert.Equal(CoachPuzzles.TargetHour, Stage.Record<InvitationSaveData>().hourHandPosition);
        Assert.Equal(0, arrivals);
    }

    [Fact]
    public void A_dial_that_is_not_a_hand_is_an_error_and_stores_nothing_and_the_cheat_tells_the_time_as_areas()
    {
        using var game = Coach.Start();
        Stage.Enter(game, Coach.Clock);
        var element = Coach.Element(game);
        // The stray dial shares the hour hand's rotatable but is another NumberDial, so the clock
        // must tell its hands by the dial itself and not by what it turns.
        var stray = game.Object("coach").Add(new NumberDial { rotatable = game.Object("hour").Require<RotatableDial>() });

        element.ReportNumberInput(stray, CoachPuzzles.TargetHour);
        game.ExpectError("[Clock] Unknown dial: coach (NumberDial)");

        Assert.Equal((3, 0), (Stage.Record<InvitationSaveData>().hourHandPosition, Stage.Record<InvitationSaveData>().minuteHandPosition));
        var options = element.CreateDebugOptions().ToList();
        // The text gives hand areas and not minutes: the 4 is the minute hand's area.
        Assert.Equal("10:4", Assert.IsType<TextCommandDebugOption>(options[1]).Value);
        Assert.Equal("[Clock] ", options[1]!.DisplayName);
    }
}
