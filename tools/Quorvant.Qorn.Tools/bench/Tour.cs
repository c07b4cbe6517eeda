using System.Diagnostics;

namespace Quorvant.Qorn.Tools;

/// <summary>
/// Walks the game as the benchmark sees it: waits for the main menu, enters every room with the first profile, opens
/// each of its views in turn and lets it run, then changes rooms back and forth. It keeps the time of every frame and
/// what the room changes cost, for whoever reads them afterwards.
/// </summary>
internal sealed class Tour : Component
{
    /// <summary>Frames of a view that are measured, once it has settled.</summary>
    public const int FramesPerView = 90;

    private const float SettleSeconds = 1;

    internal int roomChanges;
    internal Action<Tour> finished = _ => { };

    // Room enough that keeping the figures allocates nothing while a view is measured.
    private readonly List<(string View, double Milliseconds)> frames = new(1 << 16);
    private long allocatedBefore;
    private readonly List<double> blackHolds = [];
    private long? changeStarted;
    private float changeFade;
    private string view = "";
    private bool menuShown;
    private bool measuring;

    /// <summary>From the process's start to the main menu's first frame, less the fade that led to it.</summary>
    public double MenuSeconds { get; private set; }

    /// <summary>Each view's frame times, as measured once it settled.</summary>
    public Dictionary<string, List<double>> Views { get; } = [];

    /// <summary>
    /// The most bytes that one settled frame of each view allocated, in each half of the frames measured. What every frame
    /// allocates shows in both halves; a single happening of the view, such as the next line of a subtitle, in one only.
    /// </summary>
    public Dictionary<string, (long First, long Second)> Allocations { get; } = [];

    /// <summary>The longest frame outside a room change, and where it was.</summary>
    public (string View, double Milliseconds) Longest =>
        frames.Count == 0 ? ("", 0) : frames.MaxBy(frame => frame.Milliseconds);

    /// <summary>How long each room change held the black screen beyond its fade, in milliseconds.</summary>
    public IReadOnlyList<double> BlackHolds => blackHolds;

    /// <summary>The process's resident memory after the first tour and after the last room change, in bytes.</summary>
    public (long FirstTour, long AfterChanges) Memory { get; private set; }

    public static double Since(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    protected override void OnCreated()
    {
        SceneLoader.BeforeTransitionStarted += OnChangeStarted;
        SceneLoader.RoomEnteredBeforeFade += OnChangeEnded;
    }

    protected override void OnRemoved()
    {
        SceneLoader.BeforeTransitionStarted -= OnChangeStarted;
        SceneLoader.RoomEnteredBeforeFade -= OnChangeEnded;
    }

    protected override void OnFirstFrame() => StartRoutine(Walk());

    protected override void OnFrame()
    {
        if (SceneLoader.IsLoading || !menuShown) return;
        var milliseconds = Profiler.MainThreadFrameTime.TotalMilliseconds;
        frames.Add((view, milliseconds));
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        if (measuring)
        {
            Views[view].Add(milliseconds);
            var (first, second) = Allocations[view];
            Allocations[view] = Views[view].Count <= FramesPerView / 2
                ? (Math.Max(first, allocated - allocatedBefore), second)
                : (first, Math.Max(second, allocated - allocatedBefore));
        }

        allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
    }

    private void OnChangeStarted(float fade) => (changeStarted, changeFade) = (Stopwatch.GetTimestamp(), fade);

    private void OnChangeEnded()
    {
        if (changeStarted is not { } started) return;
        var held = Since(started) - (changeFade * 1000);
        if (menuShown) blackHolds.Add(held);
        else (MenuSeconds, menuShown) = ((DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds - changeFade, true);
        changeStarted = null;
    }

    private IEnumerable<Wait> Walk()
    {
        yield return Wait.Until(() => menuShown && !SceneLoader.IsLoading);
        yield return Measure("MainMenu");

        if (!ProfileManager.GetProfile(0).Exists) ProfileManager.CreateProfile(0, "Bench");
        ProfileManager.SelectProfile(0);
        SaveFile.Current.MainTutorialCompleted = true;

        var rooms = Catalog.Entries.Where(entry => entry.Type == typeof(SceneRecipe) && SceneLoader.IsRoom(entry.Key)).Select(entry => entry.Key).ToList();
        foreach (var room in rooms)
        {
            yield return Wait.For(Enter(room));
            yield return Wait.For(EveryView(room));
        }

        Collect();
        var firstTour = Environment.WorkingSet;
        for (var change = 0; change < roomChanges; change++) yield return Wait.For(Enter(rooms[change % rooms.Count]));
        Collect();
        Memory = (firstTour, Environment.WorkingSet);
        finished(this);
    }

    private static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    private IEnumerable<Wait> Enter(string room)
    {
        view = room;
        yield return Wait.Until(() => SceneLoader.LoadScene(new RoomLoadRequest(room)));
        yield return Wait.Until(() => !SceneLoader.IsLoading && Scenes.Active?.Name == room);
    }

    private IEnumerable<Wait> EveryView(string room)
    {
        if (Scenes.Find<CloseUpTransition>() is not { } transition)
        {
            yield return Measure(room);
            yield break;
        }

        var views = Scenes.FindAll<CloseUpTransitionTrigger>().Select(trigger => trigger.target).Prepend(transition.defaultSource).Distinct().ToList();
        foreach (var each in views)
        {
            view = $"{room}/{each.Name}";
            yield return Wait.For(Open(transition, each));
            yield return Measure(view);
        }

        // A player leaves a room by a door of its own view.
        yield return Wait.For(Open(transition, transition.defaultSource));
    }

    private static IEnumerable<Wait> Open(CloseUpTransition transition, SceneObject view)
    {
        if (transition.CurrentSource == view) yield break;
        transition.TransitionTo(view, TransitionDirection.Forward);
        yield return Wait.Until(() => !transition.TransitionInProgress);
    }

    private Wait Measure(string name)
    {
        view = name;
        return Wait.For(Measuring());

        IEnumerable<Wait> Measuring()
        {
            yield return Wait.UnscaledSeconds(SettleSeconds);
            var enough = Wait.Until(() => Views[name].Count >= FramesPerView);
            (Views[name], Allocations[name]) = (new List<double>(FramesPerView + 1), (0, 0));
            measuring = true;

            // What the tour itself allocated to start measuring is no part of the view's frame.
            allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            yield return enough;
            measuring = false;
        }
    }
}
