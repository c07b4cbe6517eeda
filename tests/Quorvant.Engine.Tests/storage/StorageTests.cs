/*
 * Covers safe file replacement in DataFolder and the preferences stored on top of it. Most tests
 * run on a MemoryFileSystem whose Before hook sees each operation first and can count it or make
 * it fail; one uses a real disk. Starting a second world on the same files plays the part of a
 * restart.
 */
namespace Quorvant.Engine.Tests;

public sealed class StorageTests
{
    private const string PreferencesFile = "preferences.json";

    private readonly MemoryFileSystem files = new();

    [Theory]
    [InlineData(FileOperation.BeginWrite)]
    [InlineData(FileOperation.FinishWrite)]
    [InlineData(FileOperation.Move)]
    public void A_replacement_cut_short_leaves_the_old_file(FileOperation stage)
    {
        var folder = new DataFolder(files);
        folder.Replace("save", "old"u8);
        // Set after the first Replace, so that only the second one fails. The conditional serves
        // to hold the throw, and its other value is discarded.
        files.Before = (operation, _) => _ = operation == stage ? throw new IOException() : "";

        Assert.Throws<IOException>(() => folder.Replace("save", "brand new"u8));

        Assert.Equal("old"u8, folder.Read("save"));
    }

    [Fact]
    public void On_a_real_disk_files_are_replaced_and_set_aside_without_litter()
    {
        var root = Directory.CreateTempSubdirectory("storage-");
        try
        {
            // Neither "not" nor "there" exists, so asking for a file must cope with that and the
            // first Replace must create them.
            var folder = new DataFolder(new DiskFileSystem(Path.Combine(root.FullName, "not", "there")));
            Assert.False(folder.Exists("save"));

            for (byte i = 0; i < 2; i++)
            {
                folder.Replace("save", "overwritten"u8);
                folder.Replace("save", [i]);
                folder.SetAside("save");
            }

            // The full listing shows that no temporary file stays behind, and that the second file
            // set aside gets a number instead of replacing the first.
            Assert.Equal(["save.unreadable", "save.unreadable2"], Directory.GetFiles(folder.Location).Select(Path.GetFileName).Order());
            Assert.Equal([1], folder.Read("save.unreadable2"));
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    [Fact]
    public void Preferences_are_written_once_they_settle_and_at_quit()
    {
        var writes = 0;
        // A replacement includes a move, so counting moves counts finished writes.
        files.Before = (operation, _) => writes += operation == FileOperation.Move ? 1 : 0;
        using (var world = Start())
        {
            // 101 changes, one a frame, never leave the value at rest; the one write comes in the
            // quiet seconds after.
            for (var volume = 0; volume <= 100; volume++, world.Step()) Preferences.Set("volume", volume);
            world.Pass(5);
            Assert.Equal(1, writes);
            // Set right before the world ends, so only the write at quit can save it.
            Preferences.Set("name", "Zoë \"Z\"");
        }

        using var again = Start();
        // "name" holds a text, so asking for it as a number gives the fallback 7.
        Assert.Equal((100, "Zoë \"Z\"", 7), (Preferences.GetInt("volume"), Preferences.GetString("name"), Preferences.GetInt("name", 7)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("""{"a": 1, "b": 1e99}""")]
    public void Damaged_preferences_are_set_aside(string json)
    {
        files.Files[PreferencesFile] = System.Text.Encoding.UTF8.GetBytes(json);

        using var world = Start();

        Assert.False(Preferences.Has("a"));
        // One bad value condemns the whole file, "a" included, and no fresh file is written while
        // nothing has been set.
        Assert.Equal([PreferencesFile + ".unreadable"], files.Files.Keys);
    }

    [Fact]
    public void Preferences_that_could_not_be_opened_are_never_overwritten()
    {
        files.Files[PreferencesFile] = [1, 2, 3];
        // Unreadable is not the same as damaged: the content may be fine, so the file is neither
        // set aside nor replaced, even though a value is set before quitting.
        files.Before = (operation, _) => _ = operation == FileOperation.Read ? throw new UnauthorizedAccessException() : "";

        using (var world = Start())
        {
            world.Host.LogSink.ClaimError("could not be read");
            Preferences.Set("volume", 1);
        }

        Assert.Equal([1, 2, 3], files.Files[PreferencesFile]);
    }

    private TestWorld Start() => new(new HeadlessHost { Files = files });
}
