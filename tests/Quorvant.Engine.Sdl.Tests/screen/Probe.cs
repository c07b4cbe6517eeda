using System.Diagnostics;

namespace Quorvant.Engine.Sdl.Tests;

/// <summary>
/// The probe, a small program run with a data folder of its own. By default it counts the clicks on a button in green
/// squares, and its removal hook writes a line to <see cref="MarkerPath"/>; other modes are named by its arguments.
/// </summary>
public sealed class Probe : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly Process process;
    private readonly Task<string> output;
    private readonly Task<string> errors;
    private readonly bool ownsFolder;

    private Probe(string folder, bool ownsFolder, string program, string[]? mode, Action<IDictionary<string, string?>> environment)
    {
        Folder = folder;
        this.ownsFolder = ownsFolder;
        var start = new ProcessStartInfo("dotnet", [program, .. mode ?? [MarkerPath]])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["XDG_DATA_HOME"] = Path.Combine(folder, "data") },
        };
        environment(start.Environment);
        process = Process.Start(start)!;
        output = process.StandardOutput.ReadToEndAsync();
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>The probe as built beside these tests.</summary>
    public static string BuiltProgram
    {
        get
        {
            var configuration = new DirectoryInfo(AppContext.BaseDirectory).Name;
            return Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "Quorvant.Engine.Sdl.Probe", configuration, "Quorvant.Engine.Sdl.Probe.dll"));
        }
    }

    public string Folder { get; }

    public string MarkerPath => Path.Combine(Folder, "removed.txt");

    public string TypedPath => TypedIn(Folder);

    public string DataFolder => Path.Combine(Folder, "data", "Quorvant", "WindowProbe");

    public int ProcessId => process.Id;

    /// <summary>The lines that the removal hook wrote.</summary>
    public string[] Removals => File.Exists(MarkerPath) ? File.ReadAllLines(MarkerPath) : [];

    /// <param name="folder">The folder of an earlier run, whose data the probe takes up again.</param>
    /// <param name="mode">The arguments that pick another mode than the click counter.</param>
    public static Probe Start(
        Action<IDictionary<string, string?>> environment, string? program = null, string? folder = null, string[]? mode = null)
    {
        var owns = folder is null;
        folder ??= Directory.CreateTempSubdirectory("window-probe-").FullName;
        return new Probe(folder, owns, program ?? BuiltProgram, mode, environment);
    }

    /// <summary>The probe in its typing mode, which leaves its field's text in <see cref="TypedPath"/> as it ends.</summary>
    public static Probe Typing(VirtualScreen screen)
    {
        var folder = Directory.CreateTempSubdirectory("window-probe-").FullName;
        return new Probe(folder, true, BuiltProgram, ["typing", TypedIn(folder)], environment => environment["DISPLAY"] = screen.Display);
    }

    public static Probe On(VirtualScreen screen, string? program = null) =>
        Start(environment => environment["DISPLAY"] = screen.Display, program);

    /// <summary>Waits for the program to end and returns its exit code, standard output and standard error.</summary>
    public (int Code, string Output, string Errors) Finish()
    {
        if (!process.WaitForExit(Patience))
        {
            process.Kill();
            process.WaitForExit();
            var log = Path.Combine(DataFolder, "log.txt");
            var logged = File.Exists(log) ? File.ReadAllText(log) : "(no log)";
            throw new TimeoutException($"The probe did not end. It printed:\n{errors.Result}\nIts output:\n{output.Result}\nIts log:\n{logged}");
        }

        return (process.ExitCode, output.Result, errors.Result);
    }

    private static string TypedIn(string folder) => Path.Combine(folder, "typed.txt");

    public void Dispose()
    {
        if (!process.HasExited) process.Kill();
        process.WaitForExit();
        process.Dispose();
        if (ownsFolder) Directory.Delete(Folder, recursive: true);
    }
}
