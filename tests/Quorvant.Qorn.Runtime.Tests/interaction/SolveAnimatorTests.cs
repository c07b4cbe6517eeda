/*
 * Checks when a solved mechanism plays its animation, and how long that blocks input and fades the
 * interface. Start builds two mechanisms with the same animator graph: a portcullis in a close-up,
 * whose animator has a save key and a sound, and a winch in the room, whose plain animator has a
 * block of 2.5 s. The tests write Solved on a record, step the game so that the animator reacts,
 * then read the graph's state and PlayerInputController.InputEnabled.
 */
using Quorvant.Audio.Sound;
using Quorvant.Qorn.Playtest;
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tests;

/// <summary>
/// Each animator is bound to its record by type, so the two mechanisms need a type each to be
/// solved apart from one another.
/// </summary>
public sealed class PortcullisSaveData : InteractionElementSaveData;

public sealed class WinchSaveData : InteractionElementSaveData;

public sealed class SolveAnimatorTests
{
    private const string Gatehouse = "CloseUp_Gatehouse";

    private readonly SoundEffect rattle = AudioStage.Effect(AudioStage.Steady(0.1f, 3));
    /// <summary>
    /// Set while Start builds the scene, so Groups can be used only after Start.
    /// </summary>
    private MainUI ui = null!;

    [Fact]
    public void A_mechanism_solved_out_of_sight_plays_its_solve_at_the_next_entry_only_and_looks_solved_at_once_after_a_reload()
    {
        using var game = Start();
        Stage.Record<PortcullisSaveData>().Solved = true;
        game.Step();
        // Nobody has entered the close-up yet, so the solve waits and input stays free.
        Assert.True(PlayerInputController.InputEnabled);

        Stage.Enter(game, Gatehouse);
        game.Step();
        Assert.Equal("Raising", Gate(game).CurrentState);
        Assert.False(PlayerInputController.InputEnabled);
        Assert.NotNull(SfxManager.GetPlayingSource(rattle));
        // The portcullis sets no block duration, so these waits bracket the default: the interface
        // is still faded after 0.5 s, and input is back after 1.1 s.
        game.Pass(0.5f);
        Assert.True(Groups().All(group => group.Opacity < 1));
        game.Pass(0.6f);
        Assert.True(PlayerInputController.InputEnabled);

        Stage.Leave(game, Gatehouse);
        // Forces a pose that contradicts the solved record. If the next entry played the solve
        // again, the state would be Raising instead.
        Gate(game).Play("Lowered");
        Stage.Enter(game, Gatehouse);
        game.Step();
        Assert.Equal(("Lowered", true), (Gate(game).CurrentState, PlayerInputController.InputEnabled));

        SaveFile.Current.Save();
        game.Restart();
        Stage.Enter(game, Gatehouse);
        game.Step();
        // Raised is reached through the instant trigger only, so this state together with free
        // input shows that neither the animation nor its block ran after the reload.
        Assert.Equal(("Raised", true), (Gate(game).CurrentState, PlayerInputController.InputEnabled));
    }

    [Fact]
    public void A_mechanism_solved_in_view_plays_its_solve_there_and_its_replay_buttons_do_not_count_as_seeing_it()
    {
        using var game = Start();
        Stage.Enter(game, Gatehouse);
        game.Step();
        var animator = game.Object("portcullis").Require<InteractionElementVisualsAdvancedAnimator>();
        var options = animator.CreateDebugOptions().Cast<ActionCommandDebugOption>().ToList();
        Assert.Equal([("VFX", "Gate_Raised", "Animate Solve"), ("VFX", "Gate_Raised", "Animate Unsolve")],
            options.Select(option => (option.Tab, option.DisplayName, option.ButtonText)));

        options[0].Action!();
        game.Step();
        // The replay moves the gate but leaves the save key unwritten, so the real solve below
        // still counts as the first one seen.
        Assert.Equal(("Raising", false), (Gate(game).CurrentState, SaveFile.Current.ContainsSaveKey("Gate_Raised")));
        options[1].Action!();
        game.Pass(1.1f);
        Assert.Equal(("Lowering", true), (Gate(game).CurrentState, PlayerInputController.InputEnabled));

        Stage.Record<PortcullisSaveData>().Solved = true;
        game.Step(2);
        Assert.Equal(("Raising", true), (Gate(game).CurrentState, SaveFile.Current.ContainsSaveKey("Gate_Raised")));
    }

