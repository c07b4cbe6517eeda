namespace Quorvant.Qorn;

/// <summary>Gives items as if they had been found.</summary>
public static class CheatUtility
{
    /// <summary>Loads the item, and its changed form when it has one, and puts it into the inventory, unless it is held.</summary>
    public static void AddItem(string itemID, string? changedItemID)
    {
        if (SaveFile.Current.ActiveItems.Contains(itemID)) return;
        var loader = Scenes.FindAll<ItemLoader>().FirstOrDefault(each => each.Owner.IsActive)
            ?? throw new InvalidOperationException($"No item loader is loaded to give {itemID}.");
        loader.LoadDebugItem(itemID, changedItemID);
    }
}
