/*
 * Keeps the profile slots in one lazily built array and the selection in profileIndex, where -1
 * means none. LoadProfileNames restores the selection and names from the user storage; until it or
 * SelectProfile runs, ActiveProfile is null. CreateProfile only stores a name, so SelectProfile
 * must follow to load the progress. The selected index is stored beside the names, which lets the
 * next run find it.
 */
namespace Quorvant.Qorn;

/// <summary>Owns the three profile slots, the hidden fourth, and which of them is selected.</summary>
public static class ProfileManager
{
    /// <summary>The regular slots. The hidden one comes after them.</summary>
    public const int ProfileCount = 3;

    internal const string SelectedIndexKey = "ProfileManager.SelectedIndex";
    internal const int NoProfile = -1;

    private static IUserStorage? userStorage;
    private static IPlayerProfile[]? profiles;
    private static int profileIndex = NoProfile;

    public static event Action? ActiveProfileChanged;

    public static IPlayerProfile? ActiveProfile => profileIndex == NoProfile ? null : Profiles[profileIndex];

    public static bool AnyProfilesExist => Array.Exists(Profiles, profile => profile.Exists);

    public static bool SelectedProfileExists => ActiveProfile is { Exists: true };

    private static IUserStorage Storage =>
        userStorage ??= PlatformAbstraction.IsMobile ? new MobileUserStorage() : new SteamUserStorage();

    /// <summary>
    /// Array position and slot index must agree, because callers index this array directly:
    /// positions 0 to 2 are regular and 3 is the hidden slot.
    /// </summary>
    private static IPlayerProfile[] Profiles => profiles ??=
    [
        .. Enumerable.Range(0, ProfileCount).Select(slot => new PlayerProfile(slot, Storage)),
        new EditorPlayerProfile(ProfileCount),
    ];

    public static IPlayerProfile GetProfile(int index) => Profiles[index];

    public static void LoadProfileNames()
    {
        var stored = Storage.GetInt(SelectedIndexKey, NoProfile);
        // A stored number outside 0 to 3 counts as no selection, which keeps ActiveProfile from
        // indexing past the array.
        profileIndex = IsSlot(stored) ? stored : NoProfile;
        foreach (var profile in Profiles) profile.LoadName();
    }

    public static void CreateProfile(int index, string name)
    {
        // The name is assigned first because a regular profile's setter rejects blank names, so
        // nothing is stored for one.
        Profiles[index].Name = name;
        Profiles[index].SaveName();
        Report($"Created '{name}' at index {index}.");
    }

    /// <summary>Selects a profile for this run and the next, and makes its save file the current one.</summary>
    public static void SelectProfile(int index)
    {
        if (!IsSlot(index))
        {
            throw new ArgumentOutOfRangeException(
                nameof(index),
                "A regular profile index can only be 0, 1 or 2).\nThe hidden editor profile can be selected with 3.");
        }

        Report($"Selecting with index: {index}");
        profileIndex = index;
        Storage.SetInt(SelectedIndexKey, index);
        Profiles[index].LoadSaveFile();
        // Raised last, so listeners already find the new profile's save file as the current one.
        ActiveProfileChanged?.Invoke();
    }

    /// <summary>
    /// Loads the selected profile's save file again; with nothing selected, -1 fails the range
    /// check and throws.
    /// </summary>
    public static void SelectActiveProfile() => SelectProfile(profileIndex);

    public static void RenameActiveProfile(string name)
    {
        if (ActiveProfile is not { Exists: true } profile)
        {
            Log.Error("[Profile] Active profile does not exist.");
            return;
        }

        profile.Name = name;
        profile.SaveName();
        Report($"Renamed active profile to '{name}'.");
    }

    public static void DeleteCurrentProfile()
    {
        if (ActiveProfile is not { } profile) return;

        profile.Delete();
        Report($"Deleted current profile at index: {profileIndex}");
        // Only the stored selection goes; profileIndex keeps its value for the rest of the run or
        // until it is set again.
        Storage.DeleteKey(SelectedIndexKey);
    }

    public static void DeleteAllProfiles()
    {
        foreach (var profile in Profiles) profile.Delete();
        Storage.DeleteKey(SelectedIndexKey);
        Report("Deleted all profiles.");
    }

    /// <summary>
    /// The upper bound is inclusive to admit the hidden slot: 3 passes, 4 does not.
    /// </summary>
    private static bool IsSlot(int index) => index is >= 0 and <= ProfileCount;

    private static void Report(string message) => Log.Info($"[Profile] {message}");
}
