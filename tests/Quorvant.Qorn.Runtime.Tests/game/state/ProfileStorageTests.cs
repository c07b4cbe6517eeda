/*
 * Checks where player profiles and their saves are stored, and what happens to files that are
 * damaged, locked or deleted. The tests place bytes straight into the in-memory file system of the
 * headless host, drive ProfileManager and SaveFile, and compare the files afterwards. On desktop
 * the names and the selected index share one profile file, while each slot has a save of its own
 * whose name begins with the slot number. On phones the names and index go into the preferences
 * instead.
 */
using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Tests;

public sealed class ProfileStorageTests
{
    private const string ProfilesFile = "Profiles.qorn";
    private const string IndexKey = "ProfileManager.SelectedIndex";

    private readonly HeadlessHost host = new();

    /// <summary>
    /// The live dictionary behind the host's file system: a test can plant a file before the game
    /// reads it and see what the game wrote.
    /// </summary>
    private Dictionary<string, byte[]> Files => ((MemoryFileSystem)host.Files).Files;

    [Fact]
    public void The_desktop_profile_file_holds_its_ints_then_its_texts()
    {
        using var game = TestGame.With(_ => { }, host);

        // Forty characters go in, and thirty must come out in the file.
        ProfileManager.CreateProfile(1, new string('x', 40));
        // The layout is a count of ints with a key and value for each, then the same for texts.
        // Nothing is selected yet, so the count of ints is 0 and the texts follow at once.
        Assert.Equal(new Bytes().Int(0).Int(1).Text("PlayerProfile.Name_1").Text(new string('x', 30)).ToArray(), Files[ProfilesFile]);

        ProfileManager.SelectProfile(1);
        Assert.Equal(
            new Bytes().Int(1).Text(IndexKey).Int(1).Int(1).Text("PlayerProfile.Name_1").Text(new string('x', 30)).ToArray(),
            Files[ProfilesFile]);
        // Selecting a profile also creates the save of its slot.
        Assert.True(Files.ContainsKey("1_secret.qorn"));
    }

    [Fact]
    public void A_profile_file_written_by_hand_is_read()
    {
        // Slots 0 and 2 have names and slot 1 has none. The three bytes after the last text belong
        // to no field and must not make the file count as damaged.
        Files[ProfilesFile] = new Bytes()
            .Int(1).Text(IndexKey).Int(2)
            .Int(2).Text("PlayerProfile.Name_0").Text("Ada").Text("PlayerProfile.Name_2").Text("Ölöf")
            .Raw(9, 9, 9)
            .ToArray();
        using var game = TestGame.With(_ => { }, host);

        ProfileManager.LoadProfileNames();

        // Slot 3 is named "Editor" without any entry in the file.
        Assert.Equal(["Ada", "", "Ölöf", "Editor"], Enumerable.Range(0, 4).Select(slot => ProfileManager.GetProfile(slot).Name));
        Assert.Equal(2, ProfileManager.ActiveProfile?.SlotIndex);
        Assert.False(ProfileManager.GetProfile(1).Exists);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(-5)]
    public void A_stored_index_outside_the_slots_selects_nothing(int index)
    {
        // The count of texts is negative as well: it must be taken as no texts, and the load must
        // not fail.
        Files[ProfilesFile] = new Bytes().Int(1).Text(IndexKey).Int(index).Int(-3).ToArray();
        using var game = TestGame.With(_ => { }, host);

        ProfileManager.LoadProfileNames();

        Assert.Null(ProfileManager.ActiveProfile);
        Assert.False(ProfileManager.SelectedProfileExists);
    }

    [Fact]
    public void Names_kept_among_the_preferences_by_an_earlier_version_move_into_the_profile_file()
    {
        using var game = TestGame.With(_ => { }, host);
        // Only the preferences hold data here, and there is no profile file, which is the case in
        // which the names are taken from them.
        Preferences.Set("PlayerProfile.Name_2", "Old");
        Preferences.Set(IndexKey, 2);

        ProfileManager.LoadProfileNames();
        Assert.Equal("Old", ProfileManager.ActiveProfile?.Name);
        // Loading alone writes nothing; the file first appears when a profile is selected.
        Assert.False(Files.ContainsKey(ProfilesFile));

        ProfileManager.SelectActiveProfile();
        Assert.Equal(new Bytes().Int(1).Text(IndexKey).Int(2).Int(1).Text("PlayerProfile.Name_2").Text("Old").ToArray(), Files[ProfilesFile]);
    }

    [Fact]
    public void Phones_keep_the_profiles_among_the_preferences()
    {
        // Set before the game starts, so that the platform is already known when the storage is
        // chosen.
        host.Device.Kind = DeviceKind.Mobile;
        using var game = TestGame.With(_ => { }, host);

        ProfileManager.CreateProfile(0, "Ada");
        ProfileManager.SelectProfile(0);

        // Reading with a default of -1 tells a stored index of 0 from a missing one.
        Assert.Equal(("Ada", 0), (Preferences.GetString("PlayerProfile.Name_0"), Preferences.GetInt(IndexKey, -1)));
        Assert.False(Files.ContainsKey(ProfilesFile));
        Assert.Equal(PlatformAbstraction.PlatformName.Mobile, PlatformAbstraction.Platform);
    }

