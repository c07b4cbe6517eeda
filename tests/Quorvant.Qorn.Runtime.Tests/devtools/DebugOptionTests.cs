/*
 * Checks the lists behind DebugOptions and Commands: who supplies entries, when they appear and
 * go, and what running a command does to saved state and listeners. One test goes through a real
 * lock in a running scene, while the others register small private providers that hand out nulls
 * or throw. Both lists are reached through static members, so a game is started before anything is
 * registered and disposed at the end of the test. Errors provoked on purpose are declared through
 * ExpectError.
 */
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tests;

public sealed class DebugOptionTests
{
    [Fact]
    public void A_lock_offers_a_solve_button_usable_until_solved_and_its_code_and_withdraws_both_when_removed()
    {
        using var game = Strongbox.Start();
        var options = DebugOptions.GetAllDebugOptions().Where(option => option.DisplayName == "[Strongbox] ").ToArray();
        var solve = Assert.IsType<ActionCommandDebugOption>(options[0]);
        Assert.Equal(("Cheats", "Solve"), (solve.Tab, solve.ButtonText));
        Assert.Equal("Three - Seven", Assert.IsType<TextCommandDebugOption>(options[1]).Value);
        Assert.Contains(solve.Command, Commands.AllCommands);
        Assert.True(solve.Command.Validate());

        solve.Command.Execute();
        // Execute may need some frames before the save record reads as solved, so the test waits
        // here before it expects Validate to refuse.
        game.WaitUntil(() => Stage.Record<StrongboxSaveData>().Solved);
        Assert.False(solve.Command.Validate());

        // DestroyNow is followed by no step, so option and command must both be gone as soon as
        // the call returns.
        game.Object("Strongbox").DestroyNow();
        Assert.DoesNotContain(solve, DebugOptions.GetAllDebugOptions());
        Assert.DoesNotContain(solve.Command, Commands.AllCommands);
    }

    [Fact]
    public void A_provider_is_taken_once_with_its_nulls_skipped_and_each_change_is_announced()
    {
        using var game = Stage.Start(_ => { });
        var changes = 0;
        DebugOptions.OptionsChanged += () => changes++;
        var provider = new Provider([null, new TextCommandDebugOption { Value = "a" }]);

        DebugOptions.Add(provider);
        DebugOptions.Add(provider);
        // The count stays at 1 after two Adds: a provider that is already registered is neither
        // read in again nor announced. The second Remove below is just as silent, which makes the
        // total 2 and not 4.
        Assert.Equal(1, changes);
        Assert.Same(provider, Assert.Single(DebugOptions.GetAllDebugOptions()).Provider);

        DebugOptions.Remove(provider);
        DebugOptions.Remove(provider);
        Assert.Equal(2, changes);
        Assert.Empty(DebugOptions.GetAllDebugOptions());
        Assert.Throws<ArgumentNullException>("provider", () => DebugOptions.Add(null!));
    }

    [Fact]
    public void A_provider_that_fails_keeps_the_commands_it_made_before_and_an_invalid_one_says_why()
    {
        using var game = Stage.Start(_ => { });
        var provider = new Failing();

        Commands.Add(provider);

        // The iterator yields "one", then null, then throws. The null and the exception become an
        // InvalidCommand apiece, so three entries remain and the good one keeps its place.
        Assert.Equal(["one", "Invalid", "Invalid"], Commands.AllCommands.Select(command => command.DisplayName));
        Assert.Equal(
            ["Null command returned in create method.", "Exception thrown in create method."],
            Commands.AllCommands.OfType<InvalidCommand>().Select(command => command.Reason));
        game.ExpectError("Null command returned").ExpectError("broken");
    }

    [Fact]
    public void Commands_change_their_state_and_report_it_and_a_failing_action_is_logged_not_thrown()
    {
        using var game = Stage.Start(_ => { });
        var popup = new PopupCommand { Choices = ["a", "b", "c"], SelectedIndex = 2 };
        List<string> heard = [];
        popup.ValueChanged = index => heard.Add($"chose {index}");
        popup.Changed += () => heard.Add("changed");
        // Index 2 is the last of three choices, so Execute wraps round to 0. That single call is
        // heard as Changed, ValueChanged with 0, and Changed again.
        popup.Execute();
        // With no choices there is no index to move to; the call must simply not throw.
        new PopupCommand().Execute();

        var toggle = new ToggleCommand { SaveKey = "Cheat.Flag" };
        toggle.Execute();
        // Created after the first toggle was switched on, this one shares just the save key with
        // it, so its true value must come from the save file.
        var again = new ToggleCommand { SaveKey = "Cheat.Flag" };
        var failing = new ActionCommand { Action = () => throw new InvalidOperationException("no way") };
        failing.Changed += () => heard.Add("failed");
        failing.Execute();

        Assert.Equal(["changed", "chose 0", "changed", "failed"], heard);
        Assert.True(again.Value);
        game.ExpectError("no way");
    }

    private sealed class Provider(IDebugOption?[] options) : IDebugOptionProvider
    {
        public IEnumerable<IDebugOption?> CreateDebugOptions() => options;
    }

    private sealed class Failing : ICommandProvider
    {
        public IEnumerable<Command?> CreateCommands()
        {
            yield return new TextCommand { DisplayName = "one" };
            yield return null;
            throw new InvalidOperationException("broken");
        }
    }
}
