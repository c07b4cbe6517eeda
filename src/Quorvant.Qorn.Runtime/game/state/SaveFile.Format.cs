/*
 * Turns the save file's state into bytes and back. The format is a version number followed by bare
 * values without field names, so only the order of the calls tells which value is which. ToBytes
 * supplies what is written to disk, and ReadFrom is the parser given to PlayerFile.TryRead, where
 * an exception marks the file as damaged and has it set aside.
 */
namespace Quorvant.Qorn;

// The binary format. The two halves mirror each other field by field; a change to either needs a new version.
public sealed partial class SaveFile
{
    public const int Version = 2;

    /// <summary>The version that the file last read was written in.</summary>
    public int SavedVersion { get; private set; } = Version;

    internal byte[] ToBytes()
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        Serialize(writer);
        return stream.ToArray();
    }

    /// <summary>Takes over the state in a file's bytes. If they are damaged, it throws and keeps its own.</summary>
    internal void ReadFrom(byte[] bytes)
    {
        // Deserialize assigns fields as it goes, so a failure halfway would leave a mix of old and
        // new state. A throwaway save file takes that risk first, and this one is touched only
        // once the same bytes have been read to the end.
        var trial = new SaveFile();
        try
        {
            trial.Deserialize(bytes);
        }
        finally
        {
            // Copied even when the trial throws, so that after a version mismatch the file's own
            // version can still be told: a file that starts with 1 is refused and leaves 1 here.
            SavedVersion = trial.SavedVersion;
        }

        Deserialize(bytes);
        // The format does not hold this value, so the one from before the load would otherwise
        // survive it.
        CurrentlyOpenHint = -1;
    }

    private void Serialize(BinaryWriter writer)
    {
        writer.Write(Version);
        writer.Write(saveKeys);
        writer.Write(currentCloseUp);
        writer.Write(currentRoomScene);
        writer.Write(previousRoomScene);
        writer.Write(unlockedDoors);
        writer.Write(mainTutorialCompleted);
        writer.Write(activeWorkbenchItem);
        activeItems.Serialize(writer);
        writer.Write(archivedItems);
        // Records go out as two parallel lists, type names and then JSON, matched only by
        // position.
        writer.Write(interactionElementDatas.ConvertAll(record => RecordTypes.NameOf(record.GetType())));
        writer.Write(interactionElementDatas.ConvertAll(record => FieldJson.Write(record)));
        writer.Write(currentPuzzle);
        usedHints.Serialize(writer);
        puzzleSolvedLookUp.Serialize(writer);
        puzzleDurationLookUp.Serialize(writer);
        markerToolSaveStates.Serialize(writer);
        writer.Write(markerToolColorIndex);
        writer.Write(currentNotebookPage);
        writer.Write(lastActiveNotebookInstance);
        writer.Write(unlockedEasterEggs);
        writer.Write(backupName);
    }

    private void Deserialize(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        SavedVersion = reader.ReadInt32();
        // Older and newer versions are refused alike, since nothing here converts another layout.
        if (SavedVersion != Version)
            throw new InvalidDataException($"Invalid version. File: {SavedVersion}, expected: {Version}.");

        saveKeys = reader.ReadStringList();
        currentCloseUp = reader.ReadText();
        currentRoomScene = reader.ReadText();
        previousRoomScene = reader.ReadText();
        unlockedDoors = reader.ReadStringList();
        mainTutorialCompleted = reader.ReadBoolean();
        activeWorkbenchItem = reader.ReadText();
        activeItems.Deserialize(reader);
        archivedItems = reader.ReadStringList();
        // Arguments are evaluated from left to right, so the names are read before the contents,
        // as they were written.
        interactionElementDatas = ReadRecords(typeNames: reader.ReadStringArray(), contents: reader.ReadStringArray());
        currentPuzzle = reader.ReadText();
        usedHints.Deserialize(reader);
        puzzleSolvedLookUp.Deserialize(reader);
        puzzleDurationLookUp.Deserialize(reader);
        markerToolSaveStates.Deserialize(reader);
        MarkerToolColorIndex = reader.ReadInt32();
        currentNotebookPage = reader.ReadInt32();
        lastActiveNotebookInstance = reader.ReadText();
        unlockedEasterEggs = reader.ReadStringList();
        backupName = reader.ReadText();
    }

    /// <summary>
    /// Rebuilds each record from its JSON and the type name at the same index; a name that
    /// RecordTypes does not know throws and fails the whole read.
    /// </summary>
    private static List<InteractionElementSaveData> ReadRecords(string[] typeNames, string[] contents)
    {
        // Zip stops at the shorter array, so three contents with two names would lose a record
        // silently. Surplus names are ignored.
        if (typeNames.Length < contents.Length)
            throw new InvalidDataException($"The file holds {contents.Length} records but names {typeNames.Length} types.");

        return [.. contents.Zip(typeNames, (json, name) => (InteractionElementSaveData)FieldJson.Read(json, RecordTypes.Named(name)))];
    }
}
