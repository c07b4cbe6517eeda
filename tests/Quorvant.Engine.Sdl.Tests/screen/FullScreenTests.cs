/*
 * Follows the full-screen setting through two runs of the probe that share one data folder. The
 * first run switches to full screen with the space key and closes; the second must come up full
 * screen without a key, then return to the first run's window size. FillsBetweenBars judges each
 * capture by pixels just inside and just outside the letterbox.
 */
namespace Quorvant.Engine.Sdl.Tests;

public sealed class FullScreenTests
{
    [WindowFact]
    public void Full_screen_fills_a_squarer_display_with_the_screen_between_bars_is_kept_for_the_next_run_and_gives_back_the_window()
    {
        const int Width = 1280, Height = 1024;
        using var screen = new VirtualScreen(Width, Height);
        screen.ManageWindows();
        using var probe = Probe.On(screen);
        var window = ProbeWindow.Open(screen, probe);
        var windowed = window.Capture();
        Assert.True(windowed.Width < Width && windowed.Height < Height, $"The window opened at {windowed.Width}x{windowed.Height}.");

        window.Strike("space");
        var box = Letterbox.Inside(Width, Height);
        window.WaitFor(picture => picture.Width == Width && picture.Height == Height && FillsBetweenBars(picture, box));

        window.Close();
        // Waiting for the exit keeps the second run from starting while the first may still be
        // using the folder.
        Assert.Equal(0, probe.Finish().Code);

        // Given a folder, this probe does not own it; it is disposed before the first one, which
        // deletes the folder.
        using var again = Probe.Start(environment => environment["DISPLAY"] = screen.Display, folder: probe.Folder);
        var reopened = ProbeWindow.Find(screen, again);
        reopened.WaitFor(picture => picture.Width == Width && picture.Height == Height && FillsBetweenBars(picture, box));

        reopened.Strike("space");
        reopened.WaitFor(picture => (picture.Width, picture.Height) == (windowed.Width, windowed.Height)
            && ProbeWindow.IsBackdrop(picture[picture.Width / 2, picture.Height / 2]));
    }

    /// <summary>Whether the screen shows across the whole width, with black above and below it.</summary>
    private static bool FillsBetweenBars(Picture picture, Letterbox box) =>
        box is { X: 0, Y: > 0 }
        && ProbeWindow.IsBackdrop(picture[1, box.Y + 1]) && ProbeWindow.IsBackdrop(picture[box.Width - 2, box.Y + box.Height - 2])
        && picture[picture.Width / 2, box.Y - 1] == ProbeWindow.Black && picture[picture.Width / 2, box.Y + box.Height] == ProbeWindow.Black;
}
