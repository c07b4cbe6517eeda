using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quorvant.Engine.Sdl.Tests;

/// <summary>
/// An X server of the tests' own, so that their clicks never land on a developer's desktop, with the tools that click
/// into it and read its pixels.
/// </summary>
public sealed partial class VirtualScreen : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private static readonly string[] Tools = ["Xvfb", "xdotool", "xwd", "evilwm"];

    private readonly Process server;
    private Process? windowManager;

    public VirtualScreen()
        : this(Width, Height)
    {
    }

    internal VirtualScreen(int width, int height)
    {
        if (Missing is not null) throw new InvalidOperationException($"{Missing} is missing.");

        // The server picks a free display and prints its number when it is ready for clients.
        server = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var number = server.StandardOutput.ReadLine();
        if (string.IsNullOrWhiteSpace(number)) throw new InvalidOperationException("Xvfb did not start.");
        Display = $":{number.Trim()}";
    }

    /// <summary>The tools of the real-window tests that this machine lacks, or null if it has them all.</summary>
    public static string? Missing { get; } = FindMissing();

    public string Display { get; }

    /// <summary>Starts a small window manager, without which a window cannot go full screen.</summary>
    public void ManageWindows()
    {
        // Its own font is the one that every X server has built in, since a bare virtual screen has no others.
        windowManager = Process.Start(new ProcessStartInfo("evilwm", ["-fn", "cursor"])
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = Display },
        })!;
        windowManager.ErrorDataReceived += (_, _) => { };
        windowManager.BeginErrorReadLine();

        // A window that opens before the manager has taken the screen is never managed, so it could not go full screen.
        var connection = XOpenDisplay(Display);
        try
        {
            var clock = Stopwatch.StartNew();
            while (XInternAtom(connection, "_NET_SUPPORTING_WM_CHECK", 1) == 0)
            {
                if (windowManager.HasExited || clock.Elapsed > TimeSpan.FromSeconds(10)) throw new InvalidOperationException("The window manager did not start.");
                Thread.Sleep(20);
            }
        }
        finally
        {
            _ = XCloseDisplay(connection);
        }
    }

    public void Dispose()
    {
        if (windowManager is not null)
        {
            windowManager.Kill();
            windowManager.WaitForExit();
            windowManager.Dispose();
        }

        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }

    private static string? FindMissing()
    {
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        var missing = Tools.Where(tool => !folders.Any(folder => File.Exists(Path.Combine(folder, tool)))).ToArray();
        return missing.Length > 0 ? string.Join(", ", missing) : null;
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial ulong XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
