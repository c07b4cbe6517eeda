/*
 * Plays the machine's close-up: drawing blood at the spout, inserting the heart, and finishing
 * once blood, thermometer and valves have joined the heart. Tests click where the pointer's effect
 * is the point and write save records directly where only the resulting state matters. Play
 * carries out one of the three conditions in its own close-up and leaves it again, so that the
 * order test can chain them. Sounds are checked after at least one further step.
 */
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tests;

public sealed class RiteMachineTests
{
    [Fact]
    public void The_spout_gives_its_blood_once_and_the_trickle_runs_in()
    {
        using var game = Sigil.Start();
        var machine = game.Object("rite").Require<RiteMachine>();
        var trickle = game.Object("trickle").Require<SpriteRenderer>().Material;
        Stage.Enter(game, Sigil.Machine);
        Assert.Equal((0f, false), (trickle.GetFloat(BloodTrickleAnimator.Appear), game.Object("blood_feedback").Active));

        game.Click("spout").Pass(0.2f);
        var halfway = trickle.GetFloat(BloodTrickleAnimator.Appear);
        // The reading at 0.2 seconds must lie strictly between the ends, which shows that the
        // trickle runs in gradually and does not jump to 1.
        Assert.InRange(halfway, 0.1f, 0.9f);
        Assert.True(Sigil.Playing(machine.bloodCollectSoundEffect!));
        game.WaitUntil(() => trickle.GetFloat(BloodTrickleAnimator.Appear) == 1);
        Assert.True(Stage.Record<RiteMachineSaveData>().BloodCollected);
        Assert.True(game.Object("blood_feedback").Active);

        game.Click("spout").Pass(0.2f);
        // The same 0.2 seconds after the first click showed a partial trickle, so a value of
        // exactly 1 here proves that the second click did not start it over.
        Assert.Equal(1, trickle.GetFloat(BloodTrickleAnimator.Appear));
        // The log keeps the messages of both clicks, so a single match means that the blood was
        // collected only once.
        Assert.Single(game.Host.LogSink.Messages, line => line == "[Rite Machine] Blood Collected.");

        // Drawn before, the blood stands in the trickle from the first frame on.
        SaveFile.Current.Save();
        game.Restart();
        // Renderer and material are looked up again after the restart, and no close-up is entered
        // first: the saved record alone has to bring the trickle to its end.
        Assert.Equal(1, game.Object("trickle").Require<SpriteRenderer>().Material.GetFloat(BloodTrickleAnimator.Appear));
        Assert.True(game.Object("blood_feedback").Active);
    }

    [Fact]
    public void A_spout_whose_close_up_takes_no_input_gives_no_blood()
    {
        using var game = Sigil.Start();
        Stage.Enter(game, Sigil.Machine);
        // The close-up's own handler is switched off, not the spout's, so the spout has to respect
        // the state of the close-up it belongs to.
        game.Object(Sigil.Machine).Require<PointerInputHandler>().Enabled = false;

        game.Click("spout").Pass(0.2f);

        Assert.False(Stage.Record<RiteMachineSaveData>().BloodCollected);
        Assert.False(game.Object("blood_feedback").Active);
    }

    /// <summary>
    /// The three orders are rotations of one another, so each condition comes last exactly once and
    /// has to be able to finish the machine.
    /// </summary>
    [Theory]
    [InlineData("blood valves thermometer")]
    [InlineData("thermometer blood valves")]
    [InlineData("valves thermometer blood")]
    public void The_machine_is_done_with_the_last_of_blood_thermometer_and_valves_whatever_their_order(string order)
    {
        using var game = Sigil.Start();
        // The heart goes in first, which leaves only the three played steps open.
        Sigil.InsertHeart();
        var steps = order.Split(' ');
        foreach (var step in steps)
        {
            // Checked ahead of each step, the last one included, so neither one nor two conditions
            // may finish the machine.
            Assert.False(SaveFile.Current.IsPuzzleSolved("Puzzle_RiteMachine"));
            Play(game, step);
        }

        game.WaitUntil(() => Stage.Record<RiteMachineSaveData>().Solved);
        Assert.True(SaveFile.Current.IsPuzzleSolved("Puzzle_RiteMachine"));
        Assert.Contains("[Rite Machine] Checking for solved...", game.Host.LogSink.Messages);
    }

