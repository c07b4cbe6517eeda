/*
 * Follows the chamber window from the answer that marks it to the moment it opens. Chamber.Ask
 * gives an answer, and the right one only sets ShouldUnlockWindow; the puzzle is solved once the
 * close-up is in view with the inventory closed. The debug command solves it directly, with no
 * answer given.
 */
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tests;

public sealed class WindowTests
{
    private static CastleTourWindowSaveData Record => Stage.Record<CastleTourWindowSaveData>();

    [Fact]
    public void Only_the_nurses_name_marks_the_window_which_opens_when_its_close_up_is_next_seen()
    {
        using var game = Chamber.Start();
        Chamber.Ask(game, "QORN");
        Stage.Enter(game, Chamber.Window);
        Assert.False(Record.ShouldUnlockWindow);
        Stage.Leave(game, Chamber.Window);

        Chamber.Ask(game, "VESPERA");
        Assert.True(Record.ShouldUnlockWindow);
        Assert.False(SaveFile.Current.IsPuzzleSolved("Puzzle_Window"));

        Stage.Enter(game, Chamber.Window);
        Assert.True(SaveFile.Current.IsPuzzleSolved("Puzzle_Window"));
        Assert.Contains("[EnvironmentFeedback] Trigger 'plate' requested.", game.Host.LogSink.Messages);
        // The record's own Solved flag may come later than the puzzle's, so it is waited for
        // instead of asserted at once.
        game.WaitUntil(() => Record.Solved);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Answered_while_the_inventory_is_open_the_window_opens_as_it_closes_if_the_window_is_in_view(bool inView, bool opens)
    {
        using var game = Chamber.Start();
        Stage.Enter(game, Chamber.Window);
        if (!inView) Stage.Leave(game, Chamber.Window);
        Chamber.Inventory.Open(false);
        game.Step();

        Chamber.Ask(game, "VESPERA");
        // The close-up may already be in view here, yet the open inventory holds the opening back
        // until it closes.
        Assert.False(SaveFile.Current.IsPuzzleSolved("Puzzle_Window"));
        Chamber.Inventory.Close(false);
        game.Step();

        Assert.Equal(opens, SaveFile.Current.IsPuzzleSolved("Puzzle_Window"));
    }

    [Fact]
    public void The_cheat_opens_the_window_without_a_word_from_the_plate()
    {
        using var game = Chamber.Start();
        Stage.Enter(game, Chamber.Window);
        var open = Assert.IsType<ActionCommandDebugOption>(Assert.Single(game.Object(Chamber.Window).Require<CastleTourWindow>().CreateDebugOptions()));
        Assert.Equal(("Chamber Window", "Open", true), (open.DisplayName, open.ButtonText, open.Command.Validate()));

        open.Action!();

        Assert.True(SaveFile.Current.IsPuzzleSolved("Puzzle_Window"));
        // The missing trigger message is what tells the cheat from an ordinary opening, which logs
        // it.
        Assert.DoesNotContain("[EnvironmentFeedback] Trigger 'plate' requested.", game.Host.LogSink.Messages);
        game.WaitUntil(() => Record.Solved);
        // Once the window is solved the command no longer validates, so it cannot be offered
        // twice.
        Assert.False(open.Command.Validate());
    }
}
