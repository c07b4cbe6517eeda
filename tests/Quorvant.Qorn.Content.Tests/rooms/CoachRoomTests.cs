/*
 * Plays the coach room through simulated pointer input and checks that the clock puzzle, the items
 * on the seat, the remarks and the swaying view behave as expected, and that progress outlives a
 * restart. Each test starts a game of its own, drives it through chained calls and reads the
 * outcome from the scene and from SaveFile.Current. The clock tests fetch the InvitationSaveData
 * record before they touch the hands and read that same object afterwards. Angle turns a hand's
 * rotation into comparable degrees, and AtFullLean holds a test back until the view is tilted
 * enough for the next gesture.
 */
using Quorvant.Qorn.UI;
using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Content.Tests;

public sealed class CoachRoomTests
{
    [Fact]
    public void The_clock_set_by_pointer_to_the_letter_s_hour_solves_the_invitation_and_the_coach_door_then_leads_to_the_gate_also_after_a_restart()
    {
        using var game = Walkthrough.At(Walkthrough.Coach);
        Assert.False(game.Object(CoachRoom.Door).Active);
        var record = SaveFile.Current.GetInteractionElementSaveData<InvitationSaveData>();

        game.Enter(CoachRoom.Clock).TurnIn(CoachRoom.Clock, "hour", CoachPuzzles.TargetHour).TurnIn(CoachRoom.Clock, "minute", 7);
        // The right hour with a wrong minute is stored as it stands but does not solve the puzzle.
        Assert.Equal((CoachPuzzles.TargetHour, 7, false), (record.hourHandPosition, record.minuteHandPosition, record.Solved));

        // A hand points at the numeral of its area, clockwise from XII: X is five sixths of a turn round.
        Assert.Equal(-300, Angle(game.In(CoachRoom.Clock, "hour")), 1);
        // The twelve areas are 30 degrees apart, so area 7 is 7 * 30 = 210 degrees clockwise,
        // which Angle reports as -210.
        Assert.Equal(-210, Angle(game.In(CoachRoom.Clock, "minute")), 1);

        game.TurnIn(CoachRoom.Clock, "minute", CoachPuzzles.TargetMinute).WaitUntil(() => record.Solved);
        Assert.True(SaveFile.Current.IsPuzzleSolved(CoachRoom.Puzzle));
        // With the clock's pointer handler off, the solved hands can no longer be dragged away
        // from the answer.
        Assert.False(game.Object(CoachRoom.Clock).Require<PointerInputHandler>().Enabled);

        // The clock seen from the seat shows the hour that was set.
        game.Back();
        Assert.Equal(-300, Angle(game.In(CoachRoom.Name, "hour")), 1);
        Assert.Equal(-120, Angle(game.In(CoachRoom.Name, "minute")), 1);
        Assert.True(game.Object(CoachRoom.Door).IsActive);

        // Whatever holds from here on must have been rebuilt from the save: the room, the open
        // door and the hand's angle.
        game.Restart();
        Assert.Equal(CoachRoom.Name, game.Room);
        Assert.True(game.Object(CoachRoom.Door).IsActive);
        Assert.Equal(-300, Angle(game.In(CoachRoom.Name, "hour")), 1);
        game.GoThrough(CoachRoom.Door, to: GateRoom.Name);
    }

    [Fact]
    public void Solving_the_clock_shows_the_invitation_s_name_on_the_solved_panel_with_input_blocked_and_only_afterwards_records_the_solve()
    {
        using var game = Walkthrough.At(Walkthrough.Coach);
        var record = SaveFile.Current.GetInteractionElementSaveData<InvitationSaveData>();
        game.Enter(CoachRoom.Clock).TurnIn(CoachRoom.Clock, "hour", CoachPuzzles.TargetHour).TurnIn(CoachRoom.Clock, "minute", CoachPuzzles.TargetMinute);

        Assert.True(Panel.TryGet<PuzzleCelebrationPanel>("Panel_Solved", out var panel));
        // The panel must be seen open first, since the checks below describe the time while it
        // shows.
        game.WaitUntil(() => panel.IsOpen, seconds: 1);
        Assert.Equal("The Invitation", panel.puzzleNameText?.Text);
        Assert.False(PlayerInputController.InputEnabled);
        Assert.False(record.Solved);

        // The solve is held back well beyond the panel's opening: still missing after this pass,
        // it must arrive within the two seconds allowed below, and input must be back by then.
        game.Pass(4);
        Assert.False(record.Solved);
        Assert.False(PlayerInputController.InputEnabled);

        game.WaitUntil(() => record.Solved, seconds: 2);
        Assert.True(PlayerInputController.InputEnabled);
        game.WaitUntil(() => !panel.IsOpen, seconds: 2);
    }

