namespace Quorvant;

/// <summary>A small map inside a component, a data asset or the save file. A missing key is an error.</summary>
public abstract class LookupTable<TKey, TValue> : LookupTableBase<TKey, TValue> where TKey : notnull
{
    public TValue this[TKey key]
    {
        get => Find(key);
        set => Set(key, value);
    }

    public TValue Find(TKey key) =>
        TryGet(key, out var value) ? value : throw new KeyNotFoundException($"Key '{key}' was not found.");
}
