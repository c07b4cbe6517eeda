/*
 * Checks how the heart in the close-up fills in two halves, one for the solved thermometer and one
 * for the solved valves. Each test writes solved flags straight into the save records, enters the
 * close-up, and reads the outcome from input, sounds and the liquid's material. The flags have to
 * be set before Stage.Enter, because the visit is what turns them into a flow. The helpers at the
 * end look up records and material afresh on each call, so the assertions see the present state of
 * the game.
 */
namespace Quorvant.Qorn.Tests;

public sealed class RiteHeartFillingTests
{
    private static readonly Color Red = new(1, 0, 0, 1);
    private static readonly Color Black = new(0, 0, 0, 1);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Each_solved_puzzle_lets_its_liquid_flow_into_the_heart_on_the_next_visit_and_the_second_fills_it(bool thermometerFirst)
    {
        using var game = Sigil.Start();
        var liquids = game.Object(Sigil.HeartCloseUp).Require<RiteLiquidsAnimator>();
        // The row decides only which record is solved first. The sounds follow the record, left
        // for the thermometer and right for the valves, so with false the first flow is expected
        // from fluidSoundRight.
        InteractionElementSaveData[] records = thermometerFirst ? [Thermometer(), Valves()] : [Valves(), Thermometer()];
        var (first, second) = (records[0], records[1]);
        var (firstSound, secondSound) = thermometerFirst ? (liquids.fluidSoundLeft, liquids.fluidSoundRight) : (liquids.fluidSoundRight, liquids.fluidSoundLeft);
        var filled = 0;
        liquids.heartFillAnimator.HeartFilled += () => filled++;

        first.Solved = true;
        Stage.Enter(game, Sigil.HeartCloseUp);
        // The clock is read after entry and before the first step, so the whole flow is measured:
        // about 3.1 seconds for the thermometer and 4.1 for the valves, with slack for the frame
        // in which input returns.
        var started = game.Host.Device.UtcNow;
        game.Step();
        // AnimationPlayed is already set one step into the flow, not at its end, so a flow cut
        // short still counts as played.
        Assert.Equal((thermometerFirst, !thermometerFirst), (Thermometer().AnimationPlayed, Valves().AnimationPlayed));
        Assert.True(Sigil.Playing(firstSound));
        Assert.False(PlayerInputController.InputEnabled);
        game.WaitUntil(() => PlayerInputController.InputEnabled);
        Assert.InRange((game.Host.Device.UtcNow - started).TotalSeconds, (thermometerFirst ? 3.1 : 4.1) - 0.02, (thermometerFirst ? 3.1 : 4.1) + 0.05);
        Assert.Equal((0.5f, 0.4f, 0.3f), Surface(game));
        // The half level is the same whichever came first, but the colour differs: the
        // thermometer's flow alone leaves red, the valves' flow leaves black.
        Assert.Equal(thermometerFirst ? Red : Black, Liquid(game).GetColor(ShaderProperty.Color));
        Stage.Leave(game, Sigil.HeartCloseUp);

        second.Solved = true;
        Stage.Enter(game, Sigil.HeartCloseUp);
        // Read before any step, so the second visit must start from the half level and not from an
        // empty heart.
        Assert.Equal((0.5f, 0.4f, 0.3f), Surface(game));
        game.Step();
        Assert.True(Sigil.Playing(secondSound));
        game.WaitUntil(() => PlayerInputController.InputEnabled);
        Assert.Equal((1f, 0.9f, 0.8f), Surface(game));
        Assert.Equal(Black, Liquid(game).GetColor(ShaderProperty.Color));
        // The handler was attached before the first visit, so 1 means HeartFilled was raised once
        // over both flows together.
        Assert.Equal(1, filled);
        Assert.True(Stage.Record<RiteMachineSaveData>().HeartFillAnimationComplete);
        Assert.True(game.Object("heartbeat").Require<Animator>().Enabled);
    }

