using System.Diagnostics;
using Quorvant.Engine.Sdl.Probe;

namespace Quorvant.Engine.Sdl.Tests;

public sealed class HiddenWindowTests(VirtualScreen screen) : IClassFixture<VirtualScreen>
{
    private static readonly TimeSpan Span = TimeSpan.FromSeconds(2);

    [WindowFact]
    public void A_hidden_window_draws_nothing_and_waits_with_next_to_no_processor_then_draws_again_when_shown()
    {
        using var probe = Probe.On(screen);
        var window = ProbeWindow.Open(screen, probe);
        var shown = ProcessorOver(probe);

        window.Hide();
        // The program learns of it at its next frame.
        Thread.Sleep(200);
        var hidden = ProcessorOver(probe);

        // A drawing window keeps the software renderer busy; a hidden one wakes ten times a second and goes back to sleep.
        Assert.True(hidden * 5 < shown, $"Hidden it used {hidden.TotalMilliseconds:F0} ms of processor in {Span.TotalSeconds} s, shown {shown.TotalMilliseconds:F0} ms.");

        window.Show();
        var (x, y) = ProbeWindow.PixelAt(window.Capture(), ClickCounter.ButtonArea.Center);
        window.Click(x, y);
        window.WaitFor(picture => ProbeWindow.Squares(picture) >= 1);
    }

    private static TimeSpan ProcessorOver(Probe probe)
    {
        var before = ProcessorTime(probe);
        Thread.Sleep(Span);
        return ProcessorTime(probe) - before;
    }

    private static TimeSpan ProcessorTime(Probe probe)
    {
        using var process = Process.GetProcessById(probe.ProcessId);
        return process.TotalProcessorTime;
    }
}
