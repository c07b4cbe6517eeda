/*
 * Rests the stone on the marble hand twice, first too briefly for it to finish turning and then
 * long enough, and compares the marble's rotation with the pointing one.
 */
namespace Quorvant.Qorn.Tests;

public sealed class MarbleHandTests : IDisposable
{
    private readonly GhostBoard board = new();

    public void Dispose() => board.Dispose();

    [Fact]
    public void Seen_through_the_stone_the_hand_turns_to_point_and_stops_where_it_got_to_when_the_stone_looks_away()
    {
        var hand = board.Game.Object("hand").Require<HandsMarbleHand>();
        hand.display = board.Tool.Stone.GetBelow<GhostControlDisplay>();
        var (marble, shell) = (board.Game.Object("marble").Transform, board.Tool.Stone.Find("Shell")!);
        var pointing = ItemRotation.CalculateRotation(-89, 90);

        board.Rest("hand", 0.5f);
        Assert.True(shell.Active);
        board.Away();
        var stopped = marble.LocalRotation;
        // At least 5 degrees must remain, which proves that the turn was cut short and had not
        // already ended.
        Assert.InRange(stopped.AngleTo(pointing), 5, 125);
        board.Game.Pass(0.3f);
        Assert.False(shell.Active);
        Assert.Equal(stopped, marble.LocalRotation);

        board.Rest("hand", 2.2f);
        Assert.Equal(0, marble.LocalRotation.AngleTo(pointing), 1);
    }
}
