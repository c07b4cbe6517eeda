/*
 * Tests a lock of three tapped dials inside a close-up, from the first tap to the solved record.
 * The tests enter and leave the close-up through Stage, turn crests by area index and compare the
 * stored row with the areas shown. Entry matters, because that is when the crests take up the
 * stored row and begin to be heard.
 */
namespace Quorvant.Qorn.Tests;

public sealed class TapDialLockTests
{
    [Fact]
    public void Tapping_the_crests_into_place_solves_them_after_the_celebration_and_stops_their_turning()
    {
        using var game = Crests.Start();
        var manager = game.Object("Puzzles").Require<PuzzleManager>();
        Stage.Enter(game, "CloseUp_Crests");
        Assert.Equal([0, 0, 0], Crests.Row());

        game.Turn("Crest_0", to: 1).Turn("Crest_1", to: 2).Turn("Crest_2", to: 2);
        Assert.Equal([1, 2, 2], Crests.Row());
        Assert.False(SaveFile.Current.IsPuzzleSolved("Puzzle_Crests"));

        // The row was 1, 2, 2; this last step makes it 1, 2, 3, which solves the puzzle at once,
        // while the record turns solved only after the celebration.
        game.Turn("Crest_2", to: 3);

        Assert.True(SaveFile.Current.IsPuzzleSolved("Puzzle_Crests"));
        Assert.False(Stage.Record<CrestsSaveData>().Solved);
        game.WaitUntil(() => Stage.Record<CrestsSaveData>().Solved);
        Assert.Equal("Puzzle_Strongbox", manager.CurrentHints?.PuzzleID);

        // A crest that still turned would have left area 1 by the end of this second.
        game.Click("Crest_0").Pass(1);
        Assert.Equal(1, game.AreaShownBy("Crest_0"));
    }

    [Fact]
    public void Taps_while_the_close_up_is_closed_are_not_heard_and_a_stored_row_comes_back_on_entry()
    {
        using var game = Crests.Start();
        Stage.Enter(game, "CloseUp_Crests");
        game.Turn("Crest_1", to: 3);
        Stage.Leave(game, "CloseUp_Crests");
        // The view is only switched on here, without the entry call that Stage.Enter makes, so the
        // turn to 2 must not reach the record.
        game.Object("CloseUp_Crests").Active = true;
        game.Turn("Crest_0", to: 2);
        game.Object("CloseUp_Crests").Active = false;
        Assert.Equal([0, 3, 0], Crests.Row());

        game.Restart();
        Stage.Enter(game, "CloseUp_Crests");

        Assert.Equal([0, 3, 0], [.. Enumerable.Range(0, 3).Select(i => game.AreaShownBy($"Crest_{i}"))]);
    }

    [Fact]
    public void A_stored_step_that_a_crest_lacks_gives_way_to_its_first_and_a_row_of_another_length_is_replaced()
    {
        using var game = Crests.Start();
        Stage.Record<CrestsSaveData>().DialRotationIndices = [9, 2, -1];
        Stage.Enter(game, "CloseUp_Crests");
        Assert.Equal([0, 2, 0], Crests.Row());

        // Two entries for three crests void the whole row: even the valid 1 and 2 are dropped and
        // it becomes 0, 0, 0.
        Stage.Record<CrestsSaveData>().DialRotationIndices = [1, 2];
        Stage.Enter(game, "CloseUp_Crests");
        Assert.Equal([0, 0, 0], Crests.Row());
    }
}