    [Fact]
    public void Without_the_heart_blood_thermometer_and_valves_do_not_finish_the_machine()
    {
        using var game = Sigil.Start();
        Stage.Record<RiteThermometerSaveData>().Solved = true;
        Stage.Record<RiteValvesSaveData>().Solved = true;
        // Two steps let the machine react to the flags written into the records before the blood
        // is added as the last condition.
        game.Step(2);

        Play(game, "blood");
        game.Step(2);

        Assert.False(SaveFile.Current.IsPuzzleSolved("Puzzle_RiteMachine"));
    }

    [Fact]
    public void The_held_heart_goes_into_the_machine_and_glows_there_until_the_machine_is_done()
    {
        using var game = Sigil.Start();
        SaveFile.Current.ActiveItems.AddItem(Sigil.Heart);
        Stage.Enter(game, Sigil.Machine);
        // The spot is enabled here because the heart is among the active items when the close-up
        // is entered.
        Assert.True(game.Object("heart_spot").Require<SpriteRenderer>().Enabled);

        game.Click("heart_spot");
        // Right after the click the heart is still on its way in; the glow appears only by the
        // time input is given back.
        Assert.False(game.Object("heart_glow").Active);
        game.WaitUntil(() => PlayerInputController.InputEnabled);

        // Inserting moves the heart from the active to the archived items, so it is spent but
        // still known to the save file.
        Assert.Equal((false, true), (SaveFile.Current.IsActiveItem(Sigil.Heart), SaveFile.Current.IsArchivedItem(Sigil.Heart)));
        Assert.True(Stage.Record<RiteMachineSaveData>().ItemInserted);
        Assert.True(game.Object("heart_glow").Active);
        Assert.True(game.Object("heart_in_place").Active);

        Stage.Leave(game, Sigil.Machine);
        // The record is changed between two visits, so the hidden glow and heart come from the
        // state read on entry.
        Stage.Record<RiteMachineSaveData>().Solved = true;
        Stage.Enter(game, Sigil.Machine);
        Assert.False(game.Object("heart_glow").Active);
        Assert.False(game.Object("heart_in_place").Active);
    }

    [Fact]
    public void The_blood_drips_in_the_close_up_once_drawn_and_falls_silent_when_it_shuts()
    {
        using var game = Sigil.Start();
        var drip = game.Object(Sigil.Machine).Require<RiteMachineVisuals>().bloodDripSound;
        Stage.Enter(game, Sigil.Machine);
        game.Step();
        Assert.False(Sigil.Playing(drip));

        game.Click("spout").Step();
        Assert.True(Sigil.Playing(drip));

        Stage.Leave(game, Sigil.Machine);
        game.Step();
        Assert.False(Sigil.Playing(drip));

        Stage.Enter(game, Sigil.Machine);
        game.Step();
        Assert.True(Sigil.Playing(drip));
    }

    [Fact]
    public void Only_the_machine_offers_a_solve_in_the_debug_menu()
    {
        using var game = Sigil.Start();
        Stage.Enter(game, Sigil.Machine);

        // The options of both providers are flattened into one list, so Assert.Single below also
        // proves that the visuals contribute none.
        var options = new IDebugOptionProvider[] { game.Object("rite").Require<RiteMachine>(), game.Object(Sigil.Machine).Require<RiteMachineVisuals>() }
            .SelectMany(provider => provider.CreateDebugOptions()).ToArray();

        var solve = Assert.IsType<ActionCommandDebugOption>(Assert.Single(options));
        Assert.Equal(("[Rite Machine] ", "Solve"), (solve.DisplayName, solve.ButtonText));
    }

    /// <summary>One of the machine's three conditions, played through the pointer.</summary>
    private static void Play(Playtest.TestGame game, string step)
    {
        switch (step)
        {
            case "blood":
                Stage.Enter(game, Sigil.Machine);
                // One step after the click is enough; the trickle need not have run in before the
                // close-up is left.
                game.Click("spout").Step();
                Stage.Leave(game, Sigil.Machine);
                break;
            case "thermometer":
                Stage.Enter(game, Sigil.Thermometer);
                game.SetTheThermometer().WaitUntil(() => Stage.Record<RiteThermometerSaveData>().Solved).Step(2);
                Stage.Leave(game, Sigil.Thermometer);
                break;
            // Any other word lands here; in the order test's data that is only "valves".
            default:
                Stage.Enter(game, Sigil.Valves);
                game.SetTheValves().WaitUntil(() => Stage.Record<RiteValvesSaveData>().Solved).Step(2);
                Stage.Leave(game, Sigil.Valves);
                break;
        }
    }
}
