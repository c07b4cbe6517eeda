using Quorvant.Engine.Sdl;

namespace Quorvant.Qorn.Tools;

/// <summary>
/// The benchmark's side in a process of its own, as a player starts the game: a real window on the display that it is
/// given, a data folder that it is given empty, and the figures written to a file when it is done.
/// </summary>
internal static class BenchWindow
{
    private const string FloorScene = "BenchFloor";

    public static int Run(string kind, string resultsPath, GameDefinition game, string assets)
    {
        var folder = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Quorvant", "QornBench");
        using var log = new FileLogSink(Path.Combine(folder, "log.txt"));
        using var host = SdlHost.Open("Castle Qorn", log, new DiskFileSystem(folder), assets);
        World? world = null;
        void Finish(BenchFigures figures)
        {
            figures.Write(resultsPath);
            world!.Quit();
        }

        world = new World(host, kind switch
        {
            "floor" => new GameDefinition(catalog => catalog.AddScene(FloorScene, scene => Floor.Build(scene, floor => Finish(BenchFigures.Of(floor)))), FloorScene),
            _ => game with { LoadHooks = [.. game.LoadHooks, () => StartTour(figures => Finish(figures))] },
        });
        try
        {
            host.Attach(world);
            world.Run();
        }
        finally
        {
            world.Dispose();
        }

        return File.Exists(resultsPath) ? 0 : 1;
    }

    private static void StartTour(Action<BenchFigures> finish) =>
        World.Current.Scenes.Create("BenchTour", scene => scene.Add("Tour").Add(new Tour { roomChanges = 100, finished = tour => finish(BenchFigures.Of(tour)) }));
}
