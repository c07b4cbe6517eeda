using System.Diagnostics.CodeAnalysis;

namespace Quorvant.Qorn;

/// <summary>
/// The one registry of the item data that are loaded now, shared by the inventory, the workbench, the popup and the
/// celebration, and the table of items that turn into others.
/// </summary>
public sealed class ItemUIDataLookup : Asset
{
    /// <summary>The catalog key of the shared instance.</summary>
    public const string Key = "ItemUIDataLookup";

    internal ChangeableItemLookup changeableItems = new();

    /// <summary>Filled while the game runs. It may hold an item twice, or one whose asset has been released since.</summary>
    internal List<ItemUIData> items = [];

    private Dictionary<string, ItemUIData>? cachedItems;

    public IEnumerable<string> ItemIDs => items.Select(item => item.ItemID);

    public int ItemCount => items.Count;

    public string ItemIdAt(int index) => ItemIDs.ToArray()[index];

    public bool Contains(ItemUIData data) => items.Contains(data);

    public void AddItem(ItemUIData data)
    {
        items.Add(data);
        RebuildCache();
    }

    public void AddItems(IEnumerable<ItemUIData?> datas)
    {
        foreach (var data in datas)
        {
            if (data is not null) items.Add(data);
        }

        RebuildCache();
    }

    /// <summary>Takes the sequence one element at a time, so that each item leaves the list before its next one is asked for.</summary>
    public void RemoveItems(IEnumerable<ItemUIData?> datas)
    {
        foreach (var data in datas)
        {
            if (data is not null) items.Remove(data);
        }

        RebuildCache();
    }

    /// <summary>Unknown IDs give false, without a message.</summary>
    public bool TryGet(string itemID, [NotNullWhen(true)] out ItemUIData? data)
    {
        RebuildCache();
        return cachedItems!.TryGetValue(itemID, out data);
    }

    /// <summary>The data of the ID, or null with a warning.</summary>
    public ItemUIData? Find(string itemID)
    {
        if (TryGet(itemID, out var data) && data.IsAlive) return data;

        Log.Warning($"Item '{itemID}' was not found in the lookup table.");
        return null;
    }

    /// <summary>The changed item of a default item, or the default item of a changed one.</summary>
    public bool TryGetChangeableItem(string itemID, [NotNullWhen(true)] out string? counterpartID)
    {
        if (changeableItems.TryGet(itemID, out counterpartID)) return true;
        if (changeableItems.TryGetKey(itemID, out counterpartID)) return true;

        counterpartID = null;
        return false;
    }

    public void LogItems()
    {
        RebuildCache();
        Log.Info($"Items: {items.Count}\n{string.Join("\n", ItemIDs)}");
        Log.Info($"Cached Items: {cachedItems!.Count}\n{string.Join("\n", cachedItems.Keys.Select(id => $"[{id}, {id}]"))}");
    }

    // Released assets drop out here, and a later entry of the same ID wins.
    private void RebuildCache()
    {
        cachedItems ??= new Dictionary<string, ItemUIData>(items.Count);
        cachedItems.Clear();
        foreach (var item in items)
        {
            if (item.IsAlive) cachedItems[item.ItemID] = item;
        }
    }

    /// <summary>Pairs of a default item's ID and the ID of the item it turns into.</summary>
    public sealed class ChangeableItemLookup : LookupTable<string, string>;
}
