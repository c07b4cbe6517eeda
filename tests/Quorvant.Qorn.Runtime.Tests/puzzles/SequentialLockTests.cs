/*
 * Plays the bells and the organ by clicking keys, to check how taps are matched against tunes. The
 * bells compare their latest notes with one tune, using a ring of stored notes and a cursor that
 * are kept in the save record. The organ also remembers which of its tunes have been played. A
 * match marks the puzzle solved in the save file at once, and the record's own flag follows after
 * the celebration.
 */
namespace Quorvant.Qorn.Tests;

public sealed class SequentialLockTests
{
    private static readonly Bell[] Tune = [Bell.High, Bell.Low, Bell.Middle];

    [Fact]
    public void Only_the_last_taps_count_and_the_tune_solves_the_bells_after_the_celebration()
    {
        using var game = Bells.Start(Tune);
        var manager = game.Object("Puzzles").Require<PuzzleManager>();
        game.WaitUntil(() => manager.CurrentHints?.PuzzleID == "Puzzle_Bells");

        // The last three notes are Middle, High, Low, which is not the tune. One more Middle drops
        // the oldest and leaves High, Low, Middle, which is.
        game.Click("bell_Low").Click("bell_Middle").Click("bell_High").Click("bell_Low");
        Assert.False(SaveFile.Current.IsPuzzleSolved("Puzzle_Bells"));
        Assert.Equal(Bell.Low, Stage.Record<BellsSaveData>().LastSymbol);

        game.Click("bell_Middle");

        Assert.True(SaveFile.Current.IsPuzzleSolved("Puzzle_Bells"));
        Assert.False(Stage.Record<BellsSaveData>().Solved);
        game.WaitUntil(() => Stage.Record<BellsSaveData>().Solved);
        Assert.Equal("Puzzle_Organ", manager.CurrentHints?.PuzzleID);
        Assert.True(PlayerInputController.InputEnabled);
    }

    [Fact]
    public void A_tune_that_begins_with_the_empty_note_matches_before_the_ring_is_full()
    {
        // The ring has three slots and starts out filled with None, so after two taps it reads
        // None, Low, High and already matches.
        using var game = Bells.Start([Bell.None, Bell.Low, Bell.High]);

        game.Click("bell_Low").Click("bell_High");

        Assert.True(SaveFile.Current.IsPuzzleSolved("Puzzle_Bells"));
    }

    [Fact]
    public void A_cursor_stored_past_a_shorter_ring_is_brought_inside_and_the_next_taps_still_count()
    {
        using var game = Bells.Start(Tune);
        var record = Stage.Record<BellsSaveData>();
        (record.RollingCombinationInput, record.CurrentInputIndex) = ([Bell.Low, Bell.Low, Bell.Low, Bell.Low, Bell.Low], 4);

        game.Restart();

        // Position 4 of the old ring of five becomes 1 in a ring of three, the remainder of 4 by
        // 3. Three taps then overwrite every slot, wherever the cursor starts.
        Assert.Equal(1, Stage.Record<BellsSaveData>().CurrentInputIndex);
        Assert.Equal(3, Stage.Record<BellsSaveData>().RollingCombinationInput!.Length);
        game.Click("bell_High").Click("bell_Low").Click("bell_Middle");
        Assert.True(SaveFile.Current.IsPuzzleSolved("Puzzle_Bells"));
    }

    [Fact]
    public void The_organ_opens_once_both_tunes_have_been_played_at_different_times_()
    {
        using var game = Bells.Start(Tune);
        // The first two taps complete High, Low. Playing it again later does not count as the
        // other tune, so the organ stays shut until Middle, Middle, Low.
        game.Click("pipe_High").Click("pipe_Low").Click("pipe_Middle").Click("pipe_High").Click("pipe_Low");
        Assert.False(SaveFile.Current.IsPuzzleSolved("Puzzle_Organ"));

        game.Click("pipe_Middle").Click("pipe_Middle").Click("pipe_Low");

        Assert.Equal([true, true], Stage.Record<OrganSaveData>().SolvedSequences!);
        Assert.True(SaveFile.Current.IsPuzzleSolved("Puzzle_Organ"));
        game.WaitUntil(() => Stage.Record<OrganSaveData>().Solved);
        // The organ was solved out of turn, so the bells remain the current puzzle.
        Assert.Equal("Puzzle_Bells", SaveFile.Current.CurrentPuzzle);
    }

    /// <summary>
    /// Only the first tune is played here: that is enough for Any and too little for All, and None
    /// does not open the organ either.
    /// </summary>
    [Theory]
    [InlineData(SolvedConditionMode.None, false)]
    [InlineData(SolvedConditionMode.Any, true)]
    [InlineData(SolvedConditionMode.All, false)]
    public void The_organ_mode_says_whether_one_tune_is_enough(SolvedConditionMode mode, bool solved)
    {
        using var game = Bells.Start(Tune, mode);

        game.Click("pipe_High").Click("pipe_Low");

        Assert.Equal(solved, SaveFile.Current.IsPuzzleSolved("Puzzle_Organ"));
    }
}
