using System.Diagnostics.CodeAnalysis;
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>
/// The whole progress of one profile. The game changes it in memory; it reaches the disk at scene and close-up changes,
/// when the profile is switched and when the game quits.
/// </summary>
public sealed partial class SaveFile : IHintStorage
{
    private const int LastMarkerColor = 2;

    // A new game holds nothing: even the invitation is first found on the coach seat.
    private readonly Inventory activeItems = new();
    private readonly PuzzleSolvedLookUp puzzleSolvedLookUp = new();
    private readonly HintUsageTable usedHints = new();
    private readonly PuzzleDurationLookUp puzzleDurationLookUp = new();
    private readonly MarkerToolSaveStateLookUp markerToolSaveStates = new();
    private List<InteractionElementSaveData> interactionElementDatas = [];
    private List<string> archivedItems = [];
    private List<string> saveKeys = [];
    private List<string> unlockedDoors = [];
    private List<string> unlockedEasterEggs = [];
    private string activeWorkbenchItem = "";
    private string currentCloseUp = "";
    private string currentRoomScene = "";
    private string previousRoomScene = "";
    private string currentPuzzle = "";
    private string lastActiveNotebookInstance = "";
    private string backupName = "Default";
    private bool mainTutorialCompleted;
    private int currentNotebookPage;
    private int markerToolColorIndex;

    /// <summary>Raised with the IDs of items that have just been used up.</summary>
    public event Action<IReadOnlyList<string>>? ItemsArchived;

    /// <summary>Follows <see cref="ItemsArchived"/>, once all of its listeners have run.</summary>
    public event Action<IReadOnlyList<string>>? ItemsArchivedFinished;

    public event Action? AnyHighlightChanged
    {
        add => activeItems.HighlightsChanged += value;
        remove => activeItems.HighlightsChanged -= value;
    }

    /// <summary>The object name of the open close-up; empty in the room's default view.</summary>
    [AllowNull]
    public string CurrentCloseUp { get => currentCloseUp; set => currentCloseUp = value ?? ""; }

    [AllowNull]
    public string CurrentRoomScene { get => currentRoomScene; set => currentRoomScene = value ?? ""; }

    [AllowNull]
    public string PreviousRoomScene { get => previousRoomScene; set => previousRoomScene = value ?? ""; }

    [AllowNull]
    public string ActiveWorkbenchItem { get => activeWorkbenchItem; set => activeWorkbenchItem = value ?? ""; }

    [AllowNull]
    public string CurrentPuzzle { get => currentPuzzle; set => currentPuzzle = value ?? ""; }

    [AllowNull]
    public string LastActiveNotebookInstance { get => lastActiveNotebookInstance; set => lastActiveNotebookInstance = value ?? ""; }

    /// <summary>The profile's name at the time the ending backup was taken.</summary>
    [AllowNull]
    public string BackupName { get => backupName; set => backupName = value ?? ""; }

    public bool MainTutorialCompleted { get => mainTutorialCompleted; set => mainTutorialCompleted = value; }

    public int CurrentNotebookPage { get => currentNotebookPage; set => currentNotebookPage = value; }

    public int MarkerToolColorIndex
    {
        get => markerToolColorIndex;
        set => markerToolColorIndex = Math.Clamp(value, 0, LastMarkerColor);
    }

    public int CurrentlyOpenHint { get; set; } = -1;

    public Inventory ActiveItems => activeItems;
    public int ActiveItemCount => activeItems.ItemCount;
    public bool AnyItemOrToolHighlighted => activeItems.IsAnyHighlighted;

    /// <summary>The one record of exactly this type, which is created when first asked for.</summary>
    public InteractionElementSaveData GetInteractionElementSaveData(Type recordType)
    {
        foreach (var record in interactionElementDatas)
        {
            if (record.GetType() == recordType) return record;
        }

        var created = RecordTypes.Create(recordType);
        interactionElementDatas.Add(created);
        return created;
    }

