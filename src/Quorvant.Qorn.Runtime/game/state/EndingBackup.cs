namespace Quorvant.Qorn;

/// <summary>
/// The point that a profile goes back to once the ending has been seen: taken once, before the ending, and restored as
/// the rating is shown, so that the next start of the profile continues from there.
/// </summary>
public static class EndingBackup
{
    /// <summary>Takes the backup, unless the current save file has one already: it is never refreshed.</summary>
    public static void Take()
    {
        if (SaveFile.current is not { HasBackup: false } saveFile) return;

        Log.Info("[SaveFile] Creating backup of save file to jump back once the ending was seen.");
        saveFile.BackupName = ProfileManager.ActiveProfile?.Name;
        saveFile.CreateBackup();
    }

    /// <summary>Goes back to the backup, and gives the profile the name that it had when the backup was taken.</summary>
    public static void Restore()
    {
        if (SaveFile.current is not { } saveFile) return;

        Log.Info("[SaveFile] Ending reached. Save progress will be reset to the start of the sigil chamber.");
        saveFile.RestoreFromBackup();
        if (string.IsNullOrWhiteSpace(saveFile.BackupName)) Log.Warning("Could not restore backup name because it was empty.");
        else ProfileManager.RenameActiveProfile(saveFile.BackupName);
    }
}
