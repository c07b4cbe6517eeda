namespace Quorvant.Qorn;

/// <summary>
/// Runs every change of scene, one at a time: covers the screen, unloads the previous request's scenes, records the room
/// and saves, loads the new scenes, waits for the room's item data and uncovers the screen. Lives in the scene "Loading",
/// which stays loaded for the whole run.
/// </summary>
public sealed class SceneLoader : SceneSingleton<SceneLoader>
{
    public const string LoadingSceneName = "Loading";
    public const string BootSceneName = "Boot";
    public const string MainMenuSceneName = "MainMenu";

    private const string RoomPrefix = "Room_";
    private const string Prefix = "[SceneLoader] ";

    [Required]
    internal Transition DefaultTransition = null!;
    [Required]
    internal Camera loadingCamera = null!;

    private static ILoadRequest? queuedLoadRequest;
    private static ILoadRequest? previousLoadRequest;
    private static bool isLoading;

    public static event Action? RoomSceneLoadRequested;

    /// <summary>Raised with the scene left, null at the first change, and the scene to come.</summary>
    public static event Action<string?, string>? FromToTransitionStarted;

    /// <summary>Raised with the seconds that covering the screen will take.</summary>
    public static event Action<float>? BeforeTransitionStarted;

    public static event Action? TransitionMidpointReached;

    /// <summary>Raised once the new scenes and their item data are in, as the screen starts to clear.</summary>
    public static event Action? RoomEnteredBeforeFade;

    public static float LastSceneLoadDuration { get; private set; }

    public static bool IsLoading => isLoading;

    public static bool IsRoom(string? sceneName) => sceneName?.StartsWith(RoomPrefix, StringComparison.Ordinal) == true;

    /// <summary>Starts a change of scene. A request while another runs is refused, not queued.</summary>
    public static bool LoadScene(ILoadRequest request)
    {
        if (isLoading)
        {
            Log.Warning($"{Prefix}Already loading a scene. Ignoring.", instance);
            return false;
        }

        Log.Info($"{Prefix}Received load request: {request.ActiveSceneName}", instance);
        isLoading = true;
        previousLoadRequest = queuedLoadRequest;
        queuedLoadRequest = request;

        if (instance is { } loader)
        {
            loader.StartRoutine(loader.Change());
            return true;
        }

        Log.Info($"{Prefix}No instance set. Load the loading scene now.");
        Scenes.Load(LoadingSceneName).WhenDone(handle =>
        {
            if (handle.Succeeded) return;

            // Without the loader nothing could ever change the scene again.
            Log.Error($"{Prefix}The scene {LoadingSceneName} could not be loaded, so no scene can change.");
            isLoading = false;
        });
        return true;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Log.Info($"{Prefix}Started in the scene {LoadingSceneName}.", this);
        if (queuedLoadRequest is not { } queued) return;

        Log.Info($"{Prefix}Queued request: {queued.ActiveSceneName}", this);
        StartRoutine(Change());
    }

    private IEnumerable<Wait> Change()
    {
        var request = queuedLoadRequest!;
        var previous = previousLoadRequest;
        var startTime = Time.UnscaledNow;
        Log.Info($"{Prefix}LoadAsync started with request: {request.ActiveSceneName}", this);
        if (IsRoom(request.ActiveSceneName)) Guard.RunEach(RoomSceneLoadRequested);
        Guard.Run(() => FromToTransitionStarted?.Invoke(previous?.ActiveSceneName, request.ActiveSceneName));
        var inputBlocked = PlayerInputController.RequestInputBlock(this);
        loadingCamera.Enabled = true;
        var transition = request.Transition ?? DefaultTransition;

        // While the screen is covered, the next scene's pictures are decoded and put on the device, ready for its load.
        using var ahead = SceneList.LoadAhead(request.ActiveSceneName);
        Guard.Run(() => BeforeTransitionStarted?.Invoke(transition.Duration));
        yield return transition.AnimateIn();

        // The covered screen has been shown by now; what was on it goes at the end of this frame.
        Guard.RunEach(TransitionMidpointReached);
        yield return Wait.EndOfFrame;

        var previousSceneName = Scenes.Active?.Name;
        Log.Info($"{Prefix}Unloading previous scenes", this);
        yield return Wait.For(UnloadPreviousScenes(request, previous));

        // A frame's drawing first lets go of the pictures of the scenes that went, so that the memory is there to hand back.
        yield return Wait.EndOfFrame;
        Device.CollectGarbage();

        RecordRoom(request, previousSceneName);
        SaveFile.current?.Save();
        Log.Info($"{Prefix}Executing request: {request}", this);
        yield return Wait.For(request.Load());
        if (!SceneLoadingUtility.IsNameLoaded(request.ActiveSceneName)) yield return Wait.For(FallBackToMainMenu(request));

        yield return Wait.EndOfFrame;
        while (ItemLoaderBase.WaitingForLoad) yield return Wait.NextFrame;

        Guard.RunEach(RoomEnteredBeforeFade);
        yield return transition.AnimateOut();
        yield return Wait.EndOfFrame;

        if (inputBlocked) PlayerInputController.RevokeInputBlock(this);
        isLoading = false;
        loadingCamera.Enabled = false;
        LastSceneLoadDuration = Time.UnscaledNow - startTime;
        Log.Info(string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            $"{Prefix}Transition from {{0}} to {{1}} took {{2}} s.",
            previousSceneName,
            queuedLoadRequest!.ActiveSceneName,
            LastSceneLoadDuration), this);
        yield return Wait.NextFrame;
    }

    private static IEnumerable<Wait> UnloadPreviousScenes(ILoadRequest request, ILoadRequest? previous)
    {
        var unloadUI = !request.ContainsScene(RoomLoadRequest.UISceneName);
        if (previous is not null)
        {
            yield return Wait.For(previous.Unload());
            if (unloadUI && previous is RoomLoadRequest) yield return Wait.For(RoomLoadRequest.UnloadUI());
        }

        if (Scenes.Named(BootSceneName) is { } boot) yield return Scenes.Unload(boot);
    }

    private static void RecordRoom(ILoadRequest request, string? previousSceneName)
    {
        if (!request.IsRoom || SaveFile.current is not { } saveFile) return;

        saveFile.CurrentRoomScene = request.ActiveSceneName;
        if (IsRoom(previousSceneName)) saveFile.PreviousRoomScene = previousSceneName;
    }

    // A scene that is missing or broken, such as a saved room that a later version no longer has, must not strand the
    // player behind a black screen.
    private IEnumerable<Wait> FallBackToMainMenu(ILoadRequest failed)
    {
        Log.Error($"{Prefix}The scene {failed.ActiveSceneName} could not be loaded. Going back to the main menu.", this);
        yield return Wait.For(failed.Unload());
        if (failed is RoomLoadRequest) yield return Wait.For(RoomLoadRequest.UnloadUI());
        if (failed.ActiveSceneName == MainMenuSceneName) yield break;

        var mainMenu = new SingleSceneLoadRequest(MainMenuSceneName);
        queuedLoadRequest = mainMenu;
        yield return Wait.For(mainMenu.Load());
        if (!SceneLoadingUtility.IsNameLoaded(MainMenuSceneName)) Log.Error($"{Prefix}The main menu could not be loaded either.", this);
    }
}
