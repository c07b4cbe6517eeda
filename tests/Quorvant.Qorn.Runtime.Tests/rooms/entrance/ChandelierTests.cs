/*
 * Plays the chandelier, where a click toggles one candle and the puzzle is solved once exactly
 * candles 1 and 3 burn. The state lives in the record, set up from a default when the chandelier
 * is entered, and the hall's view reads it to show its distant flames. The tests compare the
 * record with the flames in the scene, both written as O for burning and X for dark. They also
 * cover restarts, leaving during an animation and states whose length doesn't fit.
 */
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tests;

public sealed class ChandelierTests
{
    /// <summary>
    /// The start is OXXX, so "1 3 0" passes through OOXX and OOXO before it reaches XOXO. Any order
    /// of taps will do, but a surplus flame prevents the solution, as candle 2 does in "1 3 2 0".
    /// </summary>
    [Theory]
    [InlineData("1 3 0", "XOXO", true)]
    [InlineData("0 3 1", "XOXO", true)]
    [InlineData("1 3 2 0", "XOOO", false)]
    [InlineData("1 1", "OXXX", false)]
    [InlineData("1 3", "OOXO", false)]
    [InlineData("0 1 2 3 2", "XOXO", true)]
    public void The_chandelier_solves_the_moment_exactly_its_candles_burn(string taps, string burning, bool solves)
    {
        using var game = EntranceHall.Start();
        Stage.Enter(game, EntranceHall.Chandelier);

        // The pause lets a flame finish growing or dying before the next tap.
        foreach (var candle in taps.Split(' ')) game.Click($"candle_{candle}").Pass(0.3f);

        Assert.Equal(burning, Shown(Stage.Record<ChandelierSaveData>().chandelierState!));
        Assert.Equal(burning, Shown([.. Enumerable.Range(0, 4).Select(i => EntranceHall.Flame(game, i).Active)]));
        Assert.Equal(solves, SaveFile.Current.IsPuzzleSolved("Puzzle_Chandelier"));
        // Solving turns the chandelier's input off, and an unsolved one must stay clickable.
        Assert.Equal(!solves, game.Object(EntranceHall.Chandelier).Require<PointerInputHandler>().Enabled);
    }

    [Fact]
    public void A_lit_chandelier_stays_still_after_a_restart_and_the_hall_sees_its_flames()
    {
        using var game = EntranceHall.Start();
        Stage.Enter(game, EntranceHall.Chandelier);
        game.Click("candle_1").Click("candle_3").Click("candle_0");
        game.WaitUntil(() => Stage.Record<ChandelierSaveData>().Solved);

        game.Restart();
        Stage.Enter(game, EntranceHall.Chandelier);
        // Candle 2 is dark in the solution, so a click that still worked would show up as XOOO.
        game.Click("candle_2").Pass(0.3f);

        Assert.False(game.Object(EntranceHall.Chandelier).Require<PointerInputHandler>().Enabled);
        Assert.Equal("XOXO", Shown(Stage.Record<ChandelierSaveData>().chandelierState!));
        // A restored flame has to stand at full size, not just be active.
        Assert.Equal((false, true, 1f), (EntranceHall.Flame(game, 0).Active, EntranceHall.Flame(game, 1).Active, EntranceHall.Flame(game, 1).Transform.LocalScale.X));
        Stage.Enter(game, EntranceHall.View);
        Assert.Equal("XOXO", Shown([.. Enumerable.Range(0, 4).Select(i => game.Object($"far_flame_{i}").Active)]));
    }

    /// <summary>
    /// Candle 0 burns at the start, so the click puts it out. Leaving one step later cuts the
    /// animation short, and the flame must then be in its end state: inactive, with scale and glow
    /// at zero.
    /// </summary>
    [Fact]
    public void Leaving_while_a_flame_dies_leaves_it_dark_and_its_glow_gone()
    {
        using var game = EntranceHall.Start();
        Stage.Enter(game, EntranceHall.Chandelier);
        var glow = game.Object("candle_0").Find("glow")!;

        game.Click("candle_0").Step();
        Stage.Leave(game, EntranceHall.Chandelier);

        Assert.Equal((false, false, 0f), (EntranceHall.Flame(game, 0).Active, glow.Active, EntranceHall.Flame(game, 0).Transform.LocalScale.X));
        Assert.Equal(0, glow.Require<SpriteRenderer>().Material.Color.A);
        Stage.Enter(game, EntranceHall.Chandelier);
        game.Click("candle_0").Pass(0.3f);
        // Lighting it again must bring the glow back to its full 0.9, which shows that the cut
        // left nothing stuck at zero.
        Assert.Equal(0.9f, glow.Require<SpriteRenderer>().Material.Color.A, 3);
    }

