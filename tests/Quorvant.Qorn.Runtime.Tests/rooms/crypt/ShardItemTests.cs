/*
 * Checks how the crypt shows the sarcophagus window from afar, and how the clamps on the shard
 * item work. Both rest on the same record as the window puzzle: the view picks its look from the
 * solved and present flags and the slot contents, while the clamps write their positions to it.
 */
using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Tests;

public sealed class ShardItemTests
{
    /// <summary>
    /// When solved, the last two of fourteen slots choose the look: the last one empty gives the
    /// first look, the last one filled and its neighbour empty the second. Missing or shorter
    /// contents fall back to the first, and being solved outweighs an absent shard.
    /// </summary>
    [Theory]
    [InlineData(false, false, null, "window_gap window_neutral")]
    [InlineData(false, true, null, "window_shard window_neutral")]
    [InlineData(true, true, "0 1 2 3 4 5 6 7 8 9 10 11 12 -1", "window_solved_1")]
    [InlineData(true, true, "0 1 2 3 4 5 6 7 8 9 10 11 -1 13", "window_solved_2")]
    [InlineData(true, false, null, "window_solved_1")]
    [InlineData(true, true, "0 -1 2", "window_solved_1")]
    public void The_crypt_sees_the_window_with_its_gap_with_the_shard_or_in_the_solved_look_its_last_slots_ask_for(bool solved, bool present, string? contents, string shown)
    {
        using var game = Crypt.Start();
        var record = Stage.Record<SarcophagusSaveData>();
        (record.Solved, record.SpecialShardPresent) = (solved, present);
        record.SlotContents = contents?.Split(' ').Select(int.Parse).ToArray();

        Stage.Enter(game, "crypt");

        Assert.Equal(shown, string.Join(' ', Crypt.WindowLooks.Where(look => game.Object(look).Active)));
    }

    [Fact]
    public void The_shard_s_clamps_keep_their_turns_and_tell_whenever_they_all_stand_open()
    {
        using var game = Crypt.Start();
        Show(game);
        Assert.Equal([0, 0], Record.ShardClampPositions!);

        game.Turn("clamp_0", to: 3).Turn("clamp_1", to: 2);
        Assert.False(Record.SpecialShardOpen);
        Assert.DoesNotContain("[Sarcophagus Shard] Shard clamps are open.", game.Host.LogSink.Messages);

        game.Turn("clamp_1", to: 3);
        Assert.True(Record.SpecialShardOpen);
        Assert.Contains("[Sarcophagus Shard] Input 3 for clamp 1.", game.Host.LogSink.Messages);
        // Clamp 0 already stands at 3, yet this turn reports the open clamps a second time.
        game.Turn("clamp_0", to: 3);
        Assert.Equal(2, game.Host.LogSink.Messages.Count(line => line == "[Sarcophagus Shard] Shard clamps are open."));
        SaveFile.Current.Save();

        game.Restart();
        Show(game);
        Assert.Equal((3, 3), (game.AreaShownBy("clamp_0"), game.AreaShownBy("clamp_1")));
    }

    private static SarcophagusSaveData Record => Stage.Record<SarcophagusSaveData>();

    /// <summary>
    /// Switches the item on and lets a step pass before a test uses the clamps; needed again after
    /// a restart.
    /// </summary>
    private static void Show(TestGame game)
    {
        game.Object("ShardItem").Active = true;
        game.Step();
    }
}
