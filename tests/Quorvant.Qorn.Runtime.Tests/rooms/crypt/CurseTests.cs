/*
 * Plays the curse puzzle from button presses on the hourglass to the lifted curse, and checks the
 * record, the scene objects and the sounds side by side. Entering the sequences sets the hourglass
 * running, which is kept in the record; setting it between the statues' hands then solves the
 * puzzle. The skull's remark is a separate path that leads to the writing shown at the statues.
 * Each test starts its own game and enters the view it needs before it clicks there. Sounds are
 * stopped by hand before a second check, so that an earlier playback can't pass for a new one.
 */
using Quorvant.Audio.Sound;
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tests;

public sealed class CurseTests
{
    // Where the remark's hidden n, i and e stand in its text without markup.
    private static readonly int[] HiddenLetters = [5, 13, 19];

    /// <summary>
    /// Sequences are matched against the latest four presses, so a stray digit in front does no
    /// harm: in "35678" the last four are 5678, which lights ring 1. The order of the sequences is
    /// free, but the order within one is not, so "1243" lights nothing. Mode None stays still even
    /// with all three rings lit.
    /// </summary>
    [Theory]
    [InlineData(SolvedConditionMode.All, "1234", "100", false)]
    [InlineData(SolvedConditionMode.All, "12345678", "110", false)]
    [InlineData(SolvedConditionMode.All, "9012" + "5678" + "1234", "111", true)]
    [InlineData(SolvedConditionMode.All, "1243" + "5687", "000", false)]
    [InlineData(SolvedConditionMode.Any, "35678", "010", true)]
    [InlineData(SolvedConditionMode.None, "123456789012", "111", false)]
    public void The_hourglass_lights_the_ring_of_each_sequence_entered_and_runs_once_its_mode_is_met(SolvedConditionMode mode, string presses, string lit, bool running)
    {
        using var game = Curse.Start(mode);
        Stage.Enter(game, Curse.Hourglass);

        Curse.Press(game, presses);
        // Outlasts the half second a ring takes to light.
        game.Pass(0.6f);

        Assert.Equal(lit, string.Concat(Curse.Record.SolvedSequences!.Select(each => each ? '1' : '0')));
        Assert.Equal(lit, string.Concat(Enumerable.Range(0, 3).Select(i => game.Object($"ring_{i}").Active ? '1' : '0')));
        Assert.Equal(running, Curse.Record.HourglassSolved);
        // An animator without a current state counts as still.
        Assert.Equal(running ? "Running" : "Still", game.Object("hourglass").Require<Animator>().CurrentState ?? "Still");
        Assert.Equal(running, SfxManager.GetPlayingSource(Curse.Sand) is not null);
        // A running hourglass is just the first half: the curse stays unsolved until the hourglass
        // is set between the hands.
        Assert.False(Curse.Record.Solved);
        Assert.False(SaveFile.Current.IsPuzzleSolved("Puzzle_Curse"));
    }

    [Fact]
    public void A_ring_lights_up_over_half_a_second_and_again_each_time_its_sequence_is_entered()
    {
        using var game = Curse.Start();
        Stage.Enter(game, Curse.Hourglass);
        var glow = game.Object("hourglass").Require<MeshRenderer>().Material;
        var ring = game.Object("ring_1").Require<MeshRenderer>().Material;

        // Three of the four symbols must leave the ring dark; the 8 that follows completes the
        // sequence.
        Curse.Press(game, "567");
        Assert.False(game.Object("ring_1").Active);
        game.Click("button_8").Step();
        Assert.True(game.Object("ring_1").Active);
        // The ring object is switched on at once, while its alpha has barely begun to rise.
        Assert.InRange(ring.Color.A, 0, 0.5f);
        Assert.NotNull(SfxManager.GetPlayingSource(Curse.Chime));
        game.Pass(0.6f);
        // The light shows in two places that must agree: a strength on the hourglass's own
        // material and the alpha of the ring.
        Assert.Equal((1f, 1f), (glow.GetFloat(CurseHourglassRingsVisuals.StrengthOfRing(1)), ring.Color.A));
        Assert.Equal(0, glow.GetFloat(CurseHourglassRingsVisuals.StrengthOfRing(0)));

        // With the first chime silenced, a chime found below must come from the second entry,
        // although ring 1 is already lit.
        SfxManager.Stop(Curse.Chime);
        Curse.Press(game, "5678");
        Assert.NotNull(SfxManager.GetPlayingSource(Curse.Chime));
        Assert.Contains("[Curse Hourglass] Button button_8 clicked.", game.Host.LogSink.Messages);
        Assert.Contains("[Curse Hourglass] Input symbol Eight", game.Host.LogSink.Messages);
    }

