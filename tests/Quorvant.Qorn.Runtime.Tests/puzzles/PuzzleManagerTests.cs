/*
 * Starts a room whose PuzzleManager has no puzzles and checks that a second of play brings one
 * warning, no PuzzleLoaded event and no hints, so an empty room is not an error.
 */
namespace Quorvant.Qorn.Tests;

public sealed class PuzzleManagerTests
{
    [Fact]
    public void A_room_without_puzzles_starts_with_a_warning_and_no_hints_instead_of_failing()
    {
        string? loaded = null;
        using var game = Stage.Start(scene => scene.Add("Puzzles").Add(new PuzzleManager()).PuzzleLoaded += id => loaded = id);

        game.Pass(1);

        Assert.Null(loaded);
        Assert.Null(game.Object("Puzzles").Require<PuzzleManager>().CurrentHints);
        Assert.Equal(["[Puzzle] There are no puzzles to play."], game.Host.LogSink.Entries.Where(entry => entry.Level >= LogLevel.Warning).Select(entry => entry.Message));
    }
}
