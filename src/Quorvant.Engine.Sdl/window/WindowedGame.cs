namespace Quorvant.Engine.Sdl;

/// <summary>Runs a game in a window until the player closes it or the process is told to end.</summary>
/// <param name="Title">The window's title.</param>
/// <param name="DataFolder">The folder of saves, preferences and the log, under the user's local application data.</param>
public sealed record WindowedGame(string Title, string DataFolder, GameDefinition Game)
{
    private const string LogName = "log.txt";

    /// <summary>The window's icon, a picture file by its path below the assets folder.</summary>
    public string? Icon { get; init; }

    private const string AssetsAdvice =
        "The game's assets were not found, so put the folder \"assets\" beside the program or in a folder above it.";

    /// <summary>Plays the game and returns the process's exit code.</summary>
    public int Run()
    {
        var folder = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), DataFolder);
        using var log = new FileLogSink(Path.Combine(folder, LogName));
        if (AssetFolder.Find() is not { } assets) return Fail(log, new HostUnavailableException(AssetsAdvice));

        using var signals = new QuitSignals();
        SdlHost host;
        try
        {
            host = SdlHost.Open(Title, log, new DiskFileSystem(folder), assets);
        }
        catch (HostUnavailableException exception)
        {
            return Fail(log, exception);
        }

        try
        {
            if (Icon is not null) host.SetIcon(Path.Combine(assets, Icon));
            signals.Attach(host.RequestQuit);
            var world = new World(host, Game);
            try
            {
                host.Attach(world);
                world.Run();
            }
            finally
            {
                world.Dispose();
            }
        }
        finally
        {
            signals.Detach();
            host.Dispose();
        }

        return 0;
    }

    // The log has the platform's own words; the player gets the one sentence that says what to do.
    private static int Fail(FileLogSink log, HostUnavailableException exception)
    {
        log.Write(new LogEntry(LogLevel.Information, $"{exception.Message} {exception.Detail}"));
        Console.Error.WriteLine(exception.Message);
        return 1;
    }
}
