/*
 * Drives the slider lock from the valve room through dragged levers and checks the record, the
 * lever positions and the solved state. Each test starts its own game, slides levers by mark index
 * plus an offset, then compares the stored symbols with the handle's local height. The last test
 * changes the record first and restarts, so that the levers have to load it.
 */
namespace Quorvant.Qorn.Tests;

public sealed class SliderLockTests
{
    [Fact]
    public void Levers_start_at_their_default_hold_at_their_ends_and_either_setting_opens_the_valves()
    {
        using var game = Valves.Start();
        Assert.Equal([Pressure.Middle, Pressure.Middle], Stage.Record<ValvesSaveData>().CurrentSymbols);

        // The drag aims two units below the lowest mark, yet the handle must stop at -1.5, the end
        // of its groove.
        game.Slide("lever_0", to: 0, beyond: -2);
        Assert.Equal(-1.5f, game.Object("lever_0").Transform.LocalPosition.Y, tolerance: 1e-4f);
        Assert.False(SaveFile.Current.IsPuzzleSolved("Puzzle_Valves"));

        game.Slide("lever_1", to: 2);

        Assert.Equal([Pressure.Low, Pressure.High], Stage.Record<ValvesSaveData>().CurrentSymbols);
        Assert.True(SaveFile.Current.IsPuzzleSolved("Puzzle_Valves"));
        game.WaitUntil(() => Stage.Record<ValvesSaveData>().Solved);
    }

    [Theory]
    [InlineData(0.74f, 1)]
    [InlineData(0.75f, 1)]
    [InlineData(0.76f, 2)]
    public void A_lever_let_go_between_marks_settles_on_the_nearer_and_on_the_lower_when_half_way(float past, int step)
    {
        using var game = Valves.Start();

        // Marks lie 1.5 apart, so from the middle mark at 0 the half-way point is 0.75: 0.74 and
        // 0.75 fall back to step 1, and 0.76 goes on to step 2.
        game.Slide("lever_0", to: 1, beyond: past);

        Assert.Equal(new[] { Pressure.Low, Pressure.Middle, Pressure.High }[step], Stage.Record<ValvesSaveData>().CurrentSymbols![0]);
        Assert.Equal(new[] { -1.5f, 0, 1.5f }[step], game.Object("lever_0").Transform.LocalPosition.Y, tolerance: 1e-4f);
    }

    [Fact]
    public void A_stored_pressure_that_a_lever_has_no_mark_for_gives_way_to_its_default()
    {
        using var game = Valves.Start();
        // 9 is not among the lever's symbols, so only that entry falls back to Middle; the valid
        // High beside it must survive.
        Stage.Record<ValvesSaveData>().CurrentSymbols = [(Pressure)9, Pressure.High];

        game.Restart();

        Assert.Equal([Pressure.Middle, Pressure.High], Stage.Record<ValvesSaveData>().CurrentSymbols);
        Assert.Equal((0f, 1.5f), (game.Object("lever_0").Transform.LocalPosition.Y, game.Object("lever_1").Transform.LocalPosition.Y));
    }
}
