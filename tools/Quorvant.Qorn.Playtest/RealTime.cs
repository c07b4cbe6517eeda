using System.Diagnostics;

namespace Quorvant.Qorn.Playtest;

/// <summary>Plays frames while the wall clock runs, for work that happens on other threads, such as the network.</summary>
public static class RealTime
{
    public static void Until(TestGame game, Func<bool> condition, double seconds = 20, string what = "")
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed.TotalSeconds > seconds) throw new TimeoutException($"Waited {seconds} s in vain for {what}");
            game.Step();
            Thread.Sleep(10);
        }
    }

    public static void Pass(TestGame game, double seconds)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            game.Step();
            Thread.Sleep(10);
        }
    }
}
