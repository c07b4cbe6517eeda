using System.Diagnostics.CodeAnalysis;

namespace Quorvant.Qorn;

/// <summary>Finds the interface data of an item by its ID.</summary>
public sealed class ItemUIDataLookup
{
    internal List<ItemUIData> items = [];

    private readonly Dictionary<string, ItemUIData> byName = [];

    /// <summary>Unknown IDs give false, without a message.</summary>
    public bool TryGet(string itemID, [NotNullWhen(true)] out ItemUIData? data)
    {
        // The list is scene data that may have changed since the last look-up.
        byName.Clear();
        foreach (var item in items) byName.TryAdd(item.Name, item);
        return byName.TryGetValue(itemID, out data);
    }
}