    [Fact]
    public void A_running_hourglass_keeps_its_rings_lit_its_buttons_down_and_its_sand_running_after_a_restart()
    {
        using var game = Curse.Start();
        Stage.Enter(game, Curse.Hourglass);
        Curse.Press(game, "123456789012");
        Assert.Contains("[Curse Hourglass]  Hourglass solved.", game.Host.LogSink.Messages);
        // The rest position is compared with the pressed one at the end; were they equal, the
        // position checks would prove nothing.
        var (rest, pressed) = (Vector3.Zero, game.Object("button_3").Require<CurseHourglassButton>().PressedPosition);
        game.Pass(0.5f);
        // Button 3 was pressed long before the last digit, so it is held down by the running
        // hourglass and not by its own click.
        Assert.Equal(pressed, game.Object("button_3").Transform.LocalPosition);
        SaveFile.Current.Save();

        game.Restart();
        Stage.Enter(game, Curse.Hourglass);
        game.Step();
        // Looked up anew, since the restart comes between this and the earlier lookups.
        var button = game.Object("button_3");
        Assert.Equal(button.Require<CurseHourglassButton>().PressedPosition, button.Transform.LocalPosition);
        Assert.Equal("111", string.Concat(Enumerable.Range(0, 3).Select(i => game.Object($"ring_{i}").Active ? '1' : '0')));
        Assert.Equal(1, game.Object("ring_2").Require<MeshRenderer>().Material.Color.A);
        Assert.Equal("Running", game.Object("hourglass").Require<Animator>().CurrentState);
        Assert.NotNull(SfxManager.GetPlayingSource(Curse.Sand));

        // Copied to an array, so that a press that did change the record's list couldn't change
        // the expected value with it.
        var input = Curse.Record.RollingCombinationInput!.ToArray();
        Curse.Press(game, "3");
        Assert.Equal(input, Curse.Record.RollingCombinationInput);
        Assert.False(button.Require<CurseHourglassButton>().glow.Enabled);

        Stage.Leave(game, Curse.Hourglass);
        game.Step();
        Assert.Null(SfxManager.GetPlayingSource(Curse.Sand));
        Assert.NotEqual(rest, pressed);
    }

    [Fact]
    public void The_hourglass_cheat_runs_the_sand_without_lighting_a_ring_and_leaves_the_curse_to_the_statues()
    {
        using var game = Curse.Start();
        Stage.Enter(game, Curse.Hourglass);
        var options = game.Object("hourglass").Require<CurseHourglass>().CreateDebugOptions().ToList();
        Assert.Equal(["[Curse Hourglass] ", "[Curse Hourglass] "], options.Select(option => option!.DisplayName));
        // Each symbol and each sequence is followed by its separator, the last one too, hence the
        // trailing bar and space.
        Assert.Equal("One, Two, Three, Four,  | Five, Six, Seven, Eight,  | Nine, Zero, One, Two,  | ", Assert.IsType<TextCommandDebugOption>(options[1]).Value);

        Assert.IsType<ActionCommandDebugOption>(options[0]).Action!();

        Assert.True(Curse.Record.HourglassSolved);
        // The cheat sets the hourglass's result directly and records no sequence as entered,
        // unlike twelve correct presses.
        Assert.Equal([false, false, false], Curse.Record.SolvedSequences!);
        Assert.False(Curse.Record.Solved);
    }

    /// <summary>
    /// Each row meets one of the two conditions and lacks the other; the test that follows meets
    /// both.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_hourglass_goes_between_the_hands_only_once_it_runs_and_is_held(bool held, bool running)
    {
        using var game = Curse.Start();
        if (held) SaveFile.Current.ActiveItems.AddItem(Curse.HourglassItem);
        // Written to the record before the view is entered, which spares the test the button
        // presses.
        Curse.Record.HourglassSolved = running;
        Stage.Enter(game, Curse.Statues);

        game.Click("hands").Pass(0.5f);

        Assert.False(Curse.Record.HourglassInserted);
        Assert.False(SaveFile.Current.IsPuzzleSolved("Puzzle_Curse"));
    }

