using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;
using Quorvant.Engine.Sdl.Probe;

namespace Quorvant.Engine.Sdl.Tests;

/// <summary>The probe's window on a virtual screen, or another program's by its title, clicked and read as a person would.</summary>
public sealed class ProbeWindow(VirtualScreen screen, Probe probe, string title = ClickCounter.Title)
{
    public const uint Black = 0x000000;
    public const uint Green = 0x00FF00;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    public Probe Probe => probe;

    public ulong Id { get; } = ulong.Parse(
        Tool(screen, "xdotool", "search", "--sync", "--onlyvisible", "--name", $"^{title}$").Split('\n')[0],
        CultureInfo.InvariantCulture);

    /// <summary>Whether a colour is the probe's backdrop, which covers the game's screen.</summary>
    public static bool IsBackdrop(uint color) => color is >= 0x000070 and <= 0x000090;

    /// <summary>The window as soon as it is on the screen, whatever it shows.</summary>
    public static ProbeWindow Find(VirtualScreen screen, Probe probe) => new(screen, probe);

    /// <summary>The click counter's window, once its backdrop shows.</summary>
    public static ProbeWindow Open(VirtualScreen screen, Probe probe)
    {
        var window = new ProbeWindow(screen, probe);
        window.WaitFor(picture => IsBackdrop(picture[picture.Width / 2, picture.Height / 2]));
        return window;
    }

    public Picture Capture()
    {
        using var dump = Process.Start(new ProcessStartInfo("xwd", ["-id", Id.ToString(CultureInfo.InvariantCulture), "-silent"])
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = screen.Display },
        })!;
        using var bytes = new MemoryStream();
        dump.StandardOutput.BaseStream.CopyTo(bytes);
        dump.WaitForExit();
        return Picture.Read(bytes.ToArray());
    }

    /// <summary>Clicks the left button at a pixel of the window, from its top left, as fast as the tool can.</summary>
    public void Click(int x, int y, int times = 1) => Tool(screen, "xdotool",
        "mousemove", "--window", Id.ToString(CultureInfo.InvariantCulture), $"{x}", $"{y}",
        "click", "--repeat", $"{times}", "--delay", "1", "1");

    /// <summary>Moves the pointer to a pixel of the window, from its top left.</summary>
    public void MoveTo(int x, int y) => Tool(screen, "xdotool", "mousemove", "--window", Id.ToString(CultureInfo.InvariantCulture), $"{x}", $"{y}");

    /// <summary>Presses or lets go of the left button where the pointer is.</summary>
    public void Hold(bool down) => Tool(screen, "xdotool", down ? "mousedown" : "mouseup", "1");

    public void Resize(int width, int height)
    {
        Tool(screen, "xdotool", "windowsize", Id.ToString(CultureInfo.InvariantCulture), $"{width}", $"{height}");
        WaitFor(picture => picture.Width == width && picture.Height == height);
    }

    /// <summary>Takes the window off the screen, as a desktop does when it is minimised, and waits until it is gone.</summary>
    public void Hide() => Tool(screen, "xdotool", "windowunmap", "--sync", Id.ToString(CultureInfo.InvariantCulture));

    /// <summary>Puts the window back on the screen and waits until it is there.</summary>
    public void Show() => Tool(screen, "xdotool", "windowmap", "--sync", Id.ToString(CultureInfo.InvariantCulture));

    public void Close() => Signals.RequestClose(screen.Display, Id);

    /// <summary>Strikes a key, named as the X server names it, in the window.</summary>
    public void Strike(string key) => Tool(screen, "xdotool", "key", "--window", Id.ToString(CultureInfo.InvariantCulture), key);

    /// <summary>Types text into the window with the keyboard, each letter outside ASCII on a key of its own.</summary>
    public void Type(string text)
    {
        SpareKeys.Add(screen.Display, text);
        Tool(screen, "xdotool", "windowfocus", "--sync", Id.ToString(CultureInfo.InvariantCulture), "type", "--delay", "20", text);
    }

    /// <summary>The green squares in the probe's row of them, on the screen that lies in the window as a letterbox.</summary>
    public static int Squares(Picture picture)
    {
        var box = Letterbox.Inside(picture.Width, picture.Height);
        var row = box.Y + box.Height - 1 - (int)(ClickCounter.RowMiddle * box.Height);
        return picture.CountRuns(row, box.X, box.X + box.Width, Green);
    }

    /// <summary>The pixel of the window that shows a point of the screen given in fractions from its bottom left.</summary>
    public static (int X, int Y) PixelAt(Picture picture, Vector2 fractions)
    {
        var box = Letterbox.Inside(picture.Width, picture.Height);
        return (box.X + (int)(fractions.X * box.Width), box.Y + box.Height - 1 - (int)(fractions.Y * box.Height));
    }

    public Picture WaitFor(Func<Picture, bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var clock = Stopwatch.StartNew();
        while (true)
        {
            var picture = Capture();
            if (condition(picture)) return picture;
            if (clock.Elapsed > Patience) throw new TimeoutException($"The window never showed: {what}");
            Thread.Sleep(50);
        }
    }

    private static string Tool(VirtualScreen screen, string name, params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo(name, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = screen.Display },
        })!;
        var output = tool.StandardOutput.ReadToEndAsync();
        var errors = tool.StandardError.ReadToEndAsync();
        if (!tool.WaitForExit(Patience))
        {
            tool.Kill();
            throw new TimeoutException($"{name} {string.Join(' ', arguments)} did not finish.");
        }

        if (tool.ExitCode != 0) throw new InvalidOperationException($"{name} failed: {errors.Result}");
        return output.Result.Trim();
    }
}