    [Fact]
    public void A_plain_animator_let_go_during_its_block_ends_the_block_and_brings_the_interface_back_at_once()
    {
        using var game = Start();
        Stage.Record<WinchSaveData>().Solved = true;
        game.Step(2);
        Assert.Equal("Raising", game.Object("winch").Require<Animator>().CurrentState);
        game.Pass(0.4f);
        Assert.False(PlayerInputController.InputEnabled);

        // About 2 s of the 2.5 s block are left at this point, so input can be free on the next
        // line only if going inactive releases it.
        game.Object("winch").Active = false;

        Assert.True(PlayerInputController.InputEnabled);
        game.Pass(0.9f);
        Assert.True(Groups().All(group => group.Opacity == 1));
    }

    [Fact]
    public void A_solve_within_the_block_of_the_one_before_holds_the_block_until_its_own_animation_ends()
    {
        using var game = Start();
        var winch = Stage.Record<WinchSaveData>();
        winch.Solved = true;
        game.Step().Pass(1);
        // Solved is already true, so it has to be false for a frame before setting it again makes
        // a change.
        winch.Solved = false;
        game.Step();
        winch.Solved = true;
        game.Step();

        // The second solve comes about 1 s after the first. This wait ends 3.2 s after the first,
        // past its 2.5 s, but only 2.2 s after the second, so the block must still hold. One
        // second later the second block is over too.
        game.Pass(2.2f);
        Assert.False(PlayerInputController.InputEnabled);
        game.Pass(1);
        Assert.True(PlayerInputController.InputEnabled);
    }

    private static Animator Gate(TestGame game) => game.Object("portcullis").Require<Animator>();

    private IEnumerable<CanvasGroup> Groups() => [ui.inventoryUI!, ui.menuBarUI!, ui.backNavigationUI!, ui.adderstoneUI!];

    /// <summary>A gatehouse close-up whose portcullis is raised once per profile, and a winch in the room that is not.</summary>
    private TestGame Start() => Stage.Start(scene =>
    {
        scene.AddSoundEffects(out _);
        ui = Screens.InRoomInterface(scene.Add("UI", new AnchoredRect()));
        var portcullis = Stage.CloseUp(scene, Gatehouse).AddChild("portcullis");
        portcullis.Add(new InteractionElementVisualsAdvancedAnimator
        {
            interactionElementType = typeof(PortcullisSaveData),
            animator = portcullis.Add(new Animator { Graph = Raising() }),
            saveKey = "Gate_Raised",
            solveSound = rattle,
        });
        var winch = scene.Add("winch");
        winch.Add(new InteractionElementVisualsAnimator
        {
            interactionElementType = typeof(WinchSaveData),
            animator = winch.Add(new Animator { Graph = Raising() }),
            inputBlockDuration = 2.5f,
        });
    });

    private static AnimatorGraph Raising()
    {
        var graph = new AnimatorGraph();
        (string Trigger, string State)[] moves = [("Solve", "Raising"), ("SolveInstant", "Raised"), ("Unsolve", "Lowering"), ("UnsolveInstant", "Lowered")];
        graph.State("Idle");
        // The moves leave from any state, so a trigger works from Idle as well as from a pose
        // forced by a test. No move leads from Raising on to Raised, which is why a played solve
        // still reads Raising after its block has ended.
        foreach (var (trigger, state) in moves) graph.AnyState.To(graph.State(state)).OnTrigger(trigger);
        return graph;
    }
}
