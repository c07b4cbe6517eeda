/*
 * Runs the probe program in a real window on the virtual screen and drives it from outside with
 * clicks, keys, resizes and signals. What it did is read from captured pixels, its exit code, its
 * output and the removals it recorded. Probe stands for the process and ProbeWindow for its
 * window, so a test starts the first, opens the second and calls Finish when it needs the
 * program's end. The tests share one virtual screen, but each starts its own probes.
 */
using Quorvant.Engine.Sdl.Probe;

namespace Quorvant.Engine.Sdl.Tests;

public sealed class WindowTests(VirtualScreen screen) : IClassFixture<VirtualScreen>
{
    /// <summary>
    /// A position on the game's screen, not in the window: PixelAt has to turn it into a pixel for
    /// each capture, because the letterbox moves with the window's size.
    /// </summary>
    private static readonly Vector2 ButtonMiddle = ClickCounter.ButtonArea.Center;

    [WindowFact]
    public void Twenty_instant_clicks_on_a_button_lay_down_twenty_squares()
    {
        using var probe = Probe.On(screen);
        var window = ProbeWindow.Open(screen, probe);
        var (x, y) = ProbeWindow.PixelAt(window.Capture(), ButtonMiddle);

        window.Click(x, y, times: 20);

        window.WaitFor(picture => ProbeWindow.Squares(picture) >= 20);
        // The wait above ends as soon as twenty squares are seen. The pause gives a surplus one
        // time to appear, so that the exact count catches doubled clicks as well as lost ones.
        Thread.Sleep(300);
        Assert.Equal(20, ProbeWindow.Squares(window.Capture()));
    }

    [WindowFact]
    public void A_resized_window_keeps_a_16_by_9_screen_between_black_bars_where_the_pointer_lands_as_seen_and_reopens_at_that_size()
    {
        using var probe = Probe.On(screen);
        var window = ProbeWindow.Open(screen, probe);

        // The first size leaves bars above and below, with the screen at (0, 131) and 600 by 337.
        // The second leaves them at the sides, with the screen at (144, 0) and 711 by 400. The
        // squares add up in the one running probe, so the second round expects two.
        foreach (var (width, height, clicks) in new[] { (600, 600, 1), (1000, 400, 2) })
        {
            window.Resize(width, height);
            var box = Letterbox.Inside(width, height);
            // The bars are black once a frame of the new size is shown: until then the server may show what was there.
            uint[] Bars(Picture picture) => box.Y > 0
                ? [picture[width / 2, box.Y - 1], picture[width / 2, box.Y + box.Height]]
                : [picture[box.X - 1, height / 2], picture[box.X + box.Width, height / 2]];
            // Both corners of the screen are checked along with the bars, so that a window that is
            // still wholly black does not pass for a finished frame.
            var picture = window.WaitFor(picture => ProbeWindow.IsBackdrop(picture[box.X, box.Y])
                && picture[box.X + box.Width - 1, box.Y + box.Height - 1] != ProbeWindow.Black
                && Bars(picture).All(pixel => pixel == ProbeWindow.Black));
            Assert.Equal([ProbeWindow.Black, ProbeWindow.Black], Bars(picture));

            // A click in the bars reaches nothing, though the button would be under it on a screen that filled the window.
            var (x, y) = ProbeWindow.PixelAt(picture, ButtonMiddle);
            // This aims at the middle of a bar: at 600 by 600 it is row 600 - 65 = 535 in the
            // lower one, at 1000 by 400 column 72 in the left one. Were it counted, the square
            // would show as one too many below.
            window.Click(box.Y > 0 ? x : box.X / 2, box.Y > 0 ? height - (box.Y / 2) : y);
            window.Click(x, y);

            window.WaitFor(picture => ProbeWindow.Squares(picture) >= clicks);
            Thread.Sleep(200);
            Assert.Equal(clicks, ProbeWindow.Squares(window.Capture()));
        }

        window.Close();
        Assert.Equal(0, probe.Finish().Code);

        // The second run gets the first one's folder, where the size was kept, and must open at
        // the last size set, not at the first.
        using var again = Probe.Start(environment => environment["DISPLAY"] = screen.Display, folder: probe.Folder);
        var reopened = ProbeWindow.Open(screen, again).Capture();
        Assert.Equal((1000, 400), (reopened.Width, reopened.Height));
    }

    [WindowFact]
    public void Closing_the_window_or_quitting_with_the_back_key_runs_the_removal_hooks_once_and_ends_the_program_well()
    {
        foreach (var quit in new Action<ProbeWindow>[] { window => window.Close(), window => window.Strike("Escape") })
        {
            using var probe = Probe.On(screen);
            var window = ProbeWindow.Open(screen, probe);

            quit(window);

            var (code, output, errors) = probe.Finish();
            Assert.True(code == 0, errors);
            // A list of exactly one entry fails both when the hook did not run and when it ran
            // twice.
            Assert.Equal(["removed"], probe.Removals);
            Assert.Contains("frames,", output, StringComparison.Ordinal);

            // Standard error is the game's: the libraries below it, such as the sound library looking for a device, keep quiet.
            Assert.All(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries), line => Assert.Matches("^(warning|error): ", line));
        }
    }

    [WindowFact]
    public void The_signals_to_end_and_to_interrupt_run_the_removal_hooks_once_and_end_the_program_well()
    {
        foreach (var signal in new[] { Signals.Terminate, Signals.Interrupt })
        {
            using var probe = Probe.On(screen);
            // The window is opened before the signal goes out, so the signal meets a game that is
            // already on screen.
            ProbeWindow.Open(screen, probe);

            Signals.Send(probe.ProcessId, signal);

            var (code, _, errors) = probe.Finish();
            Assert.True(code == 0, $"Signal {signal}: {errors}");
            Assert.Equal(["removed"], probe.Removals);
        }
    }

    [WindowFact]
    public void Without_OpenGL_3_3_or_the_assets_the_program_says_in_one_sentence_what_to_do()
    {
        using var oldGl = Probe.Start(environment =>
        {
            environment["DISPLAY"] = screen.Display;
            // Makes Mesa report OpenGL 3.1, which is below the 3.3 that the program needs.
            environment["MESA_GL_VERSION_OVERRIDE"] = "3.1";
        });
        var (code, _, errors) = oldGl.Finish();
        Assert.Equal(1, code);
        // The pattern allows no line break between its ends, so a stack trace or a second line of
        // errors fails the test.
        Assert.Matches("^OpenGL 3.3 is not available, so install [^\n]*apt-get install libgl1 [^\n]*\\.$", errors.TrimEnd());

        // Beside a copy of the program, with nothing above it, there are no assets.
        var copy = Directory.CreateTempSubdirectory("probe-without-assets-").FullName;
        try
        {
            var built = Path.GetDirectoryName(Probe.BuiltProgram)!;
            foreach (var file in Directory.EnumerateFiles(built, "*", SearchOption.AllDirectories))
            {
                var target = Path.Combine(copy, Path.GetRelativePath(built, file));
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                File.Copy(file, target);
            }

            // This probe is disposed on leaving the try block, before the finally block deletes
            // the folder it runs from.
            using var alone = Probe.Start(environment => environment["DISPLAY"] = screen.Display, program: Path.Combine(copy, Path.GetFileName(Probe.BuiltProgram)));
            (code, _, errors) = alone.Finish();
            Assert.Equal(1, code);
            Assert.Matches("^The game's assets were not found, so put the folder \"assets\" [^\n]*\\.$", errors.TrimEnd());
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }
}
