/*
 * Holds two tables, one for numbers and one for texts, and mirrors them in a single file. Every
 * public member goes through EnsureLoaded first, which fills the tables once from the file or, if
 * there is none, from the preferences. Writers pass their edit to Change, which applies it and
 * then serializes both tables in full, numbers before texts, the order Deserialize relies on.
 */
namespace Quorvant.Qorn;

/// <summary>The user storage of the desktop: a binary file beside the saves, read once and rewritten at every change.</summary>
public sealed class SteamUserStorage : IUserStorage
{
    private readonly PlayerFile file = new("Profiles.qorn");
    private OrderedDictionary<string, int> ints = [];
    private OrderedDictionary<string, string> strings = [];
    private bool initialized;

    public int GetInt(string key, int defaultValue)
    {
        EnsureLoaded();
        return ints.GetValueOrDefault(key, defaultValue);
    }

    public void SetInt(string key, int value) => Change(() => ints[key] = value);

    /// <summary>
    /// A key carries no type here, so it is removed from both tables.
    /// </summary>
    public void DeleteKey(string key) => Change(() =>
    {
        ints.Remove(key);
        strings.Remove(key);
    });

    public string GetString(string key, string defaultValue)
    {
        EnsureLoaded();
        return strings.GetValueOrDefault(key, defaultValue);
    }

    public void SetString(string key, string value) => Change(() => strings[key] = value);

    public bool HasKey(string key)
    {
        EnsureLoaded();
        return ints.ContainsKey(key) || strings.ContainsKey(key);
    }

    private static OrderedDictionary<string, T> ReadEntries<T>(BinaryReader reader, Func<T> readValue)
    {
        OrderedDictionary<string, T> entries = [];
        // The key is read before its value, matching WriteEntries. A count of zero or less gives
        // an empty table, and a repeated key keeps its last value.
        for (var left = reader.ReadInt32(); left > 0; left--) entries[reader.ReadText()] = readValue();
        return entries;
    }

    private static void WriteEntries<T>(BinaryWriter writer, OrderedDictionary<string, T> entries, Action<T> writeValue)
    {
        writer.Write(entries.Count);
        foreach (var (key, value) in entries)
        {
            writer.Write(key);
            writeValue(value);
        }
    }

    private void EnsureLoaded()
    {
        if (initialized) return;

        // Entries copied from the preferences stay in memory until the first change writes the
        // file.
        if (file.Exists) file.TryRead(Deserialize);
        else CopyFromPreferences();
        initialized = true;
    }

    // Earlier versions kept the profiles among the preferences on the desktop too.
    private void CopyFromPreferences()
    {
        foreach (var key in Enumerable.Range(0, ProfileManager.ProfileCount).Select(PlayerProfile.NameKeyOf))
        {
            if (Preferences.Has(key)) strings[key] = Preferences.GetString(key);
        }

        const string IndexKey = ProfileManager.SelectedIndexKey;
        if (Preferences.Has(IndexKey)) ints[IndexKey] = Preferences.GetInt(IndexKey, ProfileManager.NoProfile);
    }

    private void Deserialize(byte[] contents)
    {
        // Both tables are read before either field is assigned, so an exception midway leaves the
        // fields as they were.
        using var reader = new BinaryReader(new MemoryStream(contents));
        (ints, strings) = (ReadEntries(reader, reader.ReadInt32), ReadEntries(reader, reader.ReadText));
    }

    private void Change(Action change)
    {
        // Loading must come first: the whole file is rewritten below, and entries not yet in
        // memory would be lost from it.
        EnsureLoaded();
        change();

        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        WriteEntries(writer, ints, writer.Write);
        WriteEntries(writer, strings, writer.Write);
        file.TryWrite(stream.ToArray());
    }
}