    /// <inheritdoc cref="GetInteractionElementSaveData(Type)"/>
    public T GetInteractionElementSaveData<T>() where T : InteractionElementSaveData =>
        (T)GetInteractionElementSaveData(typeof(T));

    public bool IsActiveItem(string itemID) => activeItems.Contains(itemID);

    public bool IsArchivedItem(string itemID) => archivedItems.Contains(itemID);

    /// <summary>Whether the item has ever been collected.</summary>
    public bool IsActiveOrArchivedItem(string itemID) => IsActiveItem(itemID) || IsArchivedItem(itemID);

    public void ArchiveItems(IReadOnlyList<string> itemIDs)
    {
        activeItems.RemoveItems(itemIDs);
        foreach (var itemID in itemIDs) AddOnce(archivedItems, itemID);
        ItemsArchived?.Invoke(itemIDs);
        ItemsArchivedFinished?.Invoke(itemIDs);
    }

    /// <summary>Turns a held item into its changed form, which takes its place on the workbench too.</summary>
    public void ReplaceItemData(string currentItemID, string newItemID)
    {
        activeItems.ReplaceItem(currentItemID, newItemID);
        AddOnce(archivedItems, currentItemID);
        ActiveWorkbenchItem = newItemID;
    }

    public void RecordSaveKey(string id) => AddOnce(saveKeys, id);

    public void RemoveSaveKey(string id) => saveKeys.Remove(id);

    public bool ContainsSaveKey(string id) => saveKeys.Contains(id);

    /// <summary>Records the key and runs the action, unless the key was recorded before.</summary>
    public void OneTimeAction(string key, Action action)
    {
        if (AddOnce(saveKeys, key)) action();
    }

    public void UnlockDoor(string saveKey) => AddOnce(unlockedDoors, saveKey);

    public bool IsDoorLocked(string saveKey) => !unlockedDoors.Contains(saveKey);

    public void UnlockEasterEgg(string saveKey) => AddOnce(unlockedEasterEggs, saveKey);

    public void LockEasterEgg(string saveKey) => unlockedEasterEggs.Remove(saveKey);

    public bool IsEasterEggUnlocked(string saveKey) => unlockedEasterEggs.Contains(saveKey);

    public bool IsPuzzleSolved(string puzzleID) => puzzleSolvedLookUp.TryGet(puzzleID, out var solved) && solved;

    public void ReportPuzzleSolved(string puzzleID) => puzzleSolvedLookUp[puzzleID] = true;

    public int UsedHintCount(string puzzleID) => usedHints.TryGet(puzzleID, out var count) ? count : 0;

    public void SetUsedHintCount(string puzzleID, int value) => usedHints[puzzleID] = value;

    public TimeSpan GetPuzzleDuration(string puzzleID) =>
        puzzleDurationLookUp.TryGet(puzzleID, out var text) ? TimeUtility.SaveDataToTimeSpan(text) : TimeSpan.Zero;

    public void IncreasePuzzleDuration(string puzzleID, TimeSpan timeSpan) =>
        puzzleDurationLookUp[puzzleID] = TimeUtility.TimeSpanToSaveData(GetPuzzleDuration(puzzleID) + timeSpan);

    public TimeSpan GetTotalPlaytime() => puzzleDurationLookUp.Total;

    public bool GetMarkerToolState([NotNullWhen(true)] out MarkerToolSaveState? saveState, string saveID) =>
        markerToolSaveStates.TryGet(saveID, out saveState);

    public void SetMarkerToolState(MarkerToolSaveState saveState, string saveID) => markerToolSaveStates[saveID] = saveState;

    public void DeleteMarkerToolState(string saveID) => markerToolSaveStates.Remove(saveID);

    private static bool AddOnce(List<string> list, string entry)
    {
        if (list.Contains(entry)) return false;

        list.Add(entry);
        return true;
    }
}
