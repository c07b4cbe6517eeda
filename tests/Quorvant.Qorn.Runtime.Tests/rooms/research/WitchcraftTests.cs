/*
 * Plays the tube rack by dropping tubes on slots and compares the arrangement in the save record
 * with the rack's slots and with the far copy shown in the room. Each test opens its own game with
 * Research.Open, and a record or default arrangement set before entering the rack decides where
 * the tubes start. Drop performs one drag and waits until the tubes are at rest, and Far reads the
 * colours shown from afar.
 */
using Quorvant.Qorn.Playtest;
using Quorvant.Qorn.UI;
using static Quorvant.Qorn.Tube;
using static Quorvant.Qorn.Tube.TubeColor;

namespace Quorvant.Qorn.Tests;

public sealed class WitchcraftTests
{
    /// <summary>
    /// The last argument lists the colours by slot. From Red, Blue, White, Yellow, dropping Red on
    /// slot_1 sends Blue to slot 0. The last two rows, the tube's own slot and a place that is no
    /// slot, change nothing.
    /// </summary>
    [Theory]
    [InlineData(Red, "slot_1", new[] { Blue, Red, White, Yellow })]
    [InlineData(Yellow, "slot_0", new[] { Yellow, Blue, White, Red })]
    [InlineData(Red, "slot_0", new[] { Red, Blue, White, Yellow })]
    [InlineData(Blue, "shelf", new[] { Red, Blue, White, Yellow })]
    public void A_dropped_tube_swaps_with_the_tube_it_lands_on_or_goes_back_to_its_own_slot(TubeColor dragged, string onto, TubeColor[] after)
    {
        using var game = Research.Open();
        Stage.Enter(game, Research.Tubes);

        Drop(game, dragged, onto);

        Assert.Equal(after, Stage.Record<WitchcraftSaveData>().SlotStates);
        Assert.All(after.Select((color, slot) => (color, slot)), each =>
        {
            Assert.Equal(each.slot, Research.SlotOf(game, each.color));
            Assert.Equal(game.Object($"slot_{each.slot}_place").Transform.Position, game.Object(Research.TubeName(each.color)).Transform.Position);
        });
        // The message and the check are expected after drops that change nothing as well. Each
        // pair in the text ends with a comma and a space, the last one too.
        Assert.Contains($"[Tubes] Input - {string.Concat(after.Select((color, i) => $"({i}) {color}, "))}", game.Host.LogSink.Messages);
        Assert.Contains("[Tubes] Check for solved", game.Host.LogSink.Messages);
    }

    [Fact]
    public void A_tube_moves_into_an_empty_slot_and_a_tube_in_no_slot_stays_out_of_the_record()
    {
        using var game = Research.Open();
        // Blue is missing from the record, so its tube starts in no slot and slot 1 is empty.
        Stage.Record<WitchcraftSaveData>().SlotStates = [Red, None, White, Yellow];
        Stage.Enter(game, Research.Tubes);

        Drop(game, Red, "slot_1");
        Assert.Equal([None, Red, White, Yellow], Stage.Record<WitchcraftSaveData>().SlotStates);
        Assert.True(game.Object("slot_0_place").Require<DraggableSlot>().IsEmpty);

        // Slot 0 is empty by now, but a tube that comes from no slot isn't taken in: the record
        // stays as it was and an error is logged.
        Drop(game, Blue, "slot_0");
        Assert.Equal([None, Red, White, Yellow], Stage.Record<WitchcraftSaveData>().SlotStates);
        game.Host.LogSink.ClaimError("[Tubes] Tubes without a slot are not supported.");
    }

    [Fact]
    public void The_rack_opens_on_the_drop_that_orders_the_tubes_and_then_lets_no_tube_move()
    {
        using var game = Research.Open();
        Stage.Enter(game, Research.Tubes);

        // Red changes places with Yellow, giving Yellow, Blue, White, Red. White and Blue then
        // change places, which gives the solution.
        Drop(game, Red, "slot_3");
        Assert.False(SaveFile.Current.IsPuzzleSolved("Puzzle_Witchcraft"));
        Drop(game, White, "slot_1");
        Assert.Equal(Research.Solution, Stage.Record<WitchcraftSaveData>().SlotStates);
        Assert.True(SaveFile.Current.IsPuzzleSolved("Puzzle_Witchcraft"));
        Assert.False(game.Object("rack").Require<PointerInputHandler>().Enabled);
        game.WaitUntil(() => Stage.Record<WitchcraftSaveData>().Solved);
        SaveFile.Current.Save();

        game.Restart();
        Stage.Enter(game, Research.Tubes);
        Assert.False(game.Object("rack").Require<PointerInputHandler>().Enabled);
        // On a rack that still took input this would swap Yellow with Red and spoil the stored
        // solution.
        Drop(game, Yellow, "slot_3");
        Assert.Equal(Research.Solution, Stage.Record<WitchcraftSaveData>().SlotStates);
    }