    [Fact]
    public void Both_solved_since_the_last_visit_the_blood_jumps_to_its_end_and_the_ingredients_flow_in_full()
    {
        using var game = Sigil.Start();
        var liquids = game.Object(Sigil.HeartCloseUp).Require<RiteLiquidsAnimator>();
        (Thermometer().Solved, Valves().Solved) = (true, true);

        Stage.Enter(game, Sigil.HeartCloseUp);

        var left = game.Object("pipe_left").Require<SpriteRenderer>().Material;
        // No step has run yet, so entry itself puts the thermometer's share at its end: pipe run
        // through, surface at half, liquid red. Only the valves' flow is left to play, hence the
        // right sound below.
        Assert.Equal((1f, 1f), (left.GetFloat(ValvesAnimator.Appear), left.GetFloat(ValvesAnimator.Disappear)));
        Assert.Equal((0.5f, 0.4f, 0.3f), Surface(game));
        Assert.Equal(Red, Liquid(game).GetColor(ShaderProperty.Color));
        game.Step();
        Assert.True(Sigil.Playing(liquids.fluidSoundRight));
        Assert.False(PlayerInputController.InputEnabled);
        game.WaitUntil(() => PlayerInputController.InputEnabled);
        Assert.Equal((1f, 0.9f, 0.8f), Surface(game));
        Assert.True(Stage.Record<RiteMachineSaveData>().HeartFillAnimationComplete);
    }

    [Fact]
    public void Later_visits_show_the_full_heart_at_once_beating_without_a_flow()
    {
        using var game = Sigil.Start();
        var liquids = game.Object(Sigil.HeartCloseUp).Require<RiteLiquidsAnimator>();
        (Thermometer().Solved, Thermometer().AnimationPlayed, Valves().Solved, Valves().AnimationPlayed) = (true, true, true, true);
        Stage.Record<RiteMachineSaveData>().HeartFillAnimationComplete = true;
        var filled = 0;
        liquids.heartFillAnimator.HeartFilled += () => filled++;

        Stage.Enter(game, Sigil.HeartCloseUp);
        game.Step();

        Assert.Equal((1f, 0.9f, 0.8f), Surface(game));
        Assert.Equal(Black, Liquid(game).GetColor(ShaderProperty.Color));
        Assert.True(PlayerInputController.InputEnabled);
        Assert.False(Sigil.Playing(liquids.fluidSoundLeft) || Sigil.Playing(liquids.fluidSoundRight));
        Assert.Equal(0, filled);
        Assert.True(game.Object("heartbeat").Require<Animator>().Enabled);
    }

    [Fact]
    public void Leaving_during_a_flow_ends_it_and_gives_input_back_and_the_heartbeat_falls_silent()
    {
        using var game = Sigil.Start();
        var visuals = game.Object(Sigil.HeartCloseUp).Require<RiteHeartVisuals>();
        Thermometer().Solved = true;
        Stage.Enter(game, Sigil.HeartCloseUp);
        // Half a second is well inside the thermometer's 3.1, so the close-up is left while the
        // flow is running.
        game.Pass(0.5f);
        visuals.OnHeartBeat();
        game.Step();
        Assert.True(Sigil.Playing(visuals.heartbeatSound));

        Stage.Leave(game, Sigil.HeartCloseUp);
        game.Step();

        Assert.True(PlayerInputController.InputEnabled);
        Assert.False(Sigil.Playing(visuals.heartbeatSound));
        // Leaving does not freeze the level part-way; the surface stands where the complete flow
        // would have brought it.
        Assert.Equal((0.5f, 0.4f, 0.3f), Surface(game));

        // Seen once, the flow is not played again.
        Stage.Enter(game, Sigil.HeartCloseUp);
        Assert.True(PlayerInputController.InputEnabled);
        Assert.Equal((0.5f, 0.4f, 0.3f), Surface(game));
    }

    private static RiteThermometerSaveData Thermometer() => Stage.Record<RiteThermometerSaveData>();

    private static RiteValvesSaveData Valves() => Stage.Record<RiteValvesSaveData>();

    private static Material Liquid(Playtest.TestGame game) => game.Object("heart_liquid").Require<MeshRenderer>().Material;

    private static (float Radius, float Height, float CircleHeight) Surface(Playtest.TestGame game)
    {
        var liquid = Liquid(game);
        return (Round(liquid.GetFloat(HeartFillAnimator.Radius)), Round(liquid.GetFloat(HeartFillAnimator.Height)), Round(liquid.GetFloat(HeartFillAnimator.CircleHeight)));
    }

    /// <summary>
    /// Four places make the tuples comparable with exact equality; an interpolated 0.90000004 would
    /// otherwise differ from 0.9f.
    /// </summary>
    private static float Round(float value) => MathF.Round(value, 4);
}
