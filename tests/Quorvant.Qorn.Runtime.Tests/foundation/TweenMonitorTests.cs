/*
 * Drives a TweenMonitor of capacity 2 by hand through Register, Start and Update, counting its
 * completions as game time passes.
 */
using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Tests;

public sealed class TweenMonitorTests
{
    [Fact]
    public void The_monitor_tells_once_when_its_latest_tweens_have_ended()
    {
        using var game = TestGame.With(_ => { });
        var monitor = new TweenMonitor(2);
        var completions = 0;
        float value = 0;
        // The two later registrations push this 5 second tween out, so it may still run at 0.3
        // seconds without holding back completion.
        monitor.Register(Tweens.To(() => value, v => value = v, 1, 5));
        monitor.Register(Tweens.To(() => value, v => value = v, 1, 0.2f));
        var paused = Tweens.To(() => value, v => value = v, 1, 0.4f);
        monitor.Register(paused);
        monitor.Completed += () => completions++;

        monitor.Update();
        Assert.Equal(0, completions);

        monitor.Start();
        game.Step();
        monitor.Update();
        Assert.Equal(0, completions);

        // A paused tween counts as ended, though its 0.4 seconds are not over.
        paused.Pause();
        game.Pass(0.3f);
        monitor.Update();
        monitor.Update();
        Assert.Equal(1, completions);

        monitor.Start();
        monitor.Update();
        Assert.Equal(1, completions);
        Assert.False(monitor.AnyTweenPlaying);
    }
}
