using System.Diagnostics;

namespace Quorvant.Engine.Sdl.Tests;

/// <summary>
/// An X server of the tests' own, so that their clicks never land on a developer's desktop, with the tools that click
/// into it and read its pixels.
/// </summary>
public sealed class VirtualScreen : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private static readonly string[] Tools = ["Xvfb", "xdotool", "xwd"];

    private readonly Process server;

    public VirtualScreen()
    {
        if (Missing is not null) throw new InvalidOperationException($"{Missing} is missing.");

        // The server picks a free display and prints its number when it is ready for clients.
        server = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-nolisten", "tcp"])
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

    public void Dispose()
    {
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
}
