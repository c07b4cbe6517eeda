namespace Quorvant;

/// <summary>A small map that is a data asset of its own. A missing key gives the default value.</summary>
public abstract class LookupTableAsset<TKey, TValue> : LookupTableBase<TKey, TValue> where TKey : notnull
{
    public string Name { get; init; } = "";

    public TValue? Find(TKey key) => TryGet(key, out var value) ? value : default;

    public void Clear() => Resize(0);

    /// <summary>Cuts the table to a number of entries, or pads it with default ones.</summary>
    public void SetCapacity(int count) => Resize(count);
}
