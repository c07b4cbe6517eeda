using System.Diagnostics;
using Quorvant.Engine.Sdl.Tests;
using Quorvant.Qorn.Playtest;
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Content.Tests;

/// <summary>
/// The built game in a real window on a virtual screen, played with the pointer and keyboard of the X server. The
/// walkthrough is first played without a window, and what it pressed, moved and typed there is done again in the
/// window at the same places of the screen and at the same pace. A scene that loads takes longer in the window, so
/// each press also waits until the screen around it has come to rest: no fade passes over it.
/// </summary>
public sealed class RealWindowTests(VirtualScreen screen) : IClassFixture<VirtualScreen>
{
    private const string Title = "Castle Qorn";
    private const int RestRadius = 16;

    // Snowflakes and flicker change a few pixels at a time, and a view's sway changes them by little.
    private const float MostChangedAtRest = 0.1f;
    private const int ChannelNoise = 24;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan RestInterval = TimeSpan.FromMilliseconds(200);
    private static readonly Vector2 RehearsalSize = new HeadlessDisplay().Size;

    private static string GameProgram
    {
        get
        {
            var configuration = new DirectoryInfo(AppContext.BaseDirectory).Name;
            return Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "Quorvant.Qorn.Desktop", configuration, "CastleQorn.dll"));
        }
    }

    [WindowFact]
    public void A_first_start_in_a_real_window_is_played_by_pointer_and_keys_to_the_solved_clock_which_the_game_then_goes_on_from()
    {
        var (steps, afterwards) = Rehearse();
        using var game = Probe.Start(environment => environment["DISPLAY"] = screen.Display, program: GameProgram);
        var data = Path.Combine(game.Folder, "data", "Quorvant", "Qorn");
        var window = new ProbeWindow(screen, game, Title);
        var shown = window.WaitFor(picture => picture.Width > 0 && picture.Height > 0);

        var pointer = (X: 0, Y: 0);
        foreach (var (happening, wait) in steps)
        {
            Thread.Sleep(wait);
            switch (happening)
            {
                case InputEvent.MouseMoved(var position):
                    pointer = ProbeWindow.PixelAt(shown, position / RehearsalSize);
                    window.MoveTo(pointer.X, pointer.Y);
                    break;
                case InputEvent.MouseButtonChanged(MouseButton.Left, var down):
                    if (down) WaitForRest(window, pointer);
                    window.Hold(down);
                    break;
                case InputEvent.TextTyped(var text):
                    window.Type(text);
                    break;
                case InputEvent.KeyChanged(Key.Enter, Down: true):
                    window.Strike("Return");
                    break;
                case InputEvent.KeyChanged(Key.Escape, Down: true):
                    window.Strike("Escape");
                    break;
                case InputEvent.KeyChanged:
                    break;
                default:
                    throw new NotSupportedException($"The walkthrough sent {happening}, which the window is not told.");
            }
        }

        Thread.Sleep(afterwards);
        window.Close();
        var (code, _, errors) = game.Finish();
        Assert.True(code == 0, errors);
        Assert.Equal(["warning: [Clock] Delayed solve. (at CloseUp_Clock)"], errors.Split('\n', StringSplitOptions.RemoveEmptyEntries).Where(line => !line.StartsWith("warning: No sound device", StringComparison.Ordinal)));

        // What was played in the window is in its save file: the game goes on at the solved clock, and the coach door is open.
        using var after = new TestGame(QornGame.Definition, new HeadlessHost { Files = new DiskFileSystem(data) });
        after.WaitUntil(() => Panel.TryGet<MainMenuPanel>(MainMenuPanel.PanelID, out var menu) && menu.IsOpen && !menu.Transitioning && PlayerInputController.InputEnabled);
        Assert.Equal(Walkthrough.TravellerName, ProfileManager.ActiveProfile?.Name);
        after.Click("Start").WaitUntil(() => TestGame.InRoom);
        Assert.Equal((CoachRoom.Name, CoachRoom.Clock), (after.Room, after.View));
        Assert.True(SaveFile.Current.IsPuzzleSolved(CoachRoom.Puzzle));
        after.Back();
        Assert.True(after.Object(CoachRoom.Door).IsActive);
    }

    /// <summary>A thing to do in the window: an event, and the time to wait before it.</summary>
    private sealed record Step(InputEvent Event, TimeSpan After);

    /// <summary>
    /// Plays from the first start to the solved clock without a window, and notes every event that it sent, and how
    /// long it went on after the last.
    /// </summary>
    private static (List<Step> Steps, TimeSpan Afterwards) Rehearse()
    {
        var host = new HeadlessHost();
        var steps = new List<Step>();
        var last = host.Device.UtcNow;
        host.Input.Sent += happening =>
        {
            steps.Add(new Step(happening, host.Device.UtcNow - last));
            last = host.Device.UtcNow;
        };

        using var walk = Walkthrough.FromAnEmptyFolder(host);
        walk.BeginTheJourney().SetTheClock();
        return (steps, host.Device.UtcNow - last);
    }
    /// <summary>
    /// Waits until the pixels around a point of the window have all but stopped changing between two looks and are not
    /// all black. No view is ever quite still, since snow falls and lights flicker, but a fade or a camera's push
    /// changes nearly every pixel.
    /// </summary>
    private static void WaitForRest(ProbeWindow window, (int X, int Y) at)
    {
        var clock = Stopwatch.StartNew();
        var before = Around(window.Capture(), at);
        while (true)
        {
            Thread.Sleep(RestInterval);
            var now = Around(window.Capture(), at);
            var changed = now.Zip(before).Count(pair => Differ(pair.First, pair.Second));
            if (changed < now.Length * MostChangedAtRest && now.Any(color => color != ProbeWindow.Black)) return;
            if (clock.Elapsed > Patience) throw new TimeoutException($"The screen never came to rest at {at}.");
            before = now;
        }
    }

    private static bool Differ(uint one, uint other) =>
        Enumerable.Range(0, 3).Any(channel => Math.Abs((int)(one >> (8 * channel) & 0xFF) - (int)(other >> (8 * channel) & 0xFF)) > ChannelNoise);

    private static uint[] Around(Picture picture, (int X, int Y) at) =>
        [.. from y in Enumerable.Range(at.Y - RestRadius, 2 * RestRadius)
            from x in Enumerable.Range(at.X - RestRadius, 2 * RestRadius)
            select picture[Math.Clamp(x, 0, picture.Width - 1), Math.Clamp(y, 0, picture.Height - 1)]];
}
