/*
 * Drags coins about the garden's fountain and checks where they land, what is stored and when the
 * puzzle counts as solved. The constructor starts the garden and enters the fountain, so each test
 * begins with the four coins in the first tray slots. Drop performs one drag and waits for the
 * coin to come to rest, after which Describe turns the stored slots into a short text. Slots are
 * listed in the order of Garden.SlotNames: five in the tray, then left, two in the middle, and
 * right.
 */
using Quorvant.Qorn.Playtest;
using static Quorvant.Qorn.FountainCoin;

namespace Quorvant.Qorn.Tests;

public sealed class FountainTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no game is shared. This
    /// initializer runs before the constructor body, which needs the game.
    /// </summary>
    private readonly TestGame game = Garden.Start();

    public FountainTests() => Stage.Enter(game, Garden.Fountain);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// In the second row the sword finds middle_0 taken and goes to middle_1. In the third the
    /// right basin has no other slot, so the apple goes to base_4, the nearest free tray slot. In
    /// the fifth the feather aims at the apple's base_0 and gets base_2, which the crown has left.
    /// </summary>
    [Theory]
    [InlineData("apple>base_0", "apple sword crown feather . . . . .")]
    [InlineData("apple>middle_0 sword>middle_0", ". . crown feather . . apple sword .")]
    [InlineData("sword>right_0 apple>right_0", ". . crown feather apple . . . sword")]
    [InlineData("crown>floor", "apple sword . feather crown . . . .")]
    [InlineData("crown>floor feather>base_0", "apple sword feather . crown . . . .")]
    [InlineData("apple>left_0 apple>left_0 apple>floor", ". sword crown feather apple . . . .")]
    public void A_dropped_coin_takes_its_slot_or_the_next_free_one_of_the_section_and_else_the_nearest_in_the_tray(string drops, string slots)
    {
        foreach (var drop in drops.Split(' ')) Drop(drop[..drop.IndexOf('>')], drop[(drop.IndexOf('>') + 1)..]);

        Assert.Equal(slots, Describe(Record.SlotStates!));
        for (var i = 0; i < Garden.SlotNames.Length; i++)
        {
            var held = game.Object(Garden.SlotNames[i]).Require<FountainCoinSlot>().CurrentObject;
            // The scene must agree with the record slot by slot; an empty slot counts as None.
            Assert.Equal(Record.SlotStates![i], (held as FountainCoin)?.type ?? CoinType.None);
            // Only X and Y are compared, since the coins lie 0.1 in front of the slots.
            if (held is not null) Assert.Equal(game.Object(Garden.SlotNames[i]).Transform.Position.XY, held.Transform.Position.XY);
        }
    }

    [Fact]
    public void The_fountain_solves_on_the_drop_that_sorts_every_coin_with_the_feather_left_in_the_tray()
    {
        Drop("apple", "left_0");
        Drop("crown", "middle_1");
        Assert.False(SaveFile.Current.IsPuzzleSolved("Puzzle_Fountain"));
        Assert.True(Input.Enabled);

        // The last coin out of place. The feather needs no drop, as it already lies in the tray,
        // its own section.
        Drop("sword", "right_0");

        Assert.True(SaveFile.Current.IsPuzzleSolved("Puzzle_Fountain"));
        Assert.False(Input.Enabled);
        Assert.Contains("[Fountain] Input - (0) None, (1) None, (2) None, (3) Feather, (4) None, (5) Apple, (6) None, (7) Crown, (8) Sword, ", game.Host.LogSink.Messages);
    }

    [Fact]
    public void An_arrangement_stored_while_the_fountain_was_away_is_tested_only_at_the_next_drop()
    {
        // A sorted arrangement written straight into the record, with the crown in middle_0;
        // either middle slot will do.
        Record.SlotStates = [CoinType.None, CoinType.None, CoinType.None, CoinType.Feather, CoinType.None, CoinType.Apple, CoinType.Crown, CoinType.None, CoinType.Sword];
        SaveFile.Current.Save();
        game.Restart();
        Stage.Enter(game, Garden.Fountain);
        Assert.Equal(game.Object("middle_0").Transform.Position.XY, game.Object("coin_crown").Transform.Position.XY);
        Assert.False(SaveFile.Current.IsPuzzleSolved("Puzzle_Fountain"));

        // The crown is dropped on the slot it already holds. Nothing moves, but the drop makes the
        // fountain test the arrangement.
        Drop("crown", "middle_0");

        Assert.Equal(". . . feather . apple crown . sword", Describe(Record.SlotStates!));
        Assert.True(SaveFile.Current.IsPuzzleSolved("Puzzle_Fountain"));
    }

    [Fact]
    public void The_coins_lie_where_they_were_left_after_a_restart_and_a_solved_fountain_still_lets_them_move()
    {
        Drop("apple", "left_0");
        Drop("crown", "middle_1");
        Drop("sword", "right_0");
        // Saving before the record's flag is set would store an unsolved fountain, so the test
        // waits for it.
        game.WaitUntil(() => Record.Solved);
        SaveFile.Current.Save();

        game.Restart();
        Stage.Enter(game, Garden.Fountain);
        Assert.Equal(". . . feather . apple . crown sword", Describe(Record.SlotStates!));
        Assert.Equal(game.Object("middle_1").Transform.Position.XY, game.Object("coin_crown").Transform.Position.XY);
        // Solving switched the input off, but entering a solved fountain after a restart leaves it
        // on.
        Assert.True(Input.Enabled);

        // The crown leaves its section, so the arrangement is no longer sorted, yet the record
        // stays solved.
        Drop("crown", "base_0");
        Assert.Equal("crown . . feather . apple . . sword", Describe(Record.SlotStates!));
        Assert.True(Record.Solved);
    }

    [Fact]
    public void A_stored_coin_that_the_fountain_lacks_is_reported_and_the_others_are_laid_out()
    {
        Stage.Leave(game, Garden.Fountain);
        // Harp is a coin type for which the garden builds no coin. It takes base_0, which pushes
        // the others one slot along and the feather to base_4.
        Record.SlotStates = [CoinType.Harp, CoinType.Apple, CoinType.Sword, CoinType.Crown, CoinType.Feather, CoinType.None, CoinType.None, CoinType.None, CoinType.None];
        SaveFile.Current.Save();

        game.Restart();
        Stage.Enter(game, Garden.Fountain);

        game.ExpectError("[Fountain] No coin with type Harp found.");
        Assert.Equal(game.Object("base_4").Transform.Position.XY, game.Object("coin_feather").Transform.Position.XY);
        Assert.Null(game.Object("base_0").Require<FountainCoinSlot>().CurrentObject);
    }

    [Fact]
    public void A_coin_dropped_on_a_slot_that_is_not_the_fountain_s_is_reported_and_lands_in_the_tray()
    {
        // The stray slot is a plain DraggableSlot unknown to the fountain. The coin is treated as
        // if dropped beside the slots and goes to base_4, the nearest free one.
        Drop("apple", "stray");

        game.ExpectError("[Fountain] Slot not found stray.");
        Assert.Equal(". sword crown feather apple . . . .", Describe(Record.SlotStates!));
    }

    private static FountainSaveData Record => Stage.Record<FountainSaveData>();

    private PointerInputHandler Input => game.Object(Garden.Fountain).Require<PointerInputHandler>();

    /// <summary>
    /// Writes a dot for an empty slot and the lower-case type for a coin, which keeps the expected
    /// layouts readable on one line.
    /// </summary>
    private static string Describe(CoinType[] slots) => string.Join(' ', slots.Select(type => type == CoinType.None ? "." : type.ToString().ToLowerInvariant()));

    /// <summary>
    /// Waits until the coin's animation has ended, so that the next drag and the position checks
    /// meet a coin at rest.
    /// </summary>
    private void Drop(string coin, string onto)
    {
        game.Drag($"coin_{coin}", onto);
        game.WaitUntil(() => !game.Object($"coin_{coin}").Require<DraggableAnimation>().IsMoving);
    }
}
