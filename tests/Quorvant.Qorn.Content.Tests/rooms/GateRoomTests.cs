/*
 * Plays the gate room through clicks, turns and drags, and checks its knocking puzzle against both
 * the scene and the records in SaveFile.Current. Knocks come from two close-ups, the knockers and
 * the armour, so the tests walk between them with Enter and Back to knock in the verse's order.
 * The solve is awaited with WaitUntil before the door is looked at.
 */
using Quorvant.Audio.Sound;
using Quorvant.Qorn.Playtest;
using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.Content.Tests;

public sealed class GateRoomTests
{
    [Fact]
    public void The_lifted_visor_shows_the_verse_s_last_line_and_the_knocks_in_the_verse_s_order_open_the_door_also_after_a_restart()
    {
        using var game = Walkthrough.At(Walkthrough.Gate);
        Assert.False(game.Object("door_open").Active);

        game.Enter(GateRoom.Armour);
        Assert.False(game.Object("note").Active);
        game.Turn(GateRoom.VisorLift, 2);
        Assert.True(game.Object("note").IsActive);
        // The frame number follows the lift: turned to 2, the visor shows frame 2, and the room's
        // own view of it must agree further down.
        Assert.Equal(2, game.Object(GateRoom.Armour).Children.Single(each => each.Name == "visor").Require<SpriteFrames>().Current);
        Assert.Equal(Localization.GetString("Gate_Knock_LastLine"), game.Object(GateRoom.Slip).Require<Label>().Text);
        Assert.False(string.IsNullOrEmpty(game.Object(GateRoom.Slip).Require<Label>().Text));

        // A wrong start does not matter: the last five knocks count.
        game.ClickIn(GateRoom.Armour, "armour").Back().Enter(GateRoom.Knockers);
        foreach (var knocker in new[] { "knocker_right", "knocker_left", "knocker_right", "knocker_right" }) game.ClickIn(GateRoom.Knockers, knocker);
        game.Back().Enter(GateRoom.Armour).ClickIn(GateRoom.Armour, "armour").Back();
        // Six knocks so far, of which the last five are right, left, right, right, armour. The
        // left knocker then makes them left, right, right, armour, left, which opens the door.
        Assert.False(SaveFile.Current.IsPuzzleSolved(GateRoom.Puzzle));

        game.Enter(GateRoom.Knockers).ClickIn(GateRoom.Knockers, "knocker_left");
        game.WaitUntil(() => SaveFile.Current.GetInteractionElementSaveData<KnockSaveData>().Solved);
        Assert.True(SaveFile.Current.IsPuzzleSolved(GateRoom.Puzzle));

        game.Back();
        Assert.True(game.Object("door_open").IsActive);
        Assert.Equal(2, game.In(GateRoom.Name, "visor").Require<SpriteFrames>().Current);

        game.Restart();
        Assert.Equal(GateRoom.Name, game.Room);
        Assert.True(game.Object("door_open").IsActive);
    }

    [Fact]
    public void Four_knocks_that_open_nothing_get_a_dull_answer_and_the_verse_s_last_knock_after_them_still_opens_the_door()
    {
        using var game = TestGame.At(GateRoom.Name);
        var silence = game.Object("Knock").Require<KnockSilence>();
        var said = new List<string>();
        FeedbackTrigger.Triggered += trigger => said.Add(trigger.LocalizationKey);

        // The notebook's lines alone: the ring, the bob twice, the armour.
        game.Enter(GateRoom.Knockers);
        foreach (var knocker in new[] { "knocker_left", "knocker_right", "knocker_right" }) game.ClickIn(GateRoom.Knockers, knocker);
        // Three knocks must stay unanswered even after a pause; only the fourth, on the armour,
        // brings the dull answer.
        game.Pass(2);
        Assert.Empty(said);
        game.Back().Enter(GateRoom.Armour).ClickIn(GateRoom.Armour, "armour");
        game.WaitUntil(() => said.Count > 0, seconds: 2);

        Assert.Equal(["Gate_NothingHappens"], said);
        Assert.NotNull(SfxManager.GetPlayingSource(silence.dullSound!));
        Assert.False(SaveFile.Current.IsPuzzleSolved(GateRoom.Puzzle));

        // Nothing was forgotten: the verse's last line, the ring again, opens the door, and the door says no more.
        game.Back().Enter(GateRoom.Knockers).ClickIn(GateRoom.Knockers, "knocker_left");
        game.WaitUntil(() => SaveFile.Current.GetInteractionElementSaveData<KnockSaveData>().Solved);
        // Leaves time for a late second answer to arrive, so that the unchanged list really shows
        // that the door stayed quiet.
        game.Pass(3);
        Assert.Equal(["Gate_NothingHappens"], said);
    }

    [Fact]
    public void A_knocker_let_go_off_it_does_not_knock()
    {
        using var game = Walkthrough.At(Walkthrough.Gate).Enter(GateRoom.Knockers);
        var record = SaveFile.Current.GetInteractionElementSaveData<KnockSaveData>();
        var knocker = game.In(GateRoom.Knockers, "knocker_left");
        // The collider's centre is flat, so it takes the knocker's own depth before it is
        // projected to the screen.
        var centre = Camera.Main!.WorldToScreen(knocker.Require<Shape2D>().WorldBounds.Center.WithZ(knocker.Transform.Position.Z)).XY;

        // The press lands on the knocker and the release 400 pixels to its right. The record must
        // then hold no symbol and the knocker must be down again.
        game.DragAlong([centre, centre + new Vector2(400, 0)]);

        Assert.Equal(KnockSourceID.None, record.LastSymbol);
        Assert.Equal("Lowered", knocker.Require<Animator>().CurrentState);
    }
}
