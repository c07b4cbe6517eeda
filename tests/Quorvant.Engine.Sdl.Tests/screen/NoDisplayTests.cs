/*
 * Starts the probe with no X or Wayland display to reach and expects exit code 1 and a single line
 * of advice on standard error.
 */
namespace Quorvant.Engine.Sdl.Tests;

public sealed class NoDisplayTests
{
    [LinuxFact]
    public void Without_a_display_the_program_says_in_one_sentence_what_to_do_and_fails()
    {
        using var probe = Probe.Start(environment =>
        {
            environment.Remove("DISPLAY");
            environment.Remove("WAYLAND_DISPLAY");
            environment.Remove("SDL_VIDEO_DRIVER");
        });

        var (code, _, errors) = probe.Finish();

        Assert.Equal(1, code);
        Assert.Matches("^No display was found, so start the game [^\n]*apt-get install xvfb[^\n]*\\.$", errors.TrimEnd());
        // No removal line means the counter scene's hook never wrote.
        Assert.Empty(probe.Removals);
    }
}
