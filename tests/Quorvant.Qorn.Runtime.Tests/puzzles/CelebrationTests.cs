/*
 * Checks the celebration between solving a puzzle and its record turning solved, about five
 * seconds during which player input is blocked. Two tests reach it by turning the strongbox dials
 * to 3 and 7. The others call ShowCelebration directly and count its completion callback. The rule
 * they share is that a celebration completes exactly once and gives back its input block, whether
 * it runs out, is replaced or is cut short.
 */
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tests;

public sealed class CelebrationTests
{
    [Fact]
    public void A_solve_is_celebrated_with_input_blocked_the_interface_faded_and_the_held_items_shown_before_the_record_turns_solved()
    {
        using var game = Strongbox.Start(scene => Screens.InRoomInterface(Screens.Interface(scene)));
        Assert.True(Panel.TryGet<PuzzleCelebrationPanel>("Solved", out var panel));
        var inventory = game.Object("Inventory").Require<CanvasGroup>();

        var start = 0f;
        // Times are measured from the start of the opening transition, since the panel counts as
        // open only some frames after the solve.
        panel.OpenTransitionStarted += (_, _) => start = Time.Now;

        game.Turn("dial_0", to: 3).Turn("dial_1", to: 7).WaitUntil(() => panel.IsOpen);
        Assert.False(PlayerInputController.InputEnabled);
        Assert.False(inventory.BlocksPointer);
        Assert.Equal("Puzzle_Strongbox", panel.puzzleNameText!.Text);
        Assert.Equal(["Icon_Item_Key"], panel.ItemContainers.Where(slot => slot.Owner.Active).Select(slot => slot.image.Sprite!.Name));

        // Escape must not close the panel. At 3.2 s it is still open, the first slot's Progress is
        // still 0 and the room interface is fully faded.
        game.Press(Key.Escape).WaitUntil(() => Time.Now - start > 3.2f);
        Assert.Equal((true, 0f), (panel.IsOpen, panel.ItemContainers[0].Progress));
        Assert.Equal(0, inventory.Opacity);
        Assert.False(Stage.Record<StrongboxSaveData>().Solved);

        game.WaitUntil(() => Stage.Record<StrongboxSaveData>().Solved);
        Assert.InRange(Time.Now - start, 4.9f, 5.1f);
        Assert.Equal((true, false), (PlayerInputController.InputEnabled, panel.IsOpen));
        Assert.True(inventory.BlocksPointer);
        // Input returns together with the solved record, but the panel and the inventory are still
        // fading then, so their end states need a wait of their own.
        game.WaitUntil(() => !panel.Canvas.Enabled && inventory.Opacity == 1);
        Assert.Equal(1, panel.ItemContainers[0].Progress);
    }

    /// <summary>
    /// Key, Rope and Map have interface data. In the last case the unknown item is skipped without
    /// using up a slot, Key and Rope fill the panel, and Map is left out although it has an icon.
    /// </summary>
    [Theory]
    [InlineData(new string[0], new string[0])]
    [InlineData(new[] { "Item_Unknown", "Item_Rope" }, new[] { "Icon_Item_Rope" })]
    [InlineData(new[] { "Item_Key", "Item_Unknown", "Item_Rope", "Item_Map" }, new[] { "Icon_Item_Key", "Icon_Item_Rope" })]
    public void Items_without_interface_data_are_skipped_and_no_more_icons_are_shown_than_the_panel_has_slots(string[] items, string[] shown)
    {
        using var game = Stage.Start(scene => Screens.Celebration(scene, "Item_Key", "Item_Rope", "Item_Map"));
        var celebration = game.Object("Celebration").Require<PuzzleCelebrationManager>();
        var completed = false;

        celebration.ShowCelebration("Puzzle_A", items, () => completed = true);

        Assert.Equal(shown, celebration.panel.ItemContainers.Where(slot => slot.Owner.Active).Select(slot => slot.image.Sprite!.Name));
        // 4.9 s is too early and 5.1 s is late enough, which pins the length to about five seconds
        // even with few or no icons.
        game.Pass(4.9f);
        Assert.False(completed);
        game.Pass(0.2f);
        Assert.True(completed);
    }

    [Fact]
    public void A_second_celebration_ends_the_first_once_and_holds_the_block_until_its_own_end()
    {
        using var game = Stage.Start(scene => Screens.Celebration(scene));
        var celebration = game.Object("Celebration").Require<PuzzleCelebrationManager>();
        var (first, second) = (0, 0);

        celebration.ShowCelebration("Puzzle_A", [], () => first++);
        game.Pass(2);
        // The first celebration, two seconds old, has to complete during this call. The second
        // then runs from 2 s to about 7 s.
        celebration.ShowCelebration("Puzzle_B", [], () => second++);

        Assert.Equal((1, 0), (first, second));
        Assert.False(PlayerInputController.InputEnabled);
        // At 6.5 s the first one's own end at 5 s has passed. Its count staying at 1 shows that
        // the replaced run no longer completes.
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
        // Runs past the point where the celebration would have ended by itself, so a second
        // completion would be counted.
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
        // Clears only the record. The save file still lists the puzzle as solved, and that is the
        // state under test. The pointer handler was switched off by the solve and must be on again
        // for the dials to turn.
        Stage.Record<StrongboxSaveData>().Solved = false;
        game.Object("Strongbox").Require<PointerInputHandler>().Enabled = true;
        game.Step();

        // The dial already stands at 7, so it has to leave and come back for the code to be
        // entered anew. The checks follow without waiting out a celebration.
        game.Turn("dial_1", to: 6).Turn("dial_1", to: 7);

        Assert.True(Stage.Record<StrongboxSaveData>().Solved);
        Assert.True(PlayerInputController.InputEnabled);
    }
}
