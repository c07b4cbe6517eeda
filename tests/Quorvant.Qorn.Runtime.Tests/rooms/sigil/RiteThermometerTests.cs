/*
 * Tests the thermometer's two dials, whose temperatures add up to one sum that moves the mark,
 * lights the glows, triggers the sounds and enters the rolling combination. Turns are written as
 * dial and area, so "hot:2" drags the hot dial to its area 2. The puzzle opens only when the
 * course of sums is entered with the heart already in the machine. Inputs, Glows and Describe turn
 * the record's window and the sprites' alphas into values that can be compared at a glance.
 */
using Quorvant.Qorn.UI;
using static Quorvant.Qorn.RiteTemperature;

namespace Quorvant.Qorn.Tests;

public sealed class RiteThermometerTests
{
    [Fact]
    public void A_new_thermometer_stands_at_zero_in_the_middle_of_its_scale_without_glow()
    {
        using var game = Sigil.Start();
        Stage.Enter(game, Sigil.Thermometer);

        Assert.Equal((0, 0), (game.AreaShownBy("hot"), game.AreaShownBy("cold")));
        Assert.Equal(0, game.Object("indicator").Transform.Position.Y, 4);
        Assert.All(Glows(game), alpha => Assert.Equal(0, alpha));
    }

    /// <summary>
    /// Hot areas add 30 degrees each and cold ones take 30 away, so "hot:3 cold:1" gives 90 - 30 =
    /// 60. A sound belongs only to a turn that takes the sum above or below zero from zero or the
    /// other side: "cold:1 hot:2" goes from -30 to 30 and sounds hot, while going from 30 to 60 is
    /// silent. The glows list two cold sprites, then three hot ones.
    /// </summary>
    [Theory]
    [InlineData("hot:1", 30, "hot", "0 0 | 0.4 0 0")]
    [InlineData("hot:1 hot:2", 60, "", "0 0 | 0.4 0.4 0")]
    [InlineData("cold:1", -30, "cold", "0.4 0 | 0 0 0")]
    [InlineData("cold:1 hot:2", 30, "hot", "0 0 | 0.4 0 0")]
    [InlineData("hot:1 cold:1", 0, "", "0 0 | 0 0 0")]
    [InlineData("hot:3", 90, "hot", "0 0 | 0.4 0.4 0.4")]
    [InlineData("hot:3 cold:1", 60, "", "0 0 | 0.4 0.4 0")]
    [InlineData("hot:3 hot:0", 0, "", "0 0 | 0 0 0")]
    [InlineData("cold:4", -120, "cold", "0.4 0.4 | 0 0 0")]
    public void The_dials_add_up_to_a_sum_that_glows_and_sounds_when_it_crosses_zero(string turns, int sum, string soundOfLastTurn, string glows)
    {
        using var game = Sigil.Start();
        var thermometer = game.Object(Sigil.Thermometer).Require<RiteThermometer>();
        Stage.Enter(game, Sigil.Thermometer);

        foreach (var turn in turns.Split(' '))
        {
            // Only the last turn is listened to.
            thermometer.hotSound.Stop();
            thermometer.coldSound.Stop();
            // The last character is turned into its number by subtracting '0', so an area has to
            // be a single digit: '3' - '0' is 3.
            game.Step().Turn(turn.Split(':')[0], to: turn[^1] - '0');
        }

        game.Pass(0.3f);

        Assert.Equal(sum, (int)thermometer.GetCombinedTemperature());
        // The enum's numeric values are the degrees themselves, so the two dial states can be
        // added and compared with the stored sum.
        Assert.Equal((sum, sum), ((int)Stage.Record<RiteThermometerSaveData>().LastSymbol, (int)(Stage.Record<RiteThermometerSaveData>().HotDialState + (int)Stage.Record<RiteThermometerSaveData>().ColdDialState)));
        Assert.Equal(soundOfLastTurn == "hot", Sigil.Playing(thermometer.hotSound));
        Assert.Equal(soundOfLastTurn == "cold", Sigil.Playing(thermometer.coldSound));
        Assert.Equal(glows, Describe(Glows(game)));
    }

    /// <summary>
    /// The scale maps 90 degrees to a height of 2, so 60 - 30 = 30 degrees stands at 30 / 45 =
    /// 0.6667. At -120 the mark would be at -2.67, but it is held at the lower end, -2.
    /// </summary>
    [Theory]
    [InlineData(Zero, Zero, 0)]
    [InlineData(Ninety, Zero, 2)]
    [InlineData(Sixty, MinusThirty, 0.6667f)]
    [InlineData(Zero, MinusNinety, -2)]
    [InlineData(Zero, MinusOneHundredTwenty, -2)]
    public void The_mark_stands_on_the_scale_at_the_stored_sum_and_no_further_than_its_ends(RiteTemperature hot, RiteTemperature cold, float height)
    {
        using var game = Sigil.Start();
        (Stage.Record<RiteThermometerSaveData>().HotDialState, Stage.Record<RiteThermometerSaveData>().ColdDialState) = (hot, cold);

        Stage.Enter(game, Sigil.Thermometer);

        Assert.Equal(height, game.Object("indicator").Transform.Position.Y, 3);
        Assert.Equal((Array.IndexOf(Sigil.HotTemperatures, hot), Array.IndexOf(Sigil.ColdTemperatures, cold)), (game.AreaShownBy("hot"), game.AreaShownBy("cold")));
    }