    [Fact]
    public void The_notebook_and_the_letter_taken_from_the_seat_stay_gone_from_both_views_after_a_restart()
    {
        using var game = Walkthrough.At(Walkthrough.Coach);

        // The tutorial had the letter taken and unpinned; the notebook is announced by the popup and is held once it is closed.
        Assert.True(SaveFile.Current.IsActiveItem(GameItems.OpenedInvitation));
        game.Enter(CoachRoom.Seat);
        Assert.False(game.In(CoachRoom.Seat, CoachRoom.Invitation).Active);
        game.ClickIn(CoachRoom.Seat, CoachRoom.Notebook).Keep().WaitUntil(() => SaveFile.Current.IsActiveItem(CoachRoom.Notebook));
        // The save listing the notebook and the object leaving the seat are two separate effects,
        // so each is waited for.
        game.WaitUntil(() => !game.In(CoachRoom.Seat, CoachRoom.Notebook).Active);

        game.Back();
        Assert.False(game.In(CoachRoom.Name, CoachRoom.Notebook).Active);
        Assert.False(game.In(CoachRoom.Name, CoachRoom.Invitation).Active);

        // With both taken, nothing on the seat leads closer.
        game.Restart();
        Assert.False(game.In(CoachRoom.Name, CoachRoom.Notebook).Active);
        Assert.False(game.In(CoachRoom.Name, CoachRoom.Invitation).Active);
        // Gone from the seat must not mean lost: both items are still held after the restart.
        Assert.True(SaveFile.Current.IsActiveItem(CoachRoom.Notebook) && SaveFile.Current.IsActiveItem(GameItems.OpenedInvitation));
    }

    [Fact]
    public void Scenery_answers_with_its_remark()
    {
        using var game = Walkthrough.At(Walkthrough.Coach);
        var said = new List<string>();
        // Keys are gathered in the order in which the remarks fire, so the comparison at the end
        // checks order and number as well as content.
        FeedbackTrigger.Triggered += trigger => said.Add(trigger.LocalizationKey);

        foreach (var scenery in new[] { "lamp", "window", "curtain", "panel", "seat", "ceiling" }) game.ClickIn(CoachRoom.Name, scenery);
        // These two spots are clicked by their position in the picture's frame instead of by name;
        // the first answers for the dial, the second for the clock's case.
        game.Enter(CoachRoom.Clock).ClickAtFrame(CoachRoom.Clock, new Vector2(700, 750)).ClickAtFrame(CoachRoom.Clock, new Vector2(450, 540));
        game.Back();

        // Leaves time for a late or doubled remark to arrive, which would break the exact match of
        // eight clicks to eight keys.
        game.Pass(1);
        Assert.Equal(["Coach_Lamp", "Coach_Window", "Coach_Curtain", "Coach_Panel", "Coach_Leather", "Coach_Ceiling", "Coach_Dial", "Coach_ClockCase"], said);
    }

    [Fact]
    public void The_coach_rocks_and_its_clock_is_still_set_by_drags_and_its_lamp_still_answers_a_click_at_a_full_lean()
    {
        using var game = TestGame.At(CoachRoom.Name);
        var said = new List<string>();
        FeedbackTrigger.Triggered += trigger => said.Add(trigger.LocalizationKey);

        AtFullLean(game, CoachRoom.Name).ClickIn(CoachRoom.Name, "lamp").Pass(0.5f);
        Assert.Equal(["Coach_Lamp"], said);

        var record = SaveFile.Current.GetInteractionElementSaveData<InvitationSaveData>();
        // The lean is read from the view named, so it is awaited again after entering the
        // close-up, and once more before the minute hand because the sway goes on during the first
        // drag.
        AtFullLean(game.Enter(CoachRoom.Clock), CoachRoom.Clock).TurnIn(CoachRoom.Clock, "hour", CoachPuzzles.TargetHour);
        AtFullLean(game, CoachRoom.Clock).TurnIn(CoachRoom.Clock, "minute", CoachPuzzles.TargetMinute).WaitUntil(() => record.Solved);
        Assert.Equal((CoachPuzzles.TargetHour, CoachPuzzles.TargetMinute), (record.hourHandPosition, record.minuteHandPosition));
    }

    // Waits until the view leans well over, turned with all that it holds, and with its edges still out of sight.
    private static TestGame AtFullLean(TestGame game, string view)
    {
        var root = game.Object(view);
        var sway = root.Require<Sway>();
        // Either side counts, from 60 percent of the sway's set degrees; a setting of 2 would be
        // met beyond 1.2.
        game.WaitUntil(() => MathF.Abs(sway.Lean) > sway.degrees * 0.6f, seconds: 60);
        var corner = Camera.Main!.WorldToScreen(root.Transform.ToWorldPoint(PictureFrame.ToView(Vector2.Zero).WithZ(0))).XY;
        Assert.True(MathF.Abs(MathF.Atan2(root.Transform.Right.Y, root.Transform.Right.X)) > 0.001f, "the view is turned");
        // Screen height counts upwards, so the top left corner is out of sight at X of 0 or less
        // and Y of at least the screen's height.
        Assert.True(corner.X <= 0 && corner.Y >= Screen.Size.Y, $"the frame's top left corner is seen at {corner}");
        return game;
    }

    private static float Angle(SceneObject hand)
    {
        var up = hand.Transform.LocalRotation.Rotate(Vector3.UnitY);
        // The hand's up axis lies at 90 degrees when it points to XII, so subtracting 90 makes
        // upright zero and clockwise turns negative.
        var degrees = MathF.Atan2(up.Y, up.X) * 180 / MathF.PI - 90;
        // Atan2 jumps at half a turn, so positive results are moved down a full turn to keep the
        // range above -360 and up to 0. At X the axis lies at 150 degrees, which gives 60 and then
        // -300.
        return degrees > 0 ? degrees - 360 : degrees;
    }
}
