/*
 * Listens to tutorial, puzzle, hint, item and ending events while active, and passes each on to
 * the analytics service as a named event with parameters. One puzzle is timed at a time: the
 * tracked ID and start time describe the stretch not yet booked, and SavePuzzleDuration moves that
 * stretch into the save file. Handlers that report a puzzle's duration book first and read the
 * total afterwards. Loading a puzzle opens a session, and deactivation books the last stretch and
 * closes it.
 */
using Quorvant.Qorn.Tutorials;
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>
/// Turns the game's progress into analytics events, and measures how long each puzzle is played. The durations are
/// kept in the save file whether or not anything is sent, so that they add up across runs.
/// </summary>
public sealed class AnalyticsSessionManager : SceneSingleton<AnalyticsSessionManager>
{
    public const string PreferenceKey = "SupportedHardwareStatsSend";

    internal PuzzleManager? puzzleManager;

    /// <summary>
    /// Refilled for each event, so a service must copy it while recording, as HttpAnalyticsService
    /// does; otherwise a queued event would change with the next one.
    /// </summary>
    private readonly List<KeyValuePair<string, object>> parameters = [];
    private string trackedPuzzleID = "";
    /// <summary>
    /// Start of the stretch not yet booked, not of the puzzle as a whole; each booking moves it
    /// forward.
    /// </summary>
    private DateTime puzzleStartTime;

    public static string GetPuzzleDisplayName(string puzzleID) => puzzleID.Replace("Puzzle_", "", StringComparison.Ordinal);

    public static string GetRoomDisplayName(string roomScene) => roomScene.Replace("Room_", "", StringComparison.Ordinal);

    /// <summary>
    /// Both markers are cut wherever they occur, so "Room_Attic_CloseUp_Safe" becomes "Attic_Safe".
    /// </summary>
    public static string GetCloseUpDisplayName(string closeUp) =>
        closeUp.Replace("Room_", "", StringComparison.Ordinal).Replace("CloseUp_", "", StringComparison.Ordinal);

    public static string GetItemDisplayName(string itemID) => itemID.Replace("Item_", "", StringComparison.Ordinal);

    protected override void OnActivated()
    {
        AddListeners();
        SendHardwareAnalytics();
    }

    protected override void OnDeactivated()
    {
        OnSessionEnd();
        RemoveListeners();
    }

    private static IAnalyticsService? Service => AnalyticsManager.instance?.Service;

    private void AddListeners()
    {
        MainTutorialSequence.MainTutorialStarted += OnMainTutorialStarted;
        MainTutorialSequence.MainTutorialCompleted += OnMainTutorialCompleted;
        if (puzzleManager is not null)
        {
            puzzleManager.PuzzleStarted += OnPuzzleStarted;
            puzzleManager.PuzzleSolved += OnPuzzleSolved;
            puzzleManager.PuzzleLoaded += OnPuzzleLoaded;
        }

        HintMenu.HintUsed += OnHintUsed;
        ItemCollector.ItemCollected += OnItemCollected;
        GameEndSequence.EndingReached += OnEndingReached;
    }

    /// <summary>
    /// Must mirror AddListeners; a handler left on one of the static events would keep this
    /// component alive and count events twice after reactivation. The puzzle manager must also be
    /// the same one as when the listeners were added.
    /// </summary>
    private void RemoveListeners()
    {
        MainTutorialSequence.MainTutorialStarted -= OnMainTutorialStarted;
        MainTutorialSequence.MainTutorialCompleted -= OnMainTutorialCompleted;
        if (puzzleManager is not null)
        {
            puzzleManager.PuzzleStarted -= OnPuzzleStarted;
            puzzleManager.PuzzleSolved -= OnPuzzleSolved;
            puzzleManager.PuzzleLoaded -= OnPuzzleLoaded;
        }

        HintMenu.HintUsed -= OnHintUsed;
        ItemCollector.ItemCollected -= OnItemCollected;
        GameEndSequence.EndingReached -= OnEndingReached;
    }

    private void OnPuzzleLoaded(string puzzleID)
    {
        StartTrackPuzzleDuration(puzzleID);
        OnSessionStart();
    }

    private void OnPuzzleStarted(string puzzleID)
    {
        StartTrackPuzzleDuration(puzzleID);
        Send("PuzzleStarted", ("PuzzleID", GetPuzzleDisplayName(puzzleID)));
    }

    private void OnPuzzleSolved(PuzzleSolvedArgs args)
    {
        // Booked before the arguments below are built, so that the reported duration includes the
        // stretch that ends now.
        SavePuzzleDuration();
        Send("PuzzleSolved",
            ("PuzzleID", GetPuzzleDisplayName(args.PuzzleID)),
            ("HintCount", SaveFile.current?.UsedHintCount(args.PuzzleID) ?? 0),
            ("DurationInMinutes", GetPuzzleDurationInMinutes(args.PuzzleID)));
    }

