/*
 * Follows the strongbox, a lock of two dials with the code 3 and 7, from the first turn to the
 * saved record. A solve has two stages: the save file marks the puzzle solved at once, while the
 * record's Solved flag and the opened box follow when the celebration ends. The tests check the
 * order of these stages, what a restart or a save between them does, and how stored digits return
 * to the dials. Restart loads the game again, so records are fetched anew afterwards.
 */
using static Quorvant.Qorn.CombinationLockDigits;

namespace Quorvant.Qorn.Tests;

public sealed class CombinationLockTests
{
    [Fact]
    public void Turning_the_dials_to_the_code_solves_the_strongbox_after_its_celebration_and_the_next_puzzle_takes_over()
    {
        using var game = Strongbox.Start();
        var manager = game.Object("Puzzles").Require<PuzzleManager>();
        List<string> heard = [];
        // Both handlers are attached before the first wait, so the start of the first puzzle is
        // heard as well.
        manager.PuzzleSolved += solved => heard.Add($"solved {solved.PuzzleID} {string.Join("+", solved.ItemIDs)}");
        manager.PuzzleStarted += id => heard.Add($"started {id}");
        game.WaitUntil(() => manager.CurrentHints?.PuzzleID == "Puzzle_Strongbox");

        game.Turn("dial_0", to: 3).Turn("dial_1", to: 6);
        Assert.Equal([Three, Six], Stage.Record<StrongboxSaveData>().CurrentSymbols);
        Assert.False(SaveFile.Current.IsPuzzleSolved("Puzzle_Strongbox"));

        game.Turn("dial_1", to: 7);

        var record = Stage.Record<StrongboxSaveData>();
        Assert.True(SaveFile.Current.IsPuzzleSolved("Puzzle_Strongbox"));
        // The key goes straight to the archived items and is not active.
        Assert.True(SaveFile.Current.IsArchivedItem("Item_Key"));
        Assert.False(SaveFile.Current.IsActiveItem("Item_Key"));
        Assert.False(record.Solved);
        Assert.False(PlayerInputController.InputEnabled);
        Assert.False(game.Object("Strongbox").Require<PointerInputHandler>().Enabled);

        // Four seconds is still within the celebration: the next puzzle is already current while
        // the box is still shown closed.
        game.Pass(4);
        Assert.False(record.Solved);
        Assert.True(game.Object("Closed").Active);
        Assert.Equal("Puzzle_CellarDoor", manager.CurrentHints?.PuzzleID);
        Assert.Equal("Puzzle_CellarDoor", SaveFile.Current.CurrentPuzzle);

        // The extra step lets the closed and open objects change places after the record has
        // turned solved.
        game.WaitUntil(() => record.Solved, seconds: 2).Step();
        Assert.True(game.Object("Open").Active);
        Assert.False(game.Object("Closed").Active);
        Assert.True(PlayerInputController.InputEnabled);
        Assert.Equal(["started Puzzle_Strongbox", "solved Puzzle_Strongbox Item_Key+Item_Crowbar", "started Puzzle_CellarDoor"], heard);
    }

    [Fact]
    public void The_dials_keep_their_digits_across_a_restart_and_a_solved_box_stays_shut_to_the_pointer()
    {
        using var game = Strongbox.Start();
        game.Turn("dial_0", to: 3).Turn("dial_1", to: 7);
        game.WaitUntil(() => Stage.Record<StrongboxSaveData>().Solved);

        game.Restart();

        Assert.Equal(3, game.AreaShownBy("dial_0"));
        Assert.Equal(7, game.AreaShownBy("dial_1"));
        Assert.False(game.Object("Strongbox").Require<PointerInputHandler>().Enabled);
        // The restarted box has its pointer handler off, so this turn must leave the dial at 3.
        game.Turn("dial_0", to: 5);
        Assert.Equal(3, game.AreaShownBy("dial_0"));
    }

    [Fact]
    public void Quitting_during_the_celebration_saves_the_record_solved_with_its_puzzle()
    {
        using var game = Strongbox.Start();
        game.Turn("dial_0", to: 3).Turn("dial_1", to: 7).Pass(1);
        Assert.False(Stage.Record<StrongboxSaveData>().Solved);

        // The restart comes one second into the celebration, with the record still unsolved. It
        // has to be written as solved, or the save would hold a solved puzzle with a closed box.
        game.Restart();

        Assert.True(SaveFile.Current.IsPuzzleSolved("Puzzle_Strongbox"));
        Assert.True(Stage.Record<StrongboxSaveData>().Solved);
        Assert.True(game.Object("Open").Active);
        Assert.True(PlayerInputController.InputEnabled);
    }

    [Fact]
    public void A_save_written_during_the_celebration_completes_the_solve_first()
    {
        using var game = Strongbox.Start();
        game.Turn("dial_0", to: 3).Turn("dial_1", to: 7).Pass(1);

        SaveFile.Current.Save();

        // No time passes after Save, so the pending solve has to be completed inside that call.
        // The five seconds that follow show that the blocked input also comes back.
        Assert.True(Stage.Record<StrongboxSaveData>().Solved);
        game.Pass(5);
        Assert.True(PlayerInputController.InputEnabled);
    }

    /// <summary>
    /// 42 is no digit of the dial, so it is replaced by Zero at area 0. None is shown at area 0 too
    /// but is kept as None, so the area alone does not tell the two apart.
    /// </summary>
    [Theory]
    [InlineData((CombinationLockDigits)42, 0, Zero)]
    [InlineData(None, 0, None)]
    [InlineData(Eight, 8, Eight)]
    public void A_stored_digit_is_shown_again_and_one_the_dial_lacks_gives_way_to_its_default(CombinationLockDigits stored, int area, CombinationLockDigits kept)
    {
        using var game = Strongbox.Start();
        Stage.Record<StrongboxSaveData>().CurrentSymbols = [stored, Two];

        game.Restart();

        Assert.Equal(area, game.AreaShownBy("dial_0"));
        Assert.Equal(2, game.AreaShownBy("dial_1"));
        Assert.Equal([kept, Two], Stage.Record<StrongboxSaveData>().CurrentSymbols);
    }
}
