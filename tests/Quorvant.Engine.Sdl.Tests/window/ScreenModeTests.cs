/*
 * Checks the window size that ScreenMode.Restore picks from a world's preferences and the size of
 * the display, with and without a stored mode.
 */
namespace Quorvant.Engine.Sdl.Tests;

public sealed class ScreenModeTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly World world;

    public ScreenModeTests() => world = new World(host, new GameDefinition(_ => { }));

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_first_run_opens_a_16_by_9_window_of_three_quarters_of_the_display()
    {
        Assert.Equal(new ScreenMode(false, 1440, 810), ScreenMode.Restore(world.Preferences, 1920, 1080));
        // Three quarters of 1280 is 960, and 16 by 9 then gives 540 rows, not three quarters of
        // 800.
        Assert.Equal(new ScreenMode(false, 960, 540), ScreenMode.Restore(world.Preferences, 1280, 800));
        // The size does not fall below 320 by 180, even on a smaller display.
        Assert.Equal(new ScreenMode(false, 320, 180), ScreenMode.Restore(world.Preferences, 200, 100));
    }

    [Fact]
    public void The_mode_survives_a_restart_and_a_window_too_large_for_the_display_is_shrunk_to_it()
    {
        new ScreenMode(true, 1000, 700).Store(world.Preferences);
        world.Dispose();
        var next = new World(host, new GameDefinition(_ => { }));

        Assert.Equal(new ScreenMode(true, 1000, 700), ScreenMode.Restore(next.Preferences, 1920, 1080));
        // Each side is cut on its own; keeping the stored shape would give 800 by 560.
        Assert.Equal(new ScreenMode(true, 800, 600), ScreenMode.Restore(next.Preferences, 800, 600));
        next.Dispose();
    }
}