    [Fact]
    public void The_mark_left_sliding_stops_where_it_is_and_stands_at_the_sum_on_the_next_visit()
    {
        using var game = Sigil.Start();
        Stage.Enter(game, Sigil.Thermometer);
        game.Turn("hot", to: 3);
        var indicator = game.Object("indicator").Transform;
        // The target is 2, so a height strictly between shows that the mark is still sliding when
        // the close-up is left.
        Assert.InRange(indicator.Position.Y, 0.01f, 1.99f);

        Stage.Leave(game, Sigil.Thermometer);
        var left = indicator.Position.Y;
        game.Pass(1);
        Assert.Equal(left, indicator.Position.Y);

        Stage.Enter(game, Sigil.Thermometer);
        // No time passes after entry, so the mark is placed at the stored sum and does not resume
        // its slide.
        Assert.Equal(2, indicator.Position.Y, 4);
    }

    [Fact]
    public void The_thermometer_wants_the_heart_in_the_machine_and_then_its_whole_course_again()
    {
        using var game = Sigil.Start();
        Stage.Enter(game, Sigil.Thermometer);
        game.SetTheThermometer();
        // The course is recorded even without the heart, but it does not solve the puzzle.
        Assert.Equal([Sixty, Zero, MinusThirty], Inputs());
        Assert.False(SaveFile.Current.IsPuzzleSolved("Puzzle_RiteThermometer"));

        // Released where it stands, a dial enters its sum again, which pushes the course out of the window.
        Sigil.InsertHeart();
        game.Turn("hot", to: 1);
        // The hot dial stands at 30 and the cold one at -60, so its release enters -30 once more.
        // The window holds three sums, and the oldest, 60, drops out.
        Assert.Equal([Zero, MinusThirty, MinusThirty], Inputs());
        Assert.False(SaveFile.Current.IsPuzzleSolved("Puzzle_RiteThermometer"));

        // The cold dial goes back to 0 first, and then the entire course is entered anew, this
        // time with the heart in place.
        game.Turn("cold", to: 0).SetTheThermometer();
        Assert.True(SaveFile.Current.IsPuzzleSolved("Puzzle_RiteThermometer"));
        Assert.False(game.Object(Sigil.Thermometer).Require<PointerInputHandler>().Enabled);
        game.WaitUntil(() => Stage.Record<RiteThermometerSaveData>().Solved);

        SaveFile.Current.Save();
        game.Restart();
        Stage.Enter(game, Sigil.Thermometer);
        Assert.False(game.Object(Sigil.Thermometer).Require<PointerInputHandler>().Enabled);
        Assert.Equal((1, 2), (game.AreaShownBy("hot"), game.AreaShownBy("cold")));
        // The restored dials stand at 30 and -60, a sum of -30, which lights only the first cold
        // glow.
        Assert.Equal("0.4 0 | 0 0 0", Describe(Glows(game)));
    }

    [Fact]
    public void A_stored_temperature_that_no_area_of_its_dial_shows_leaves_the_dial_where_it_stands()
    {
        using var game = Sigil.Start();
        // A cold value is stored for the hot dial, which has no area for it.
        Stage.Record<RiteThermometerSaveData>().HotDialState = MinusThirty;

        Stage.Enter(game, Sigil.Thermometer);

        Assert.Equal(0, game.AreaShownBy("hot"));
        Assert.Contains("[Rite Thermometer] No area of 'hot' shows MinusThirty.", game.Host.LogSink.Messages);
    }

    [Fact]
    public void The_thermometer_offers_its_solve_and_its_course_under_its_name()
    {
        using var game = Sigil.Start();
        Stage.Enter(game, Sigil.Thermometer);

        var options = game.Object(Sigil.Thermometer).Require<RiteThermometer>().CreateDebugOptions().ToArray();

        // The order counts as well: the solve command comes first and the text command for the
        // course second.
        Assert.Equal(["[Rite Thermometer] ", "[Rite Thermometer] "], options.Select(option => option!.DisplayName));
        Assert.IsType<ActionCommandDebugOption>(options[0]);
        Assert.IsType<TextCommandDebugOption>(options[1]);
    }

    /// <summary>
    /// Reads the combination window oldest first. It is a ring whose CurrentInputIndex marks the
    /// oldest entry, so with length 3 and index 1 the entries are taken at 1, 2 and 0.
    /// </summary>
    private static RiteTemperature[] Inputs()
    {
        var record = Stage.Record<RiteThermometerSaveData>();
        var window = record.RollingCombinationInput!;
        return [.. Enumerable.Range(0, window.Length).Select(i => window[(record.CurrentInputIndex + i) % window.Length])];
    }

    /// <summary>
    /// The order of names is a contract with Describe, which cuts the array after the two cold
    /// glows.
    /// </summary>
    private static float[] Glows(Playtest.TestGame game) =>
        [.. new[] { "cold_0", "cold_1", "hot_0", "hot_1", "hot_2" }.Select(name => game.Object(name).Require<SpriteRenderer>().Alpha)];

    private static string Describe(float[] glows) =>
        $"{string.Join(' ', glows[..2].Select(Round))} | {string.Join(' ', glows[2..].Select(Round))}";

    /// <summary>
    /// The invariant culture keeps the decimal point, so 0.4 does not become "0,4" on a machine
    /// with other settings and miss the expected text.
    /// </summary>
    private static string Round(float alpha) => MathF.Round(alpha, 2).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
