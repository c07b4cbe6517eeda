/*
 * Pins down the binary format of the save file byte by byte, along with the input its reader
 * refuses. Bytes writes the expected files by hand, independently of the game's own writer, and
 * Filled builds the same state through the public calls of SaveFile. Comparing the two in both
 * directions catches a field that is moved, dropped or encoded differently. The failure tests
 * start from NewFileWith or slices of NewFile and spoil one thing at a time. ProfileStorageTests
 * uses NewFile and FullFile as well, so a change of format has to be made here first.
 */
using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Tests;

public sealed class SaveFileFormatTests
{
    /// <summary>
    /// Written out in full, since the file stores this exact text and the reader compares the
    /// version too.
    /// </summary>
    private const string BaseRecordName =
        "Quorvant.Qorn.InteractionElementSaveData, Quorvant.Qorn.Runtime, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    /// <summary>
    /// Its 200 bytes exceed the 127 that fit a one-byte length, so the prefix takes two bytes, 0xC8
    /// and 0x01.
    /// </summary>
    private static readonly string LongKey = new('a', 200);

    /// <summary>
    /// What a save without any progress looks like: the version, empty fields and the backup name
    /// "Default".
    /// </summary>
    public static byte[] NewFile => NewFileWith([], []);

    /// <summary>
    /// Writes an otherwise empty save with the given record types and records. They are two
    /// separate lists matched by position, and their lengths may differ so that tests can write
    /// files that do not match. The order of the calls is the order of the fields, and FullFile has
    /// to follow it too.
    /// </summary>
    public static byte[] NewFileWith(string[] recordTypes, string[] records) => new Bytes()
        .Int(2).Texts().Text("").Text("").Text("").Texts().Bool(false).Text("")
        .Texts().Texts().Texts()
        .Texts(recordTypes).Texts(records)
        .Text("")
        .Texts().Int(0)
        .Texts().Int(0)
        .Texts().Texts()
        .Texts().Int(0)
        .Int(0).Int(0).Text("").Texts().Text("Default")
        .ToArray();

    /// <summary>Every field holds something, and the records come in the order of their first use.</summary>
    public static byte[] FullFile => new Bytes()
        .Int(2)
        .Texts("Lit", LongKey)
        .Text("CloseUp_Chest").Text("Room_Hall").Text("Room_Entrance")
        .Texts("HallDoor")
        .Bool(true)
        .Text("Item_Key")
        .Texts("Item_Key").Texts("Item_Key")
        .Texts("Item_InvitationBrooch")
        .Texts(ChestSaveData.TypeName, BaseRecordName)
        .Texts("""{"solved":false,"turns":3,"code":[1,8,4,7]}""", """{"solved":true}""")
        .Text("Chest")
        .Texts("Chest").Int(1).Int(2)
        .Texts("Clock").Int(1).Bool(true)
        .Texts("Chest").Texts("00:01:30")
        .Texts("Item_Key").Int(1).Int(1).Int(3).Raw(1, 2, 3)
        .Int(1)
        .Int(3)
        .Text("Notebook")
        .Texts("Bat")
        .Text("Ädä")
        .ToArray();

    /// <summary>
    /// Builds the state that FullFile describes. Each value here has its counterpart there, so the
    /// two must be changed together.
    /// </summary>
    public static SaveFile Filled()
    {
        var save = new SaveFile();
        save.RecordSaveKey("Lit");
        save.RecordSaveKey(LongKey);
        save.CurrentCloseUp = "CloseUp_Chest";
        save.CurrentRoomScene = "Room_Hall";
        save.PreviousRoomScene = "Room_Entrance";
        save.UnlockDoor("HallDoor");
        save.MainTutorialCompleted = true;
        save.ActiveItems.AddItem("Item_Key");
        save.ArchiveItems(["Item_InvitationBrooch"]);
        save.ActiveWorkbenchItem = "Item_Key";
        // Asking for a record creates it on first use. The chest's comes before the base one, and
        // the file must list them in that order.
        var chest = save.GetInteractionElementSaveData<ChestSaveData>();
        (chest.turns, chest.code) = (3, [1, 8, 4, 7]);
        save.GetInteractionElementSaveData<InteractionElementSaveData>().Solved = true;
        save.CurrentPuzzle = "Chest";
        save.SetUsedHintCount("Chest", 2);
        save.ReportPuzzleSolved("Clock");
        // Stored as text: 90 seconds become "00:01:30".
        save.IncreasePuzzleDuration("Chest", TimeSpan.FromSeconds(90));
        save.SetMarkerToolState(new MarkerToolSaveState { MarkerToolTextures = [new MarkerToolTexture([1, 2, 3])] }, "Item_Key");
        save.MarkerToolColorIndex = 1;
        save.CurrentNotebookPage = 3;
        save.LastActiveNotebookInstance = "Notebook";
        save.UnlockEasterEgg("Bat");
        // Three characters but five bytes in UTF-8, so a length counted in characters would be
        // caught.
        save.BackupName = "Ädä";
        return save;
    }

