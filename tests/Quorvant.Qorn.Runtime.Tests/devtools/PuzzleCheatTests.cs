/*
 * Runs the cheats that solve a puzzle from the debug menu, in the entrance hall and in the crypt.
 * The cheat is added to the scene, its option is looked up by label, and its command is executed;
 * then the puzzle and the lock's own record must both read as solved, and the command must no
 * longer validate.
 */
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tests;

public sealed class PuzzleCheatTests
{
    [Fact]
    public void Lowering_the_chandelier_solves_the_eye_lock_through_its_puzzle_and_is_offered_no_more()
    {
        using var game = EntranceHall.Start(scene => scene.Add("Cheats").Add(new LowerChandelierCheat()));
        var option = Option("[Eye] Lower Chandelier");
        Assert.Equal(("Cheats", "Solve"), (option.Tab, option.ButtonText));
        Assert.True(option.Command.Validate());

        option.Command.Execute();

        // The puzzle is solved as soon as Execute returns, whereas the lock's record follows later
        // and has to be waited for.
        Assert.True(SaveFile.Current.IsPuzzleSolved("Puzzle_Eye"));
        game.WaitUntil(() => Stage.Record<EyeCombinationLockSaveData>().Solved);
        Assert.False(option.Command.Validate());
        // A spent cheat stays in the list; what ends is its command's validity.
        Assert.Single(DebugOptions.GetAllDebugOptions(), each => each.DisplayName == "[Eye] Lower Chandelier");
    }

    [Fact]
    public void Opening_the_sarcophagus_solves_its_window_through_its_puzzle_and_is_offered_no_more()
    {
        using var game = Crypt.Start(beside: scene => scene.Add("Cheats").Add(new OpenSarcophagusCheat()));
        var option = Option("[Sarcophagus]");
        Assert.Equal(("Cheats", "Solve", true), (option.Tab, option.ButtonText, option.CloseDebugMenuAfterAction));
        Assert.True(option.Command.Validate());

        option.Command.Execute();

        game.WaitUntil(() => Stage.Record<SarcophagusSaveData>().Solved && SaveFile.Current.IsPuzzleSolved("Puzzle_Sarcophagus"));
        Assert.False(option.Command.Validate());
    }

    /// <summary>
    /// Single throws when no option or more than one bears the label, so a cheat registered twice
    /// fails here too.
    /// </summary>
    private static ActionCommandDebugOption Option(string label) =>
        DebugOptions.GetAllDebugOptions().OfType<ActionCommandDebugOption>().Single(option => option.DisplayName == label);
}
