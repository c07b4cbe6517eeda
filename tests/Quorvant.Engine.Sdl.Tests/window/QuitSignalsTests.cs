using System.Diagnostics;

namespace Quorvant.Engine.Sdl.Tests;

/// <summary>The signal to end, sent to this very process, which the handler under test keeps alive by taking it.</summary>
public sealed class QuitSignalsTests
{
    [LinuxFact]
    public void A_signal_that_comes_while_the_window_opens_ends_the_game_once_the_host_is_there_and_none_after_it_has_gone()
    {
        var requests = 0;
        using var signals = new QuitSignals();

        Signals.Send(Environment.ProcessId, Signals.Terminate);
        WaitUntil(() => signals.Signalled);
        signals.Attach(() => requests++);
        Assert.Equal(1, requests);

        Signals.Send(Environment.ProcessId, Signals.Terminate);
        WaitUntil(() => requests == 2);

        signals.Detach();
        Signals.Send(Environment.ProcessId, Signals.Terminate);
        Thread.Sleep(200);
        Assert.Equal(2, requests);
    }

    private static void WaitUntil(Func<bool> condition)
    {
        // The runtime hands a signal to its handlers on a thread of its own.
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(10), "The signal never reached the handler.");
            Thread.Sleep(10);
        }
    }
}
