/*
 * Feeds frame times in seconds to a FramePacer and checks the sleep that After returns for each.
 * The pacer remembers earlier frames, so each test makes its own and the order of its calls
 * matters.
 */
namespace Quorvant.Engine.Sdl.Tests;

public sealed class FramePacerTests
{
    private const double Refresh = 1.0 / 60;

    [Fact]
    public void Waiting_for_the_display_that_works_is_left_alone_even_after_slow_frames()
    {
        var pacer = new FramePacer(waitsForDisplay: true);

        var sleeps = Frames(pacer, 20, 0.2).Concat(Frames(pacer, 200, Refresh));

        Assert.All(sleeps, sleep => Assert.Equal(0, sleep));
        Assert.False(pacer.Sleeps);
    }

    [Fact]
    public void A_display_that_promises_to_wait_and_does_not_gets_the_frames_slept_out()
    {
        var pacer = new FramePacer(waitsForDisplay: true);

        var sleeps = Frames(pacer, 60, 0.001);

        Assert.All(sleeps, sleep => Assert.Equal(0, sleep));
        Assert.True(pacer.Sleeps);
        // The sixty short frames return no sleep themselves. They only switch the pacer over, and
        // the next one sleeps 16.667 - 1 = 15.667 ms.
        Assert.Equal(Refresh - 0.001, pacer.After(0.001), 6);
    }

    [Fact]
    public void Without_waiting_for_the_display_each_frame_sleeps_out_what_is_left_of_it_and_a_late_one_not_at_all()
    {
        var pacer = new FramePacer(waitsForDisplay: false);

        Assert.Equal(Refresh - 0.004, pacer.After(0.004), 6);
        Assert.Equal(0, pacer.After(0.05));
    }

    /// <summary>
    /// The list makes the calls happen at once and only once; a lazy sequence would feed the pacer
    /// again on each pass.
    /// </summary>
    private static List<double> Frames(FramePacer pacer, int count, double seconds) =>
        Enumerable.Range(0, count).Select(_ => pacer.After(seconds)).ToList();
}
