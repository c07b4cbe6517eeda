/*
 * Plays the poltergeist's chase and the box that holds him, in the scene built by Poltergeist. The
 * save record is the shared state: a test sets his hideout, the lid or the hinges there and steps
 * a frame so that the scene follows. RequestHideoutInteraction then stands for finding him, and
 * the new hideout shows in the record, in the ghost views and in HideOutChanged. The box tests
 * work through the dials instead, where the hinges must be opened before the lid can turn and let
 * him out.
 */
using Quorvant.Audio.Sound;
using Quorvant.Qorn.UI;
using static Quorvant.Qorn.HideoutID;

namespace Quorvant.Qorn.Tests;

public sealed class PoltergeistTests
{
    /// <summary>
    /// The round is Box, Chandelier, Clock, Door. From Door the next is Box again, which needs an
    /// open lid; with the lid shut he goes to CandleHolder instead.
    /// </summary>
    [Theory]
    [InlineData(Chandelier, true, HideoutID.Clock)]
    [InlineData(HideoutID.Clock, true, Door)]
    [InlineData(Door, true, Box)]
    [InlineData(Door, false, CandleHolder)]
    [InlineData(Box, true, Chandelier)]
    public void Found_at_a_hideout_the_poltergeist_flees_to_the_next_of_his_round_and_past_a_shut_box_to_his_last(HideoutID from, bool boxOpen, HideoutID to)
    {
        using var game = Poltergeist.Start();
        var moves = new List<HideoutID>();
        PoltergeistInteractionElement.HideOutChanged += moves.Add;
        Poltergeist.Record.CurrentGhostHideoutID = from;
        Poltergeist.Record.GhostFreed = true;
        // Any position but 0 counts as open. Without this the lid keeps the new game's 0 and the
        // box is shut.
        if (boxOpen) Poltergeist.Record.BoxLidPosition = 2;
        game.Step();
        // Single also fails when two views show at once. None is left out because the scene has no
        // view for it.
        Assert.Equal(from, Enum.GetValues<HideoutID>().Single(id => id != None && Poltergeist.Shown(game, id)));

        // Asked where he is not, nothing happens.
        Poltergeist.Hideout(game, from == HideoutID.Clock ? Chandelier : HideoutID.Clock).RequestHideoutInteraction();
        Poltergeist.Hideout(game, from).RequestHideoutInteraction();
        game.Step();

        Assert.Equal([to], moves);
        Assert.Equal(to, Poltergeist.Record.CurrentGhostHideoutID);
        Assert.Equal([to], Enum.GetValues<HideoutID>().Where(id => id != None && Poltergeist.Shown(game, id)));
        // The message belongs to the detour alone, so it must be missing whenever the box is open.
        Assert.Equal(!boxOpen, game.Host.LogSink.Messages.Contains("[Poltergeist] Box hideout not available, using final hideout 'CandleHolder'."));
    }

    [Fact]
    public void Caught_at_his_last_hideout_he_is_gone_and_the_chase_is_solved_a_delay_later_with_input_held_back_meanwhile()
    {
        using var game = Poltergeist.Start();
        var moves = new List<HideoutID>();
        PoltergeistInteractionElement.HideOutChanged += moves.Add;
        Poltergeist.Record.CurrentGhostHideoutID = CandleHolder;

        Poltergeist.Hideout(game, CandleHolder).RequestHideoutInteraction();
        // This stops just short of the one-second delay: he is already gone, reported as None, but
        // nothing is solved yet and input is held back.
        game.Pass(0.9f);
        Assert.Equal([None], moves);
        Assert.False(PlayerInputController.InputEnabled);
        Assert.False(Poltergeist.Record.Solved);

        game.Pass(0.2f);
        Assert.True(SaveFile.Current.IsPuzzleSolved("Puzzle_Poltergeist"));
        // The save file is checked as soon as the delay is over, while the record's own flag is
        // waited for, since it may follow a little later.
        game.WaitUntil(() => Poltergeist.Record.Solved);
        Assert.True(PlayerInputController.InputEnabled);

        // Once solved, even a hideout written into the record neither shows him nor lets him flee,
        // so the list of moves stays as it was.
        Poltergeist.Record.CurrentGhostHideoutID = HideoutID.Clock;
        game.Step();
        Assert.False(Poltergeist.Shown(game, HideoutID.Clock));
        Poltergeist.Hideout(game, HideoutID.Clock).RequestHideoutInteraction();
        Assert.Equal([None], moves);
    }

