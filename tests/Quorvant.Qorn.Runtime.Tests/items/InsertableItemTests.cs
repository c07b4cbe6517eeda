/*
 * Checks how a held item is put into its place in a close-up, with the candle and the shelf that
 * ItemGame builds. A prompt invites the tap, the tap saves the result at once, and ItemInserted is
 * raised only when the animation ends, with input blocked in between. The tests count that event
 * to tell the save from the end of the animation.
 */
using static Quorvant.Qorn.Tests.ItemGame;

namespace Quorvant.Qorn.Tests;

public sealed class InsertableItemTests
{
    [Fact]
    public void A_held_item_goes_into_its_place_with_a_tap_and_is_used_up()
    {
        using var game = InMainMenu().EnterRoom(Attic);
        var spot = game.Object("Spot_Candle");
        var prompt = spot.Require<SpriteRenderer>();
        var inPlace = game.Object("CandleInPlace");
        var inserted = 0;
        spot.Require<CandleSpot>().ItemInserted += () => inserted++;

        // Without the candle there is nothing to tap.
        Stage.Enter(game, "CloseUp_Shelf");
        Assert.Equal((false, false, false), (prompt.Enabled, spot.Require<CircleShape2D>().Enabled, inPlace.Active));
        game.Click("Spot_Candle");
        Assert.False(Stage.Record<ShelfSaveData>().CandleInserted);
        Stage.Leave(game, "CloseUp_Shelf");

        game.Collect(Candle);
        Stage.Enter(game, "CloseUp_Shelf");
        Assert.Equal((true, 0.05f, "CandleInPlace"), (prompt.Enabled, prompt.Alpha, prompt.Sprite?.Name));
        // Two samples 0.75 s apart show that the prompt pulses. Waiting for exactly one whole
        // pulse would give the same scale again and prove nothing.
        var pulse = prompt.Transform.LocalScale.X;
        game.Pass(0.75f);
        Assert.NotEqual(pulse, prompt.Transform.LocalScale.X);

        game.Click("Spot_Candle");
        Assert.True(Stage.Record<ShelfSaveData>().CandleInserted);
        // The save is complete right after the tap, while the animation, the block and the event
        // are still to come, so stopping here would not lose the candle.
        Assert.Equal((false, true), (SaveFile.Current.IsActiveItem(Candle), SaveFile.Current.IsArchivedItem(Candle)));
        Assert.Equal((true, false), (inPlace.Active, prompt.Enabled));
        Assert.False(PlayerInputController.InputEnabled);
        Assert.Equal(0, inserted);

        Assert.False(IsPlaying(Sounds.Spawn));
        // The event has to come within 1.1 s of game time, or the wait fails.
        game.WaitUntil(() => inserted == 1, seconds: 1.1f);
        game.Step();
        Assert.True(IsPlaying(Sounds.Spawn));
        Assert.True(PlayerInputController.InputEnabled);
        // The scale is the end value of an animation, so it is compared to three decimals only.
        Assert.Equal(1, inPlace.Transform.LocalScale.X, 3);

        // Back in the close-up later, the candle stands there and nothing invites a tap.
        Stage.Leave(game, "CloseUp_Shelf");
        Stage.Enter(game, "CloseUp_Shelf");
        Assert.Equal((true, false), (inPlace.Active, prompt.Enabled));
    }

    [Fact]
    public void Leaving_during_the_insert_finishes_it_so_that_the_block_does_not_stay()
    {
        using var game = InMainMenu().EnterRoom(Attic).Collect(Candle);
        Stage.Enter(game, "CloseUp_Shelf");
        var inserted = 0;
        game.Object("Spot_Candle").Require<CandleSpot>().ItemInserted += () => inserted++;

        // Stops 0.2 s into the insert, well before its end, so the event counted below can only
        // come from leaving the close-up.
        game.Click("Spot_Candle").Pass(0.2f);
        Stage.Leave(game, "CloseUp_Shelf");

        Assert.Equal(1, inserted);
        Assert.True(PlayerInputController.InputEnabled);
    }
}
