namespace Quorvant.Engine;

/// <summary>One run of a game on a host: owns the engine's services and fixes the order of a frame.</summary>
public sealed class World : IDisposable
{
    private static World? current;

    /// <summary>Starts the game and loads its first scene. Only one world runs at a time: an earlier one is ended.</summary>
    public World(IHost host, GameDefinition game)
    {
        current?.Dispose();
        current = this;

        Host = host;
        Log = new Logger(host.LogSink);
        Audio = new AudioService(host.Audio, repeatable: !host.DecodesAhead);
        Chance = new RandomSource(host.RandomSeed);
        DataFolder = new DataFolder(host.Files);
        Preferences = new PreferenceStore(DataFolder);
        Graphics = new GraphicsService(host.Renderer);
        Catalog = new AssetCatalog(host.AssetsFolder, host.DecodesAhead);
        Input = new InputService(host.Input);

        Game = game;
        game.Register(Catalog);
        if (game.FirstScene is { } first) Scenes.Load(first).Finish();
        foreach (var hook in game.LoadHooks) Guard.Run(hook);
    }

    /// <summary>Raised as the game quits, before the removal hooks.</summary>
    public event Action? Quitting;

    /// <summary>Raised as the game quits, after the removal hooks: the last moment to write a file.</summary>
    public event Action? Ended;

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    public IHost Host { get; }

    public GameDefinition Game { get; }

    public ProfilerCounters Profiler { get; } = new();

    public Logger Log { get; }

    public Clock Time { get; } = new();

    public RandomSource Chance { get; }

    public DataFolder DataFolder { get; }

    public PreferenceStore Preferences { get; }

    public AssetCatalog Catalog { get; }

    public GraphicsService Graphics { get; }

    public AudioService Audio { get; }

    public SceneList Scenes { get; } = new();

    public TweenRunner Tweens { get; } = new();

    public InputService Input { get; }

    public ShapeSpace2D Shapes2D { get; } = new();

    public ColliderSpace Colliders { get; } = new();

    public BodySpace Bodies { get; } = new();

    public CanvasList Canvases { get; } = new();

    public GlyphAtlas Glyphs { get; } = new();

    public bool QuitRequested { get; private set; }

    internal FrameHooks Hooks { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal AnimationRunner Animations { get; } = new();

    /// <summary>Asks the game to end once the current frame is over.</summary>
    public void Quit() => QuitRequested = true;

    public void Run()
    {
        while (!QuitRequested) RunFrame();
    }

    public void RunFrame()
    {
        Time.Advance(Host.BeginFrame());
        Profiler.BeginFrame();
        if (Host.QuitRequested) Quit();
        Audio.Update();
        Input.BeginFrame();
        Catalog.CompleteLoads();

        while (Time.TakePhysicsStep())
        {
            Hooks.RunPhysicsStep();
            Bodies.Step(Clock.PhysicsStep);
            Routines.Resume(RoutinePhase.PhysicsStep);
        }

        Hooks.RunFirstFrame();
        Hooks.RunFrame();
        Routines.Resume(RoutinePhase.Frame);
        Tweens.Advance();
        Animations.Advance();

        // What this frame activated is set up before it is first drawn.
        Hooks.RunFirstFrame();
        Hooks.RunLateFrame();

        Canvases.Prepare();
        Graphics.DrawFrame();
        Routines.Resume(RoutinePhase.EndOfFrame);
        Scenes.DestroyDoomed();
        Preferences.SaveWhenSettled();
        Profiler.EndFrame();
    }

    /// <summary>Ends the game: runs every removal hook, stores the preferences and frees all assets.</summary>
    public void Dispose()
    {
        if (current != this) return;

        Guard.RunEach(Quitting);
        Scenes.UnloadAll();
        Guard.RunEach(Ended);
        Preferences.Save();
        Catalog.ReleaseAll();
        Bodies.Dispose();
        Glyphs.Dispose();
        Audio.Dispose();
        current = null;
    }
}