    [Fact]
    public void Setting_the_running_hourglass_between_the_hands_lifts_the_curse()
    {
        using var game = Curse.Start();
        SaveFile.Current.ActiveItems.AddItem(Curse.HourglassItem);
        Curse.Record.HourglassSolved = true;
        Stage.Enter(game, Curse.Statues);

        game.Click("hands");
        // The click alone doesn't solve the puzzle; the insertion takes a moment, which the half
        // second below covers.
        Assert.False(SaveFile.Current.IsPuzzleSolved("Puzzle_Curse"));
        game.Pass(0.5f);

        Assert.True(Curse.Record.ItemInserted);
        Assert.True(SaveFile.Current.IsArchivedItem(Curse.HourglassItem));
        Assert.True(SaveFile.Current.IsPuzzleSolved("Puzzle_Curse"));
        // The record's own Solved flag is waited for apart from the save file's puzzle entry, as
        // it may come later.
        game.WaitUntil(() => Curse.Record.Solved);
        Assert.Equal(["[Curse]"], game.Object(Curse.Statues).Require<CurseStatues>().CreateDebugOptions().Select(option => option!.DisplayName));
    }

    /// <summary>
    /// The hidden letters start near full alpha, stand about halfway after half a second and are
    /// gone after 1.1 seconds. A second click must find them still invisible and make no sound.
    /// </summary>
    [Fact]
    public void The_skulls_hidden_letters_flash_and_fade_with_a_sound_the_first_time_only()
    {
        using var game = Curse.Start();
        var label = Curse.FeedbackPanel.text!;

        game.Click("skull").Step();
        Assert.True(Curse.FeedbackPanel.IsOpen);
        Assert.True(Curse.Record.SkullFeedbackViewed);
        var hidden = HiddenLetters;
        Assert.Equal("nie", string.Concat(hidden.Select(i => label.PlainText[i])));
        Assert.All(hidden, i => Assert.InRange(label.CharacterColor(i).A, 0.9f, 1));
        // Letter 0 is not a hidden one and has to stay opaque while the others fade.
        Assert.Equal(1, label.CharacterColor(0).A);
        // The sound is looked for one step after the letters have appeared.
        game.Step();
        Assert.NotNull(SfxManager.GetPlayingSource(Curse.Flash));

        game.Pass(0.5f);
        Assert.All(hidden, i => Assert.InRange(label.CharacterColor(i).A, 0.3f, 0.7f));
        game.Pass(0.6f);
        Assert.All(hidden, i => Assert.Equal(0, label.CharacterColor(i).A));

        SfxManager.Stop(Curse.Flash);
        game.Click("skull").Step(2);
        Assert.True(Curse.FeedbackPanel.IsOpen);
        Assert.All(HiddenLetters, i => Assert.Equal(0, label.CharacterColor(i).A));
        Assert.Null(SfxManager.GetPlayingSource(Curse.Flash));
    }

    [Fact]
    public void A_remark_without_hidden_letters_changes_no_letter_but_still_sounds_the_first_time()
    {
        using var game = Curse.Start();
        // Changed before the click, so that the panel opens with a text that has no hidden
        // letters.
        game.Object("skull").Require<CurseSkullEnvironmentFeedbackTrigger>().LocalizationKey = "Curse_Plain";
        var label = Curse.FeedbackPanel.text!;

        game.Click("skull").Step(2);

        Assert.Equal("Only bones.", label.Text);
        Assert.All(Enumerable.Range(0, label.PlainText.Length), i => Assert.Equal(1, label.CharacterColor(i).A));
        // The sound depends on the first viewing and not on whether there is a letter to flash.
        Assert.NotNull(SfxManager.GetPlayingSource(Curse.Flash));
    }

    /// <summary>
    /// The writing waits for two things: the skull's remark must have been opened, and its panel
    /// must have closed completely. After that, entering the statues' view again is enough to bring
    /// the writing back.
    /// </summary>
    [Fact]
    public void The_statues_show_the_veils_writing_from_the_first_skull_remark_on()
    {
        using var game = Curse.Start();
        Stage.Enter(game, Curse.Statues);
        Assert.False(Curse.GhostPanel.IsOpen);

        game.Click("skull").Step();
        Assert.False(Curse.GhostPanel.IsOpen);
        Curse.FeedbackPanel.Close();
        // Close starts a transition, and the writing is checked after that has ended.
        game.WaitUntil(() => !Curse.FeedbackPanel.Transitioning);
        Assert.True(Curse.GhostPanel.IsOpen);
        Assert.Equal(Curse.VeilText, Curse.GhostPanel.text!.Text);
        Assert.True(Curse.GhostPanel.ghostViewObject!.Active);

        Curse.GhostPanel.Close();
        game.WaitUntil(() => !Curse.GhostPanel.Transitioning);
        Assert.False(Curse.GhostPanel.ghostViewObject.Active);
        Stage.Leave(game, Curse.Statues);
        Stage.Enter(game, Curse.Statues);
        Assert.True(Curse.GhostPanel.IsOpen);
    }
}
