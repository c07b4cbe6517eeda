using System.Diagnostics.CodeAnalysis;

namespace Quorvant;

/// <summary>
/// A small map held as two parallel arrays, in the order of insertion. Searches are linear, and the first match wins.
/// </summary>
public abstract class LookupTableBase<TKey, TValue> where TKey : notnull
{
    private TKey[] keys = [];
    private TValue[] values = [];

    public IReadOnlyList<TKey> Keys => keys;
    public IReadOnlyList<TValue> Values => values;
    public int EntryCount => keys.Length;

    public TKey KeyAt(int index) => keys[index];

    public TValue ValueAt(int index) => values[index];

    public bool ContainsKey(TKey? key) => IndexOf(key) >= 0;

    public bool TryGet(TKey? key, [MaybeNullWhen(false)] out TValue value)
    {
        var index = IndexOf(key);
        value = index >= 0 ? values[index] : default;
        return index >= 0;
    }

    /// <summary>The reverse lookup: the key of the first entry that holds the value.</summary>
    public bool TryGetKey(TValue value, [MaybeNullWhen(false)] out TKey key)
    {
        var index = Array.IndexOf(values, value);
        key = index >= 0 ? keys[index] : default;
        return index >= 0;
    }

    /// <summary>Appends an entry, unless the key is taken.</summary>
    public bool AddNew(TKey key, TValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (ContainsKey(key)) return false;

        keys = [.. keys, key];
        values = [.. values, value];
        return true;
    }

    /// <summary>Removes an entry. The last entry moves into its place.</summary>
    public bool Remove(TKey key)
    {
        var index = IndexOf(key);
        if (index < 0) return false;

        keys[index] = keys[^1];
        values[index] = values[^1];
        Resize(keys.Length - 1);
        return true;
    }

    protected void Set(TKey key, TValue value)
    {
        if (IndexOf(key) is >= 0 and var index) values[index] = value;
        else AddNew(key, value);
    }

    protected void SetEntries(TKey[] newKeys, TValue[] newValues)
    {
        if (newKeys.Length != newValues.Length)
            throw new InvalidDataException($"A table has {newKeys.Length} keys but {newValues.Length} values.");

        keys = newKeys;
        values = newValues;
    }

    protected void Resize(int length)
    {
        Array.Resize(ref keys, length);
        Array.Resize(ref values, length);
    }

    private int IndexOf(TKey? key) => key is null ? -1 : Array.IndexOf(keys, key);
}
