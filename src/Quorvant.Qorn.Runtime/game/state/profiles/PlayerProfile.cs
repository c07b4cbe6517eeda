/*
 * Ties a slot index to a name in the user storage and to a save file whose name is built from the
 * same index. The stored name key doubles as the mark that the profile exists, so a name assigned
 * through Name counts only after SaveName, and LoadSaveFile throws until then. LoadName brings the
 * stored name into memory, and Delete removes both key and file.
 */
namespace Quorvant.Qorn;

/// <summary>A regular profile: a name in the user storage, and a save file in the data folder.</summary>
public sealed class PlayerProfile : IPlayerProfile
{
    public const int MaxNameLength = 30;

    private readonly IUserStorage userStorage;
    private string name = "";

    public PlayerProfile(int slotIndex, IUserStorage userStorage)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(slotIndex);
        SlotIndex = slotIndex;
        this.userStorage = userStorage;
    }

    public string Name
    {
        get => name;
        set
        {
            ArgumentException.ThrowIfNullOrWhiteSpace(value);
            name = Shortened(value);
        }
    }

    public int SlotIndex { get; }

    public bool Exists => userStorage.HasKey(NameKey);

    private string NameKey => NameKeyOf(SlotIndex);

    private string SavePath => BuildSaveFilePath(SlotIndex);

    /// <summary>The name of a slot's save file in the data folder.</summary>
    public static string BuildSaveFilePath(int slotIndex) => $"{slotIndex}_secret.qorn";

    public void LoadName() => name = userStorage.GetString(NameKey, "");

    public void SaveName() => userStorage.SetString(NameKey, name);

    public void LoadSaveFile()
    {
        if (!Exists) throw new InvalidOperationException($"Profile {name} does not exist.");

        SaveFile.CloseCurrent();
        var saveFile = new SaveFile { SavePath = SavePath };
        // When Load reports false, the empty state is written at once, before the file becomes
        // current.
        if (!saveFile.Load()) saveFile.Save(ignoreChecks: true);
        SaveFile.Current = saveFile;
    }

    public void Delete()
    {
        userStorage.DeleteKey(NameKey);
        name = "";
        // If this slot is being played, the live object is deleted; otherwise a temporary SaveFile
        // carrying only the path removes the files.
        if (SaveFile.current?.SavePath == SavePath) SaveFile.Current.Delete();
        else new SaveFile { SavePath = SavePath }.DeleteFiles();
    }

    internal static string NameKeyOf(int slotIndex) => $"PlayerProfile.Name_{slotIndex}";

    private static string Shortened(string name)
    {
        if (name.Length <= MaxNameLength) return name;

        // Half of a surrogate pair cannot be stored.
        return name[..(char.IsHighSurrogate(name[MaxNameLength - 1]) ? MaxNameLength - 1 : MaxNameLength)];
    }
}
