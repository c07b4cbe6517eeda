/*
 * Checks how long the adderstone must rest on a target before its hover timer answers, and when
 * the timer starts afresh. The board moves the stone: Rest holds it over a named object for some
 * seconds, and Away ends the look. Game.Pass lets time run on without moving the stone, so it
 * lengthens the look in progress.
 */
namespace Quorvant.Qorn.Tests;

public sealed class HoverTimerTests : IDisposable
{
    private readonly GhostBoard board = new();
    private readonly AdderstoneHoverTimer timer;
    /// <summary>
    /// xUnit creates the class anew for each test, so this count and the board start fresh every
    /// time.
    /// </summary>
    private int interactions;

    public HoverTimerTests()
    {
        timer = board.Game.Object("timer").Require<AdderstoneHoverTimer>();
        timer.OnInteracted = () => interactions++;
    }

    public void Dispose() => board.Dispose();

    [Fact]
    public void The_timer_answers_once_for_each_look_that_lasts_its_whole_time()
    {
        // Two looks, each shorter than the time, make no whole one between them.
        board.Rest("timer", 0.4f).Away().Rest("timer", 0.4f);
        Assert.Equal(0, interactions);

        // The second look goes on from 0.4 to 1.1 seconds and is answered once; two more seconds
        // of the same look add nothing.
        board.Game.Pass(0.7f);
        Assert.Equal(1, interactions);
        board.Game.Pass(2);
        Assert.Equal(1, interactions);

        board.Away().Rest("timer", 1.1f);
        Assert.Equal(2, interactions);
    }

    [Fact]
    public void A_timer_switched_off_under_the_stone_waits_for_the_stone_to_look_away_and_back()
    {
        board.Rest("timer", 0.5f);
        timer.Enabled = false;
        board.Game.Pass(1);
        // The stone has not moved, so the interrupted look must not resume, however long it still
        // lasts.
        timer.Enabled = true;
        board.Game.Pass(2);
        Assert.Equal(0, interactions);

        // Looked at while switched off, the timer stays quiet too.
        timer.Enabled = false;
        board.Away().Rest("timer", 0.2f);
        timer.Enabled = true;
        board.Game.Pass(1.5f);
        Assert.Equal(0, interactions);

        board.Away().Rest("timer", 1.1f);
        Assert.Equal(1, interactions);
    }

    [Fact]
    public void Asking_for_the_hidden_extras_answer_twice_unlocks_it_and_locks_it_again()
    {
        var unlocked = new List<string>();
        EasterEgg.EasterEggUnlocked += unlocked.Add;

        board.Rest("letter_A", 1.1f).Away().Rest("letter_B", 1.1f);
        board.Game.WaitUntil(() => !board.Tool.Simulating);
        Assert.True(SaveFile.Current.IsEasterEggUnlocked(GhostBoard.Egg));

        // The same two letters now lock the extra again. The unlocked event is not raised for
        // that, so the list keeps its single entry.
        board.Away().Rest("letter_A", 1.1f).Away().Rest("letter_B", 1.1f);
        Assert.False(SaveFile.Current.IsEasterEggUnlocked(GhostBoard.Egg));
        Assert.Equal([GhostBoard.Egg], unlocked);
    }
}
