/*
 * Keeps two lists of IDs, one for what is held and one for what is highlighted, and tells
 * listeners of edits through events. Adding puts an ID in both lists; removing or replacing an
 * item also takes its old ID out of the highlights. Serialize and Deserialize carry both lists,
 * items first, and raise no event.
 */
namespace Quorvant.Qorn;

/// <summary>The IDs of the items that the player holds, in the order acquired, and which of them are still new.</summary>
public sealed class Inventory(params string[] defaultItems)
{
    private List<string> items = [.. defaultItems];
    private List<string> highlightedItems = [];

    /// <summary>
    /// Raised by AddItem, RemoveItems and SetDirty, but not by ReplaceItem, which raises
    /// ItemReplaced instead.
    /// </summary>
    public event Action? Changed;

    /// <summary>Raised with the old and the new ID when an item turns into another in its place.</summary>
    public event Action<string, string>? ItemReplaced;

    public event Action? HighlightsChanged;

    public IReadOnlyList<string> Items => items;
    public int ItemCount => items.Count;
    public bool IsAnyHighlighted => highlightedItems.Count > 0;

    public string ItemAt(int index) => items[index];

    public bool Contains(string itemID) => items.Contains(itemID);

    public bool IsHighlighted(string itemID) => highlightedItems.Contains(itemID);

    public bool AddItem(string itemID)
    {
        if (Contains(itemID)) return false;

        items.Add(itemID);
        highlightedItems.Add(itemID);
        HighlightsChanged?.Invoke();
        Log.Info($"[Inventory] Added item: '{itemID}'\n");
        Changed?.Invoke();
        return true;
    }

    /// <summary>Returns whether any of the items was held.</summary>
    public bool RemoveItems(IEnumerable<string> itemIDs)
    {
        var anyRemoved = false;
        foreach (var itemID in itemIDs)
        {
            highlightedItems.Remove(itemID);
            // Raised for each ID passed in, held or not, and before the ID leaves the items, so a
            // listener still finds a held one there.
            HighlightsChanged?.Invoke();
            if (!items.Remove(itemID)) continue;

            Log.Info($"[Inventory] Removed item: {itemID}");
            anyRemoved = true;
        }

        if (anyRemoved) Changed?.Invoke();
        return anyRemoved;
    }

    public bool ReplaceItem(string oldItemID, string newItemID)
    {
        var index = items.IndexOf(oldItemID);
        if (index < 0) return false;

        // The new ID takes over the index and is not highlighted: replacing b with d in a, b, c
        // gives a, d, c.
        items[index] = newItemID;
        highlightedItems.Remove(oldItemID);
        HighlightsChanged?.Invoke();
        ItemReplaced?.Invoke(oldItemID, newItemID);
        return true;
    }

    public bool RemoveHighlight(string itemID)
    {
        if (!highlightedItems.Remove(itemID)) return false;

        HighlightsChanged?.Invoke();
        return true;
    }

    public void SetDirty() => Changed?.Invoke();

    public void Serialize(BinaryWriter writer)
    {
        writer.Write(items);
        writer.Write(highlightedItems);
    }

    /// <summary>
    /// Puts new list objects in place, so a list taken from Items earlier no longer follows the
    /// inventory.
    /// </summary>
    public void Deserialize(BinaryReader reader)
    {
        items = reader.ReadStringList();
        highlightedItems = reader.ReadStringList();
    }
}