    [Fact]
    public void The_racks_cheat_shows_the_solution_and_solving_by_it_locks_the_tubes_too()
    {
        using var game = Research.Open();
        Stage.Enter(game, Research.Tubes);
        var rack = game.Object(Research.Tubes).Require<WitchcraftInteractionElement>();
        var options = rack.CreateDebugOptions().ToList();
        Assert.Equal("Yellow,White,Blue,Red", Assert.IsType<TextCommandDebugOption>(options[1]).Value);

        Assert.IsType<ActionCommandDebugOption>(options[0]).Action!();

        Assert.False(game.Object("rack").Require<PointerInputHandler>().Enabled);
        // The cheat solves the puzzle without moving the tubes, so the record still holds the
        // starting order.
        Assert.Equal(Research.Start, Stage.Record<WitchcraftSaveData>().SlotStates);
        Assert.Equal([""], game.Object(Research.View).Require<TubesProxyVisuals>().CreateDebugOptions().Select(option => option!.DisplayName));
    }

    [Fact]
    public void The_room_shows_the_tubes_where_the_rack_holds_them_and_a_new_game_shows_the_first_arrangement()
    {
        using var game = Research.Open();
        Stage.Enter(game, Research.View);
        // The rack hasn't been entered yet and nothing is stored, so the room falls back on the
        // rack's default arrangement.
        Assert.Equal(Research.Start, Far(game));

        Stage.Enter(game, Research.Tubes);
        Drop(game, Blue, "slot_3");
        // The drop left Red, Yellow, White, Blue. Emptying slot 0 in the record alone shows that
        // the far view reads the record and not the tubes on the rack.
        Stage.Record<WitchcraftSaveData>().SlotStates![0] = None;
        Stage.Enter(game, Research.View);

        Assert.Equal([None, Yellow, White, Blue], Far(game));
    }

    [Fact]
    public void A_colour_without_a_tube_is_reported_and_leaves_its_slot_as_it_was()
    {
        using var game = Research.Open();
        // Green is a valid colour, but the rack has no such tube. The slots after it must still be
        // filled.
        Stage.Record<WitchcraftSaveData>().SlotStates = [Green, Blue, White, Yellow];

        Stage.Enter(game, Research.Tubes);

        game.Host.LogSink.ClaimError("[Tubes] Unknown tube color 'Green'");
        Assert.True(game.Object("slot_0_place").Require<DraggableSlot>().IsEmpty);
        Assert.Equal(1, Research.SlotOf(game, Blue));
    }

    [Fact]
    public void A_first_arrangement_shorter_than_the_rack_leaves_the_last_slots_empty_and_still_in_the_record()
    {
        using var game = Research.Open();
        // Changed before the rack is entered, because entering fills a new record from it. The
        // missing fourth entry becomes None, and that slot can take a tube like the others.
        game.Object(Research.Tubes).Require<WitchcraftInteractionElement>().defaultState = [Red, Blue, White];

        Stage.Enter(game, Research.Tubes);
        Assert.Equal([Red, Blue, White, None], Stage.Record<WitchcraftSaveData>().SlotStates);
        Drop(game, Red, "slot_3");

        Assert.Equal([None, Blue, White, Red], Stage.Record<WitchcraftSaveData>().SlotStates);
    }

    private static void Drop(TestGame game, TubeColor tube, string onto)
    {
        game.Drag(Research.TubeName(tube), onto);
        // Tubes glide to their places, so positions read earlier could be caught on the way. If
        // nothing moves, as on a locked rack, the wait ends at once.
        game.WaitUntil(() => !game.Object(Research.Tubes).GetAllBelow<DraggableAnimation>().Any(each => each.IsMoving));
    }

    /// <summary>
    /// Single also checks that exactly one tube is active in each far slot, an empty slot showing
    /// the one for None; none or two would throw.
    /// </summary>
    private static TubeColor[] Far(TestGame game) => [.. Enumerable.Range(0, 4).Select(i =>
        game.Object($"far_{i}").Require<TubeSlotProxy>().tubes.Single(tube => tube.Owner.Active).color)];
}
