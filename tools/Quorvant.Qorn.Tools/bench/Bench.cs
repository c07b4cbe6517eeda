using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Tools;

/// <summary>
/// Measures a Release build against its limits and prints a line for each, with the figure and its limit. The floor is
/// a bare window that draws one full-screen picture, measured in the same run on the same virtual screen; the game runs
/// in a window of 1280 by 720 from an empty data folder, and once more headless for the share of a frame that is the
/// game's rules, layout and draw submission alone. Each runs in a process of its own.
/// </summary>
public static class Bench
{
    // A virtual screen whose windows open at 1280 by 720, three quarters of it.
    private const string ScreenSize = "1708x960x24";
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(15);

    public static int Run(TextWriter output)
    {
        if (typeof(Bench).Assembly.GetCustomAttribute<DebuggableAttribute>()?.IsJITOptimizerDisabled == true)
        {
            output.WriteLine("error: bench measures a Release build: dotnet run -c Release --project tools/Quorvant.Qorn.Tools -- bench");
            return 2;
        }

        if (!CanRun("Xvfb"))
        {
            output.WriteLine("error: bench draws on a virtual screen of its own, and Xvfb is missing: apt-get install xvfb");
            return 2;
        }

        using var screen = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", ScreenSize, "-nolisten", "tcp"]) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        screen.ErrorDataReceived += (_, _) => { };
        screen.BeginErrorReadLine();
        var display = $":{screen.StandardOutput.ReadLine()?.Trim()}";
        try
        {
            var floor = InWindow("floor", display);
            var tour = InWindow("game", display);

            // Headless, the views pass in a few real milliseconds each, sooner than the runtime compiles the frame's code
            // again with its optimisations, as it has done in a player's game that has shown a view for a second or two.
            var rules = InProcess(["bench-rules"], "rules", new() { ["DOTNET_TieredCompilation"] = "0" });
            var lines = Judge(floor, tour, rules);
            foreach (var line in lines) output.WriteLine(line);
            return lines.Any(line => line.Missed) ? 1 : 0;
        }
        finally
        {
            screen.Kill();
            screen.WaitForExit();
        }
    }

    /// <summary>The headless side in a process of its own, which writes its figures to a file when it is done.</summary>
    public static int RunRules(GameDefinition game, string assets, string resultsPath)
    {
        Headless(game, assets).Write(resultsPath);
        return 0;
    }

    /// <summary>Runs the game's tour headless, where a frame is nothing but the game's own work.</summary>
    private static BenchFigures Headless(GameDefinition game, string assets)
    {
        using var data = new TemporaryFolder();
        var host = new HeadlessHost { AssetsFolder = assets, Files = new DiskFileSystem(data.Path), Renderer = new HeadlessRenderer { IsScreenVisible = true } };
        host.Display.Size = new Vector2(1280, 720);
        BenchFigures? figures = null;
        var definition = game with
        {
            LoadHooks = [.. game.LoadHooks, () => World.Current.Scenes.Create("BenchTour", scene => scene.Add("Tour").Add(new Tour { finished = tour => figures = BenchFigures.Of(tour) }))],
        };
        new StaticState(typeof(PuzzleBase).Assembly).Reset();
        using var world = new World(host, definition);
        var clock = Stopwatch.StartNew();
        while (figures is null)
        {
            if (clock.Elapsed > Patience) throw new TimeoutException("The headless tour did not finish.");
            world.RunFrame();
        }

        return figures;
    }

    internal static List<BenchLine> Judge(BenchFigures floor, BenchFigures tour, BenchFigures rules)
    {
        var views = tour.Views().ToList();
        var median = BenchFigures.Median([.. views.Select(view => view.Milliseconds)]);
        var slowest = views.MaxBy(view => view.Milliseconds);
        var busiest = rules.Views().MaxBy(view => view.Milliseconds);
        var idle = rules.Views().MaxBy(view => view.Bytes);
        var once = rules.Views().MaxBy(view => view.OnceBytes);
        var growth = (tour["memory-after-changes-mb"] / tour["memory-first-tour-mb"]) - 1;
        return
        [
            new("floor: first frame", floor["first-frame-s"], "s", null),
            new("floor: frame", floor["frame-ms"], "ms", null),
            new("floor: memory", floor["memory-mb"], "MB", null),
            new("start to the main menu's first frame, fades aside", tour["menu-s"], "s", 3 * floor["first-frame-s"]),
            new($"frame at 1280x720, median of {views.Count} views", median, "ms", 4 * floor["frame-ms"]),
            new($"frame at 1280x720, slowest view ({slowest.View})", slowest.Milliseconds, "ms", 10 * floor["frame-ms"]),
            new($"rules, layout and draw submission, busiest view ({busiest.View})", busiest.Milliseconds, "ms", 1),
            new($"allocated in an idle frame, most in {idle.View}", idle.Bytes, "bytes", 0),
            new($"allocated in the one frame of a view's happening, most in {once.View}", once.OnceBytes, "bytes", null),
            new("black screen of a room change beyond its fades", tour["black-hold-ms"], "ms", 300),
            new($"black screen of a room change beyond its fades, median of {tour["room-changes"]}", tour["black-hold-median-ms"], "ms", null),
            new($"longest frame outside a room change ({tour.Text("longest-view")})", tour["longest-ms"], "ms", 50),
            new("resident memory after the first tour", tour["memory-first-tour-mb"], "MB", 500),
            new("growth of memory over 100 room changes", 100 * growth, "%", 10),
        ];
    }

    private static BenchFigures InWindow(string kind, string display) =>
        InProcess(["bench-window", kind], kind, new() { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = "" });

    /// <summary>Runs this tool with the arguments, the path of the figures' file added, and reads back what it measured.</summary>
    private static BenchFigures InProcess(string[] arguments, string kind, Dictionary<string, string> environment)
    {
        using var data = new TemporaryFolder();
        var results = Path.Combine(data.Path, "figures.tsv");
        var start = new ProcessStartInfo(Environment.ProcessPath!, [.. arguments, results])
        {
            RedirectStandardError = true,
            Environment = { ["XDG_DATA_HOME"] = data.Path },
        };
        foreach (var (name, value) in environment) start.Environment[name] = value;
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
        {
            process.Kill();
            throw new TimeoutException($"The {kind} run did not finish in {Patience.TotalMinutes} minutes.");
        }

        if (process.ExitCode != 0 || !File.Exists(results))
            throw new InvalidOperationException($"The {kind} run failed with code {process.ExitCode}: {errors.Result.Trim()}");
        return BenchFigures.Read(results);
    }

    private static bool CanRun(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(folder => File.Exists(Path.Combine(folder, program)));

    private sealed class TemporaryFolder : IDisposable
    {
        public string Path { get; } = Directory.CreateTempSubdirectory("qorn-bench-").FullName;

        public void Dispose() => Directory.Delete(Path, recursive: true);
    }
}

/// <summary>One line of the benchmark's report: a figure and, where it has one, its limit.</summary>
internal sealed record BenchLine(string What, double Figure, string Unit, double? Limit)
{
    public bool Missed => Figure > Limit;

    public override string ToString() => Limit is { } limit
        ? string.Create(CultureInfo.InvariantCulture, $"{(Missed ? "MISS" : "ok  ")} {What}: {Figure:0.###} {Unit} (limit {limit:0.###} {Unit})")
        : string.Create(CultureInfo.InvariantCulture, $"     {What}: {Figure:0.###} {Unit}");
}
