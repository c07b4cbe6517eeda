using System.Diagnostics;

namespace Quorvant.Qorn;

// Which save file is current, and its way to and from the disk.
public sealed partial class SaveFile
{
    /// <summary>A save file with this path never writes itself.</summary>
    public const string DisallowSavePath = "";

    /// <summary>The name of the hidden profile's save file.</summary>
    public const string EditorSaveFileName = "EditorSaveFile";

    private bool allowedToSaveOnRemoval = true;

    /// <summary>Raised when a save file has become current.</summary>
    public static event Action? Initialized;

    /// <summary>Raised before the current save file is written: the last moment to bring its state in order.</summary>
    public static event Action? Saving;

    /// <summary>The active profile's save file; null in the menus until a profile is selected.</summary>
    public static SaveFile? current { get; private set; }

    /// <summary>The active profile's save file, for code that runs only during play.</summary>
    public static SaveFile Current
    {
        get => current ?? throw new InvalidOperationException("There is no save file before a profile is selected.");
        set
        {
            current = value ?? throw new InvalidOperationException("Call SaveFile.Delete instead of setting the instance to null.");
            World.Current.Ended -= CloseCurrent;
            World.Current.Ended += CloseCurrent;
            Log.Info($"[SaveFile] Initialized: {value.Name}");
            Initialized?.Invoke();
        }
    }

    public static string DefaultSavePath => PlayerProfile.BuildSaveFilePath(0);

    public string Name { get; init; } = "";

    /// <summary>The file's name in the data folder.</summary>
    public string SavePath { get => File.Name; set => File = new PlayerFile(value); }

    public string BackupPath => SavePath == DisallowSavePath ? "" : $"{Path.ChangeExtension(SavePath, null)}-rite.qorn";

    public bool HasBackup => Backup.Exists;

    private PlayerFile File { get; set; } = new(DefaultSavePath);

    private PlayerFile Backup => new(BackupPath);

    /// <summary>Saves the current save file and lets go of it, as when the profile is switched or the game quits.</summary>
    public static void CloseCurrent()
    {
        current?.OnRemoved();
        current = null;
    }

    /// <summary>Lets go of the current save file without saving it.</summary>
    public static void DestroyInstance()
    {
        if (current is null or { Name: EditorSaveFileName }) return;

        current.allowedToSaveOnRemoval = false;
        CloseCurrent();
    }

    public static void DeleteDefaultSave() => new SaveFile().DeleteSave();

    /// <summary>Writes the file, though unforced only after the main tutorial. A failure is logged and play goes on.</summary>
    public void Save(bool ignoreChecks = false)
    {
        if (MayWrite(ignoreChecks)) Write();
    }

    /// <summary>Reads the file. When that fails, the state in memory stays as it is, and a damaged file is set aside.</summary>
    public bool Load()
    {
        if (File.Exists) return File.TryRead(ReadFrom);

        Log.Info($"[SaveFile] No file exists at:\n{SavePath}");
        return false;
    }

    /// <summary>Lets go of the current save file without saving, and deletes this one's file and backup.</summary>
    public void Delete()
    {
        DestroyInstance();
        DeleteFiles();
        Log.Info("[SaveFile] Destroyed due to delete.");
    }

    public void CreateBackup()
    {
        // The backup is never refreshed, so it must not be taken from a file that has fallen behind.
        if (MayWrite(ignoreChecks: false) && !Write()) return;

        if (File.Exists && Copy(File, Backup)) Log.Info($"[SaveFile] Backup saved: {BackupPath}");
    }

    /// <summary>Goes back to the state in the backup. A damaged backup is set aside, and the progress stays.</summary>
    public void RestoreFromBackup()
    {
        if (HasBackup && File.Exists && Backup.TryRead(ReadFrom)) File.TryWrite(ToBytes());
    }

    public void DeleteBackup() => Backup.TryDelete();

    internal void DeleteFiles()
    {
        DeleteSave();
        DeleteBackup();
    }

    private static bool Copy(PlayerFile from, PlayerFile to)
    {
        byte[] contents = [];
        return new PlayerFile(from.Name).TryRead(bytes => contents = bytes) && to.TryWrite(contents);
    }

    private void OnRemoved()
    {
        if (allowedToSaveOnRemoval) Save();
    }

    private void DeleteSave()
    {
        if (File.TryDelete()) Log.Info("[SaveFile] Deleted on disk.");
    }

    private bool MayWrite(bool ignoreChecks)
    {
        if (SavePath == DisallowSavePath) return false;
        if (ignoreChecks || mainTutorialCompleted) return true;

        Log.Info("[SaveFile] not saving because tutorial hasn't been completed.");
        return false;
    }

    private bool Write()
    {
        if (current == this) Guard.RunEach(Saving);

        var watch = Stopwatch.StartNew();
        var contents = ToBytes();
        if (!File.TryWrite(contents)) return false;

        Log.Info($"[SaveFile] Saving to file: {SavePath}\n"
            + $"Duration: {watch.ElapsedMilliseconds} ms Size: {Format.StorageUnit(contents.Length)}");
        return true;
    }
}
