namespace Quorvant.Qorn.Tests;

public sealed class CelebrationTests
{
    [Fact]
    public void A_second_celebration_ends_the_first_once_and_holds_the_block_until_its_own_end()
    {
        using var game = Stage.Start(scene => Screens.Celebration(scene));
        var celebration = game.Object("Celebration").Require<PuzzleCelebrationManager>();
        var (first, second) = (0, 0);

        celebration.ShowCelebration("Puzzle_A", [], () => first++);
        game.Pass(2);
        celebration.ShowCelebration("Puzzle_B", [], () => second++);

        Assert.Equal((1, 0), (first, second));
        Assert.False(PlayerInputController.InputEnabled);
        game.Pass(4.5f);
        Assert.Equal((1, 0), (first, second));
        game.WaitUntil(() => second == 1).Pass(6);
        Assert.Equal((1, 1), (first, second));
        Assert.True(PlayerInputController.InputEnabled);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_celebration_cut_short_by_removal_or_deactivation_gives_up_its_block_and_completes(bool remove)
    {
        using var game = Stage.Start(scene => Screens.Celebration(scene));
        var celebration = game.Object("Celebration").Require<PuzzleCelebrationManager>();
        var completed = 0;
        celebration.ShowCelebration("Puzzle_A", [], () => completed++);
        game.Pass(1);

        if (remove) celebration.Remove();
        else celebration.Owner.Active = false;
        game.Step().Pass(6);

        Assert.Equal(1, completed);
        Assert.True(PlayerInputController.InputEnabled);
    }

    [Fact]
    public void A_solve_announced_again_for_a_solved_puzzle_completes_at_once_without_a_celebration()
    {
        using var game = Strongbox.Start();
        game.Turn("dial_0", to: 3).Turn("dial_1", to: 7);
        game.WaitUntil(() => Stage.Record<StrongboxSaveData>().Solved);
        Stage.Record<StrongboxSaveData>().Solved = false;
        game.Object("Strongbox").Require<PointerInputHandler>().Enabled = true;
        game.Step();

        game.Turn("dial_1", to: 6).Turn("dial_1", to: 7);

        Assert.True(Stage.Record<StrongboxSaveData>().Solved);
        Assert.True(PlayerInputController.InputEnabled);
    }
}
