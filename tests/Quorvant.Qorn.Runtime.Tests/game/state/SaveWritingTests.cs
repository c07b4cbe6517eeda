/*
 * Saves into an in-memory folder and compares the bytes it holds before, during and after a write.
 * PlayingProfile brings most tests to the same start: slot 0, named Ada, past the tutorial check
 * that holds back plain saves. From there a test sets the room scene as a marker, calls SaveFile,
 * EndingBackup or ProfileManager, and tells by the scene or the bytes which state ended up where.
 */
using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Tests;

/// <summary>When the save file, its ending backup and the profile file reach the disk, and that they do so whole.</summary>
public sealed class SaveWritingTests
{
    private const string Save = "0_secret.qorn";
    private const string Backup = "0_secret-rite.qorn";

    /// <summary>
    /// xUnit builds a new instance for each test case, so no case sees the files of another.
    /// </summary>
    private readonly HeadlessHost host = new();

    private MemoryFileSystem Folder => (MemoryFileSystem)host.Files;

    public static TheoryData<string> Writes => ["save", "backup", "restore", "profiles"];

    /// <summary>
    /// Looks at the data folder at every instant at which a write could be cut short, before each operation on the files
    /// and after the last: each file must then hold its old contents or its new, and be readable.
    /// </summary>
    [Theory]
    [MemberData(nameof(Writes))]
    public void A_write_cut_short_at_any_instant_leaves_the_old_file_or_the_new(string write)
    {
        using var game = TestGame.With(_ => { }, host);
        var save = PlayingProfile();
        save.CurrentRoomScene = "Room_Hall";
        // The backup case needs its file to be missing at first, so its old contents are null. The
        // restore case needs a backup that differs from the save: Room_Hall against Room_Cellar.
        if (write != "backup") save.CreateBackup();
        save.CurrentRoomScene = "Room_Cellar";
        save.Save();

        // This just picks the action; it runs at change(), after the old contents are read and the
        // hook is set.
        var (file, change) = write switch
        {
            "save" => (Save, (Action)(() =>
            {
                save.CurrentRoomScene = "Room_Tower";
                save.Save();
            })),
            "backup" => (Backup, save.CreateBackup),
            "restore" => (Save, save.RestoreFromBackup),
            _ => ("Profiles.qorn", () => ProfileManager.RenameActiveProfile("Bea")),
        };
        var old = Folder.Files.GetValueOrDefault(file);
        List<byte[]?> instants = [];
        Folder.Before = (_, _) => instants.Add(Folder.Files.GetValueOrDefault(file));

        change();
        Folder.Before = null;
        var written = Folder.Files[file];
        instants.Add(written);

        Assert.NotEqual(old, written);
        // Three means at least two file operations plus the final state.
        Assert.True(instants.Count >= 3, $"Only {instants.Count} instants.");
        // The == compares array references, SequenceEqual the bytes. Null passes only where the
        // file didn't exist before, so a write that removes the old file before the new one is in
        // place fails here.
        Assert.All(instants, contents => Assert.True(contents == old || contents == written || contents!.SequenceEqual(written)));
        Assert.All(instants.Where(contents => contents is not null), contents => Readable(file, contents!));
    }

    [Fact]
    public void Before_the_main_tutorial_is_over_only_a_forced_save_writes()
    {
        using var game = TestGame.With(_ => { }, host);
        ProfileManager.CreateProfile(0, "Ada");
        ProfileManager.SelectProfile(0);
        var firstWrite = Folder.Files[Save];
        SaveFile.Current.CurrentRoomScene = "Room_Hall";

        SaveFile.Current.Save();
        // Asks for the very same array, so the unforced save hasn't replaced the file.
        Assert.Same(firstWrite, Folder.Files[Save]);
        Assert.Contains("[SaveFile] not saving because tutorial hasn't been completed.", host.LogSink.Messages);

        SaveFile.Current.Save(ignoreChecks: true);
        Assert.NotEqual(firstWrite, Folder.Files[Save]);
    }

    [Fact]
    public void Restoring_the_backup_takes_its_state_and_keeps_it()
    {
        using var game = TestGame.With(_ => { }, host);
        var save = PlayingProfile();
        save.BackupName = "Ada";
        save.CurrentRoomScene = "Room_Sigils";
        save.CreateBackup();
        save.CurrentRoomScene = "Room_Ending";
        save.ReportPuzzleSolved("Final");

        save.RestoreFromBackup();

        // The puzzle was solved after the backup was taken, so restoring forgets it.
        Assert.Equal(("Room_Sigils", false), (save.CurrentRoomScene, save.IsPuzzleSolved("Final")));
        Assert.Equal(Folder.Files[Backup], Folder.Files[Save]);

        // The backup is never refreshed.
        save.CurrentRoomScene = "Room_Elsewhere";
        // CreateBackup replaces an existing backup, as the scene read back shows. Taking it just
        // once is the business of EndingBackup.Take.
        save.CreateBackup();
        var backup = new SaveFile { SavePath = Backup };
        Assert.True(backup.Load());
        Assert.Equal("Room_Elsewhere", backup.CurrentRoomScene);
    }

    [Fact]
    public void The_ending_goes_back_to_the_backup_taken_once_before_it_under_the_name_of_that_time()
    {
        using var game = TestGame.With(_ => { }, host);
        var save = PlayingProfile();
        save.CurrentRoomScene = "Room_Sigils";
        EndingBackup.Take();
        var backup = Folder.Files[Backup];

        ProfileManager.RenameActiveProfile("Renamed");
        save.CurrentRoomScene = "Room_Ending";
        EndingBackup.Take();
        Assert.Equal(backup, Folder.Files[Backup]);

        EndingBackup.Restore();

        Assert.Equal("Room_Sigils", SaveFile.Current.CurrentRoomScene);
        Assert.Equal("Ada", ProfileManager.ActiveProfile?.Name);
        // Two Take calls and a Restore log one backup between them, so the second Take made none.
        Assert.Single(host.LogSink.Messages, message => message.StartsWith("[SaveFile] Creating backup", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_a_backup_the_ending_keeps_the_progress_and_an_empty_name_keeps_the_profiles()
    {
        using var game = TestGame.With(_ => { }, host);
        var save = PlayingProfile();
        save.CurrentRoomScene = "Room_Ending";
        // A blank name counts as empty: the rename is skipped with a log message.
        save.BackupName = " ";

        EndingBackup.Restore();

        Assert.Equal("Room_Ending", save.CurrentRoomScene);
        Assert.Equal("Ada", ProfileManager.ActiveProfile?.Name);
        Assert.Contains("Could not restore backup name because it was empty.", host.LogSink.Messages);
    }

    /// <summary>A profile past the main tutorial, whose save file writes itself.</summary>
    private static SaveFile PlayingProfile()
    {
        ProfileManager.CreateProfile(0, "Ada");
        ProfileManager.SelectProfile(0);
        SaveFile.Current.MainTutorialCompleted = true;
        return SaveFile.Current;
    }

    private static void Readable(string file, byte[] contents)
    {
        // The profile file is checked by length alone; a save is parsed, and ReadFrom throws if it
        // is damaged.
        if (file == "Profiles.qorn") Assert.True(contents.Length >= 8);
        else new SaveFile().ReadFrom(contents);
    }
}