    [Fact]
    public void The_file_holds_exactly_the_fields_in_their_order_and_encodings()
    {
        using var game = TestGame.With(_ => { });

        Assert.Equal(NewFile, new SaveFile().ToBytes());
        Assert.Equal(FullFile, Filled().ToBytes());

        var read = new SaveFile();
        read.ReadFrom(FullFile);
        // Writing the state again after reading must give the same bytes, which covers fields that
        // the assertions below do not look at.
        Assert.Equal(FullFile, read.ToBytes());
        Assert.Equal((LongKey, "Room_Hall", 3, 2), (read.ContainsSaveKey(LongKey) ? LongKey : "", read.CurrentRoomScene, read.GetInteractionElementSaveData<ChestSaveData>().turns, read.UsedHintCount("Chest")));
        Assert.Equal(TimeSpan.FromSeconds(90), read.GetTotalPlaytime());
        Assert.True(read.GetMarkerToolState(out var paint, "Item_Key"));
        Assert.Equal([1, 2, 3], paint.MarkerToolTextures[0].PaintedTexture);
        // FullFile has no field holding -1, so this value does not come from the file.
        Assert.Equal(-1, read.CurrentlyOpenHint);
    }

    /// <summary>
    /// The limit is inclusive: 1000 entries are read and 1001 are refused. The message is only
    /// checked when the read is meant to fail.
    /// </summary>
    [Theory]
    [InlineData(1000, true, "")]
    [InlineData(1001, false, "Save file contains an invalid list count of 1001. This most likely means this is a legacy file format no longer supported.")]
    [InlineData(-1, false, "invalid list count of -1")]
    public void List_counts_are_limited(int count, bool readable, string message)
    {
        using var game = TestGame.With(_ => { });
        // Enumerable.Repeat throws on a negative count, so -1 gets no entries and just the count
        // itself is written.
        var keys = Enumerable.Repeat("k", Math.Max(count, 0)).ToArray();
        var file = new Bytes().Int(2).Int(count);
        foreach (var key in keys) file.Text(key);
        // Skips the version and the empty count of the first list, four bytes each, as both were
        // written above with the count under test.
        var rest = NewFile[8..];

        var read = new SaveFile();
        var failure = Record.Exception(() => read.ReadFrom([.. file.ToArray(), .. rest]));

        Assert.Equal(readable, failure is null);
        if (!readable) Assert.Contains(message, failure!.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(1, "Invalid version. File: 1, expected: 2.")]
    [InlineData(3, "Invalid version. File: 3, expected: 2.")]
    public void Another_version_fails_the_read_and_is_noted(int version, string message)
    {
        using var game = TestGame.With(_ => { });
        var read = new SaveFile();

        // Replaces only the four bytes of the version; the rest is a valid file, so nothing else
        // can cause the failure.
        var failure = Assert.ThrowsAny<Exception>(() => read.ReadFrom([.. BitConverter.GetBytes(version), .. NewFile[4..]]));

        Assert.Equal(message, failure.Message);
        // The version found is kept even though the read failed, so it can still be looked up
        // afterwards.
        Assert.Equal(version, read.SavedVersion);
    }

    /// <summary>
    /// Refused are a type from outside the game, an empty name, a type of the game that is no
    /// record, and a real record type with another assembly version.
    /// </summary>
    [Theory]
    [InlineData("System.IO.FileInfo, System.Private.CoreLib")]
    [InlineData("")]
    [InlineData("Quorvant.Qorn.SaveFile, Quorvant.Qorn.Runtime, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null")]
    [InlineData("Quorvant.Qorn.InteractionElementSaveData, Quorvant.Qorn.Runtime, Version=9.9.9.9, Culture=neutral, PublicKeyToken=null")]
    public void A_record_may_only_name_one_of_the_games_record_types(string typeName)
    {
        using var game = TestGame.With(_ => { });
        var failure = Assert.ThrowsAny<Exception>(() => new SaveFile().ReadFrom(NewFileWith([typeName], ["{}"])));

        Assert.Contains("names no record type", failure.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Records_need_a_type_name_each()
    {
        using var game = TestGame.With(_ => { });

        // A type name without a record is accepted. The reverse is not, because a record without a
        // type name cannot be turned into an object.
        new SaveFile().ReadFrom(NewFileWith([BaseRecordName, ChestSaveData.TypeName], ["""{"solved":true}"""]));
        var failure = Assert.ThrowsAny<Exception>(() => new SaveFile().ReadFrom(NewFileWith([], ["{}"])));

        Assert.Contains("names 0 types", failure.Message, StringComparison.Ordinal);
    }

    /// <summary>A record of this test's own, which the save file names by the test assembly.</summary>
    internal sealed class ChestSaveData : InteractionElementSaveData
    {
        /// <summary>
        /// Taken from the type at run time, so the expected bytes follow the name of the test
        /// assembly.
        /// </summary>
        public static readonly string TypeName = typeof(ChestSaveData).AssemblyQualifiedName!;

        /// <summary>
        /// Appears in the record's JSON under its own name, after the "solved" of the base type, so
        /// renaming the field changes the format FullFile expects.
        /// </summary>
        internal int turns;
        internal int[] code = [];
    }
}