    [Fact]
    public void At_the_door_his_flight_dissolves_the_chains_and_puts_the_stone_away_but_the_debug_step_does_neither()
    {
        using var game = Poltergeist.Start();
        var stone = game.Object("Stone").Require<AdderstoneTool>();
        stone.Enabled = true;
        Poltergeist.Record.CurrentGhostHideoutID = Door;
        var next = Assert.IsType<ActionCommandDebugOption>(game.Object("library").Require<PoltergeistInteractionElement>().CreateDebugOptions().Last());
        Assert.Equal(("Poltergeist Hideout", "Next", -1), (next.DisplayName, next.ButtonText, next.SortingOrder));

        // The debug step moves him as a find would, here to CandleHolder because the box is shut,
        // but leaves the stone enabled and the chains on layer 5.
        next.Action!();
        game.Pass(2);
        Assert.Equal((CandleHolder, true, 5), (Poltergeist.Record.CurrentGhostHideoutID, stone.Enabled, game.Object("chain_0").Layer));

        Poltergeist.Record.CurrentGhostHideoutID = Door;
        game.Step();
        Poltergeist.Hideout(game, Door).RequestHideoutInteraction();
        // The flight takes effect in stages: after 1.4 seconds the chains have changed layer but
        // the stone is still out, and by 4.6 seconds it has been put away.
        game.Pass(1.4f);
        Assert.True(stone.Enabled);
        Assert.Equal(GhostVisual.DefaultLayer, game.Object("chain_1").Layer);
        game.Pass(3.2f);

        var chains = game.Object("chain_0").Require<MeshRenderer>().Material;
        Assert.False(stone.Enabled);
        Assert.Equal((1f, 1f), (chains.GetFloat(PoltergeistChainsAnimator.Alpha), chains.GetFloat(PoltergeistChainsAnimator.Progress)));
        // Both chains share one material, so a single change of its values dissolves them
        // together.
        Assert.Same(chains, game.Object("chain_1").Require<MeshRenderer>().Material);
        // The smoke was built at x 0.5 and has crossed to the other side by the end.
        Assert.Equal(-0.5f, game.Object("chain_smoke").Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void The_chandelier_swings_and_creaks_exactly_while_he_is_in_it_and_put_away_only_stops_swinging()
    {
        using var game = Poltergeist.Start();
        var swing = game.Object("chandelier").Require<Animator>();
        Poltergeist.Record.CurrentGhostHideoutID = Chandelier;
        game.Step();
        Assert.True(swing.GetBool(PoltergeistChandelierHideout.SwingParameter));
        Assert.NotNull(SfxManager.GetPlayingSource(Poltergeist.Creak));

        // Only the hideout is put away, not the poltergeist: the record still names the
        // chandelier, which is why the creak must go on.
        game.Object($"hide_{Chandelier}").Active = false;
        game.Step();
        Assert.False(swing.GetBool(PoltergeistChandelierHideout.SwingParameter));
        Assert.NotNull(SfxManager.GetPlayingSource(Poltergeist.Creak));

        game.Object($"hide_{Chandelier}").Active = true;
        Poltergeist.Hideout(game, Chandelier).RequestHideoutInteraction();
        game.Pass(0.5f);
        Assert.False(swing.GetBool(PoltergeistChandelierHideout.SwingParameter));
        Assert.Null(SfxManager.GetPlayingSource(Poltergeist.Creak));
    }

    [Fact]
    public void The_lid_opens_only_once_every_hinge_is_open_and_the_hinges_turn_only_while_the_lid_is_shut()
    {
        using var game = Poltergeist.Start();
        var (lid, hinge) = (game.Object("lid").Require<RotatableInput>(), game.Object("hinge_0").Require<RotatableInput>());
        Assert.Equal((false, true), (lid.Enabled, hinge.Enabled));

        // The lid's input is off while a hinge is shut, so this drag has to leave the record at 0.
        game.Turn("lid", to: 2);
        Assert.Equal(0, Poltergeist.Record.BoxLidPosition);
        game.Turn("hinge_0", to: 1);
        Assert.False(lid.Enabled);
        game.Turn("hinge_1", to: 1);
        Assert.Equal([1, 1], Poltergeist.Record.BoxHingePositions!);
        Assert.True(lid.Enabled);

        // A lid at 1 is already open enough to lock the hinges, and the attempt below to shut one
        // must leave it at 1.
        game.Turn("lid", to: 1);
        Assert.Equal((1, false), (Poltergeist.Record.BoxLidPosition, hinge.Enabled));
        game.Turn("hinge_0", to: 0);
        Assert.Equal(1, Poltergeist.Record.BoxHingePositions![0]);
    }

    [Fact]
    public void Lifting_the_lid_frees_him_once_blowing_out_the_candles_and_stopping_the_shaking()
    {
        using var game = Poltergeist.Start();
        var (shaking, smoke, trail) = (game.Object("box").Require<Animator>(), game.Object("smoke"), game.Object("trail"));
        var candle = game.Object("candle").Require<PoltergeistBoxCandle>();
        Assert.True(shaking.GetBool(PoltergeistBoxEffects.ShakingParameter));
        Assert.True(candle.Burning);
        Assert.True(Poltergeist.Shown(game, Box));
        // He is here, but the box is shut, so the request is refused and logged and he does not
        // flee.
        Poltergeist.Hideout(game, Box).RequestHideoutInteraction();
        Assert.Contains("[Poltergeist Hideout] Cancel interaction because box is closed.", game.Host.LogSink.Messages);

        // The hinges come first because the lid does not turn without them. Opening it marks him
        // as freed and sends him from Box to the next of the round, Chandelier.
        game.Turn("hinge_0", to: 1).Turn("hinge_1", to: 1).Turn("lid", to: 2);
        Assert.Equal((true, Chandelier), (Poltergeist.Record.GhostFreed, Poltergeist.Record.CurrentGhostHideoutID));
        Assert.False(shaking.GetBool(PoltergeistBoxEffects.ShakingParameter));
        Assert.False(candle.Burning);
        Assert.True(smoke.Active);
        Assert.True(trail.Active);
        game.Pass(2.1f);
        Assert.False(trail.Active);
        game.Pass(1);
        Assert.Equal(0, game.Object("wick").Require<MeshRenderer>().Material.Alpha);

        // He is no longer inside, so opening the lid a second time must start neither a flight nor
        // the trail.
        game.Turn("lid", to: 0).Turn("lid", to: 3);
        Assert.Equal(Chandelier, Poltergeist.Record.CurrentGhostHideoutID);
        Assert.False(trail.Active);
    }

    [Fact]
    public void Shutting_the_lid_on_him_back_in_the_box_springs_it_open_and_he_escapes_again()
    {
        using var game = Poltergeist.Start();
        var record = Poltergeist.Record;
        (record.BoxHingePositions, record.BoxLidPosition, record.GhostFreed, record.CurrentGhostHideoutID) = ([1, 1], 2, true, Box);
        SaveFile.Current.Save();
        game.Restart();
        Assert.Equal(2, game.AreaShownBy("lid"));
        Assert.Equal(Box, Poltergeist.Record.CurrentGhostHideoutID);

        // Dragged from 2 to 0 with him inside, the lid goes back to 2 and he moves on to
        // Chandelier.
        game.Turn("lid", to: 0);

        Assert.Equal(2, game.AreaShownBy("lid"));
        Assert.Equal((2, Chandelier), (Poltergeist.Record.BoxLidPosition, Poltergeist.Record.CurrentGhostHideoutID));
    }

    [Fact]
    public void The_box_shakes_again_as_soon_as_he_counts_as_shut_in_once_more()
    {
        using var game = Poltergeist.Start();
        Poltergeist.Record.GhostFreed = true;
        SaveFile.Current.Save();
        game.Restart();
        var shaking = game.Object("box").Require<Animator>();
        Assert.False(shaking.GetBool(PoltergeistBoxEffects.ShakingParameter));
        Assert.False(game.Object("candle").Require<PoltergeistBoxCandle>().Burning);

        // Only the record changes and no dial is turned, so the shaking has to follow the record
        // from frame to frame.
        Poltergeist.Record.GhostFreed = false;
        game.Step();

        Assert.True(shaking.GetBool(PoltergeistBoxEffects.ShakingParameter));
    }

    [Fact]
    public void The_beaten_ghost_view_shows_only_while_he_is_at_its_hideout()
    {
        using var game = Poltergeist.Start();
        var view = game.Object("library").AddChild("beaten").Add(new PoltergeistBeatenGhostview { VisibleOnHideoutID = HideoutID.Clock });
        game.Step();
        Assert.False(Ghostview.IsViewAvailable(view));

        Poltergeist.Record.CurrentGhostHideoutID = Chandelier;
        // This sends him from Chandelier to Clock. No frame is stepped before the check, so the
        // view must answer to the move itself; the next request takes him on to Door and hides it.
        Poltergeist.Hideout(game, Chandelier).RequestHideoutInteraction();
        Assert.True(Ghostview.IsViewAvailable(view));

        Poltergeist.Hideout(game, HideoutID.Clock).RequestHideoutInteraction();
        Assert.False(Ghostview.IsViewAvailable(view));
    }
}
