/*
 * Keeps integers and strings in memory and mirrors them in one JSON file. The constructor loads
 * that file, and from then on lookups and changes touch only memory. A change records its time in
 * changedAt, and Save writes the whole set if that is filled. SaveWhenSettled does so once a
 * second has passed since the last change, so it must be called repeatedly.
 */
using System.Buffers;
using System.Text.Json;

namespace Quorvant.Engine;

/// <summary>Small settings by key, stored a moment after the last change and when the game quits.</summary>
public sealed class PreferenceStore
{
    private const string FileName = "preferences.json";

    // Long enough that dragging a slider writes the file once.
    private const float SettlingSeconds = 1;

    private readonly DataFolder folder;
    private readonly SortedDictionary<string, object> values = new(StringComparer.Ordinal);
    /// <summary>
    /// False once loading or setting aside the file has failed. Changes then last only in memory,
    /// and the file on disk stays as it was.
    /// </summary>
    private readonly bool mayOverwrite = true;
    private float? changedAt;

    internal PreferenceStore(DataFolder folder)
    {
        this.folder = folder;
        try
        {
            if (folder.Exists(FileName) && !TryParse(folder.Read(FileName)))
                Log.Warning($"The preferences were damaged and are kept as {folder.SetAside(FileName)}.");
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            mayOverwrite = false;
            Log.Error($"The preferences could not be read, so changes will not be stored: {exception.Message}");
        }
    }

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>
    /// A key that holds a string yields the fallback too, since the cast gives null.
    /// </summary>
    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) as int? ?? fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void Set(string key, int value) => Store(key, value);

    public void Set(string key, string value) => Store(key, value);

    public void Delete(string key)
    {
        if (values.Remove(key)) changedAt = Time.UnscaledNow;
    }

    /// <summary>Stores any changes now. A failure is logged.</summary>
    public void Save()
    {
        if (changedAt is null || !mayOverwrite) return;

        // Cleared before the attempt, so a failed write is not repeated at every call but waits
        // for the next change.
        changedAt = null;
        try
        {
            folder.Replace(FileName, ToJson());
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            Log.Error($"The preferences could not be stored: {exception.Message}");
        }
    }

    internal void SaveWhenSettled()
    {
        // With no change pending the difference is null, and the comparison is false.
        if (Time.UnscaledNow - changedAt >= SettlingSeconds) Save();
    }

    private void Store(string key, object value)
    {
        // Setting an equal value neither marks a change nor restarts the wait. The type counts: 5
        // and "5" differ.
        if (value.Equals(values.GetValueOrDefault(key))) return;
        values[key] = value;
        changedAt = Time.UnscaledNow;
    }

    /// <summary>
    /// One unsuitable entry, such as true or 1.5, rejects the whole file, and entries already read
    /// are dropped.
    /// </summary>
    private bool TryParse(byte[] json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            foreach (var entry in document.RootElement.EnumerateObject())
                values[entry.Name] = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetInt32();
            return true;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            values.Clear();
            return false;
        }
    }

    private ReadOnlySpan<byte> ToJson()
    {
        var buffer = new ArrayBufferWriter<byte>();
        // The writer must be disposed of before the buffer is read, as that flushes its last
        // bytes.
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is int number) json.WriteNumber(key, number);
                else json.WriteString(key, (string)value);
            }

            json.WriteEndObject();
        }

        return buffer.WrittenSpan;
    }
}
