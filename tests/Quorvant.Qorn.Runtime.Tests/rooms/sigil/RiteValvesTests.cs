/*
 * Tests the valve lock and the distant view that mirrors its handles. Sliding a valve stores its
 * position in the record, and the code is judged when a valve is released, with the heart required
 * in the machine. The view reads the same record when it is entered, so a change shows there only
 * on the next entry.
 */
using Quorvant.Qorn.UI;
using static Quorvant.Qorn.RiteValvePosition;

namespace Quorvant.Qorn.Tests;

public sealed class RiteValvesTests
{
    [Fact]
    public void The_valves_set_to_their_code_wait_for_the_heart_and_open_on_the_next_release()
    {
        using var game = Sigil.Start();
        Stage.Enter(game, Sigil.Valves);
        game.SetTheValves();
        // The right code is stored although nothing opens, so only the heart is missing at this
        // point.
        Assert.Equal(Sigil.ValveCode, Stage.Record<RiteValvesSaveData>().CurrentSymbols);
        Assert.False(SaveFile.Current.IsPuzzleSolved("Puzzle_RiteValves"));

        // A valve let go on the step it already stands at still counts.
        Sigil.InsertHeart();
        game.Slide("valve_2", to: 0);

        Assert.True(SaveFile.Current.IsPuzzleSolved("Puzzle_RiteValves"));
        Assert.False(game.Object(Sigil.Valves).Require<PointerInputHandler>().Enabled);
        game.WaitUntil(() => Stage.Record<RiteValvesSaveData>().Solved);

        SaveFile.Current.Save();
        game.Restart();
        Stage.Enter(game, Sigil.Valves);
        Assert.False(game.Object(Sigil.Valves).Require<PointerInputHandler>().Enabled);
    }

    [Fact]
    public void Valves_off_their_code_do_not_open_with_the_heart_in_place()
    {
        using var game = Sigil.Start();
        Sigil.InsertHeart();
        Stage.Enter(game, Sigil.Valves);

        game.Slide("valve_2", to: 1).Slide("valve_0", to: 1).Slide("valve_1", to: 2);

        Assert.False(SaveFile.Current.IsPuzzleSolved("Puzzle_RiteValves"));
        // The valves are slid in the order 2, 0, 1, yet the record is indexed by valve: steps 1, 2
        // and 1 for valves 0, 1 and 2.
        Assert.Equal([I, II, I], Stage.Record<RiteValvesSaveData>().CurrentSymbols);
    }

    [Fact]
    public void The_room_sees_each_handle_at_its_stored_position()
    {
        using var game = Sigil.Start();
        Stage.Enter(game, Sigil.View);
        Assert.Equal([0f, 0f, 0f], FarHeights(game));

        Stage.Enter(game, Sigil.Valves);
        game.Slide("valve_0", to: 2).Slide("valve_1", to: 1);
        Stage.Enter(game, Sigil.View);
        // Steps 0, 1 and 2 stand at heights 1, 2 and 3, so the untouched third valve reads 1, not
        // the 0 it had before.
        Assert.Equal([3f, 2f, 1f], FarHeights(game));

        // A position the view has no place for leaves that handle where it stands.
        Stage.Record<RiteValvesSaveData>().CurrentSymbols = [Center, None];
        Stage.Enter(game, Sigil.View);
        // Center moves the first handle to 1. The second, stored as None, keeps its 2, and the
        // third, for which the shorter array has no entry, keeps its 1.
        Assert.Equal([1f, 2f, 1f], FarHeights(game));
    }

    [Fact]
    public void Only_the_lock_offers_its_solve_and_code()
    {
        using var game = Sigil.Start();
        Stage.Enter(game, Sigil.Valves);
        Stage.Enter(game, Sigil.View);

        // Both providers are flattened into one list, so the exact count of two would expose an
        // additional option from the view.
        var labels = new IDebugOptionProvider[] { game.Object(Sigil.Valves).Require<RiteValves>(), game.Object(Sigil.View).Require<RiteValvesProxyVisuals>() }
            .SelectMany(provider => provider.CreateDebugOptions()).Select(option => option!.DisplayName);

        Assert.Equal(["[Rite Valve Lock] ", "[Rite Valve Lock] "], labels);
    }

    private static float[] FarHeights(Playtest.TestGame game) => [.. Enumerable.Range(0, 3).Select(i => game.Object($"far_valve_{i}").Transform.LocalPosition.Y)];
}