    [Fact]
    public void A_damaged_profile_file_is_set_aside_and_the_saves_beside_it_stay()
    {
        var saved = SaveFileFormatTests.FullFile;
        Files["0_secret.qorn"] = saved;
        // The first name for a file set aside is already taken, so the damaged one has to go to
        // ".unreadable2" and leave the older copy alone.
        Files[ProfilesFile + ".unreadable"] = [1];
        // Two ints are announced but only one follows. The 0xFF then begins a text length that
        // says more bytes come, and the file ends there.
        Files[ProfilesFile] = new Bytes().Int(2).Text(IndexKey).Int(0).Raw(0xFF).ToArray();
        var damaged = Files[ProfilesFile];
        using var game = TestGame.With(_ => { }, host);

        ProfileManager.LoadProfileNames();
        game.ExpectError("'Profiles.qorn' is damaged");
        Assert.False(ProfileManager.AnyProfilesExist);
        Assert.Equal(damaged, Files[ProfilesFile + ".unreadable2"]);

        ProfileManager.CreateProfile(0, "Ada");
        ProfileManager.SelectProfile(0);
        // A new profile in slot 0 picks up the save that was lying there, so losing the profile
        // file does not lose progress.
        Assert.Equal("Room_Hall", SaveFile.Current.CurrentRoomScene);
        Assert.Equal(saved, Files["0_secret.qorn"]);
    }

    [Fact]
    public void A_save_that_is_damaged_is_kept_aside_and_the_profile_starts_from_a_new_state()
    {
        // Readable up to the room, then cut off.
        Files["0_secret.qorn"] = SaveFileFormatTests.FullFile[..300];
        using var game = TestGame.With(_ => { }, host);
        ProfileManager.CreateProfile(0, "Ada");

        ProfileManager.SelectProfile(0);

        game.ExpectError("'0_secret.qorn' is damaged");
        // The cut at 300 bytes comes after the room name, so an empty name here shows that the
        // half-read state was dropped as a whole.
        Assert.Equal("", SaveFile.Current.CurrentRoomScene);
        Assert.Equal(SaveFileFormatTests.FullFile[..300], Files["0_secret.qorn.unreadable"]);
        // The damaged bytes are copied aside, and a new save takes their place under the usual
        // name.
        Assert.Equal(SaveFileFormatTests.NewFile, Files["0_secret.qorn"]);
    }

    [Fact]
    public void A_save_that_could_not_be_opened_is_never_overwritten()
    {
        Files["0_secret.qorn"] = SaveFileFormatTests.FullFile;
        ((MemoryFileSystem)host.Files).Before = (operation, name) =>
        {
            // Only reading this one file fails. Writing would succeed, so unchanged bytes at the
            // end show that the game itself held back.
            if (operation == FileOperation.Read && name == "0_secret.qorn") throw new UnauthorizedAccessException("Locked.");
        };
        using var game = TestGame.With(_ => { }, host);
        ProfileManager.CreateProfile(0, "Ada");

        ProfileManager.SelectProfile(0);
        SaveFile.Current.MainTutorialCompleted = true;
        // Saves after a change and then selects the profile again, the two moments at which the
        // new state might replace the file that could not be read.
        SaveFile.Current.Save();
        ProfileManager.SelectProfile(0);

        game.ExpectError("Could not open '0_secret.qorn'");
        Assert.Equal(SaveFileFormatTests.FullFile, Files["0_secret.qorn"]);
        // A file that cannot be opened is not treated as damaged, so it is not set aside either.
        Assert.DoesNotContain(Files.Keys, name => name.Contains("unreadable", StringComparison.Ordinal));
    }

    [Fact]
    public void Deleting_the_current_profile_removes_its_save_backup_and_selection()
    {
        using var game = TestGame.With(_ => { }, host);
        ProfileManager.CreateProfile(0, "Ada");
        ProfileManager.SelectProfile(0);
        SaveFile.Current.MainTutorialCompleted = true;
        SaveFile.Current.CreateBackup();
        // The backup is a second file of the same slot, here to prove that deleting takes it
        // along.
        Assert.True(Files.ContainsKey("0_secret-rite.qorn"));

        ProfileManager.DeleteCurrentProfile();

        Assert.DoesNotContain(Files.Keys, name => name.StartsWith('0'));
        Assert.Null(SaveFile.current);
        // Loads the names again from storage, so the selection must be gone there and not just in
        // memory.
        ProfileManager.LoadProfileNames();
        Assert.False(ProfileManager.SelectedProfileExists);
    }
}