    private void OnHintUsed(int hintNumber)
    {
        SavePuzzleDuration();
        var puzzleID = SaveFile.current?.CurrentPuzzle ?? "";
        // A hint is only ever used for a puzzle of the room; without the room's manager it is reported as not owned.
        var owning = puzzleManager is not null && puzzleManager.PuzzleIDs.Contains(puzzleID) && puzzleManager.GetPuzzle(puzzleID).AllRequiredItemsOwned;
        Send("HintUsed",
            ("PuzzleID", GetPuzzleDisplayName(puzzleID)),
            ("HintNumber", hintNumber),
            ("DurationInMinutes", GetPuzzleDurationInMinutes(puzzleID)),
            ("OwningRequiredItems", owning));
    }

    private void OnItemCollected(string itemID) => Send("ItemCollected", ("ItemID", GetItemDisplayName(itemID)));

    private void OnEndingReached()
    {
        Send("EndingReached", ("DurationInMinutes", SaveFile.current?.GetTotalPlaytime().TotalMinutes ?? 0.0));
        // Asks for sending now rather than after the batch delay.
        Service?.Flush();
    }

    private void OnMainTutorialStarted() => Send("TutorialStart");

    private void OnMainTutorialCompleted() => Send("TutorialComplete");

    private void OnSessionStart()
    {
        AddSessionParameters();
        Record("SessionStart");
    }

    private void OnSessionEnd()
    {
        SavePuzzleDuration();
        AddSessionParameters();
        Record("SessionEnd");
    }

    /// <summary>
    /// Without a save the three values are empty strings, so session events carry the same keys
    /// either way.
    /// </summary>
    private void AddSessionParameters()
    {
        parameters.Clear();
        var save = SaveFile.current;
        parameters.Add(new("PuzzleID", GetPuzzleDisplayName(save?.CurrentPuzzle ?? "")));
        parameters.Add(new("RoomID", GetRoomDisplayName(save?.CurrentRoomScene ?? "")));
        parameters.Add(new("CloseUpID", GetCloseUpDisplayName(save?.CurrentCloseUp ?? "")));
    }

    /// <summary>
    /// Replaces the running stretch without booking it; time spent on the former puzzle counts only
    /// if SavePuzzleDuration ran first.
    /// </summary>
    private void StartTrackPuzzleDuration(string puzzleID)
    {
        trackedPuzzleID = puzzleID;
        puzzleStartTime = TimeUtility.CurrentTime;
    }

    /// <summary>
    /// Books the time since the last booking and restarts the stretch, so that no time is counted
    /// twice. Tracked from 10:00, a hint at 10:05 books 5 minutes and a solution at 10:12 books 7
    /// more, 12 in all. If the clock was set back, nothing is booked and counting resumes from the
    /// new time.
    /// </summary>
    private void SavePuzzleDuration()
    {
        var now = TimeUtility.CurrentTime;
        // Nothing is booked before a puzzle is tracked, nor once the profile has been let go.
        if (trackedPuzzleID != "" && SaveFile.current is { } save && now > puzzleStartTime)
            save.IncreasePuzzleDuration(trackedPuzzleID, now - puzzleStartTime);
        puzzleStartTime = now;
    }

    private static double GetPuzzleDurationInMinutes(string puzzleID) => SaveFile.current?.GetPuzzleDuration(puzzleID).TotalMinutes ?? 0;

    private void SendHardwareAnalytics()
    {
        // The stored mark limits this event to one activation; it is saved to disk straight after
        // the event is handed over.
        if (Preferences.GetInt(PreferenceKey) != 0) return;

        var input = World.Current.Host.Input;
        Send("HardwareSupported",
            ("Accelerometer", input.HasAccelerometer),
            ("Gyroscope", input.HasGyroscope),
            ("LocationService", Device.HasLocationService),
            ("Vibration", Device.CanVibrate));
        Service?.Flush();
        Preferences.Set(PreferenceKey, 1);
        Preferences.Save();
    }

    /// <summary>
    /// Values must be strings, ints, doubles or bools, since HttpAnalyticsService throws on other
    /// types when it serializes the batch.
    /// </summary>
    private void Send(string name, params (string Key, object Value)[] values)
    {
        parameters.Clear();
        foreach (var (key, value) in values) parameters.Add(new(key, value));
        Record(name);
    }

    /// <summary>
    /// Logs the name even when there is no service to take the event, so progress can be followed
    /// without a server.
    /// </summary>
    private void Record(string name)
    {
        Log.Info($"{AnalyticsManager.LogPrefix}{name}", this);
        Service?.RecordEvent(name, parameters);
    }
}