    /// <summary>
    /// With four candles, stored states of two or five entries are replaced by the default OXXX as
    /// a whole, not trimmed or padded. The last row has the right length and is kept.
    /// </summary>
    [Theory]
    [InlineData(new[] { true, true }, "OXXX")]
    [InlineData(new[] { false, true, true, false, true }, "OXXX")]
    [InlineData(new[] { true, true, false, true }, "OOXO")]
    public void A_stored_state_of_another_length_gives_way_to_the_default(bool[] stored, string shown)
    {
        using var game = EntranceHall.Start();
        Stage.Record<ChandelierSaveData>().chandelierState = stored;

        Stage.Enter(game, EntranceHall.Chandelier);

        Assert.Equal(shown, Shown(Stage.Record<ChandelierSaveData>().chandelierState!));
        Assert.Equal(shown, Shown([.. Enumerable.Range(0, 4).Select(i => EntranceHall.Flame(game, i).Active)]));
    }

    [Fact]
    public void A_default_shorter_than_the_candles_leaves_the_rest_dark()
    {
        using var game = EntranceHall.Start();
        var chandelier = game.Object(EntranceHall.Chandelier).Require<InteractionElementChandelier>();
        chandelier.defaultChandelierState = [true];

        Stage.Enter(game, EntranceHall.Chandelier);

        // The one default entry is extended with dark candles to four, so candle 3 has an entry
        // that the click below can toggle.
        Assert.Equal("OXXX", Shown(Stage.Record<ChandelierSaveData>().chandelierState!));
        game.Click("candle_3").Pass(0.3f);
        Assert.Equal("OXXO", Shown(Stage.Record<ChandelierSaveData>().chandelierState!));
    }

    [Fact]
    public void The_hall_shows_no_flames_before_the_chandelier_was_set_up_and_keeps_them_when_the_counts_differ()
    {
        using var game = EntranceHall.Start();
        var far = Enumerable.Range(0, 4).Select(i => game.Object($"far_flame_{i}")).ToArray();

        Stage.Enter(game, EntranceHall.View);
        // There is no stored state yet, as the chandelier hasn't been entered, and the default
        // isn't shown in its place.
        Assert.All(far, flame => Assert.False(flame.Active));

        Stage.Enter(game, EntranceHall.Chandelier);
        Stage.Enter(game, EntranceHall.View);
        Assert.Equal("OXXX", Shown([.. far.Select(flame => flame.Active)]));

        // Two entries for four distant flames: the view reports the error and leaves the flames as
        // they were, so OXXX stays although the new state begins with a dark candle.
        Stage.Record<ChandelierSaveData>().chandelierState = [false, true];
        Stage.Enter(game, EntranceHall.View);
        game.ExpectError("Chandelier Candle Proxy array has a different Length than the Chandelier State array!");
        Assert.Equal("OXXX", Shown([.. far.Select(flame => flame.Active)]));
    }

    [Fact]
    public void The_cheat_tells_the_burning_candles()
    {
        using var game = EntranceHall.Start();
        Stage.Enter(game, EntranceHall.Chandelier);

        var options = game.Object(EntranceHall.Chandelier).Require<InteractionElementChandelier>().CreateDebugOptions().ToList();

        Assert.Equal(("[Chandelier] ", "Solve"), (options[0]!.DisplayName, Assert.IsType<ActionCommandDebugOption>(options[0]).ButtonText));
        // The text gives the solution and not the current state, which is still OXXX at this
        // point.
        Assert.Equal(("[Chandelier] ", "X,O,X,O"), (options[1]!.DisplayName, Assert.IsType<TextCommandDebugOption>(options[1]).Value));
    }

    private static string Shown(bool[] burning) => string.Concat(burning.Select(lit => lit ? 'O' : 'X'));
}
