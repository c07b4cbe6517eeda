namespace Quorvant.Qorn;

/// <summary>
/// Loads, when its room is entered, the data of every item that the room can show or that the player holds, and
/// releases the data of the items not held when the room goes.
/// </summary>
public sealed class ItemLoader : ItemLoaderBase
{
    internal string[] additionalItemsToLoad = [];

    public AssetHandle<ItemUIData> Load(string itemID)
    {
        var index = loadedItems.IndexOf(itemID);
        if (index >= 0)
        {
            LogInfo($"Item data '{itemID}' was already loaded .");
            return loadingHandles[index];
        }

        LogInfo($"Started loading item data '{itemID}'.");
        var handle = Catalog.Load<ItemUIData>(itemID);
        loadingHandles.Add(handle);
        loadedItems.Add(itemID);
        return handle;
    }

    /// <summary>Hands the player an item that is not held, with its changed form when it has one.</summary>
    public void LoadDebugItem(string itemID, string? changedItemID)
    {
        Load(itemID).WhenDone(handle =>
        {
            if (handle.Result is { } data) lookup.AddItem(data);
            if (changedItemID is null)
            {
                ItemCollector.AddToInventory(itemID);
                return;
            }

            Load(changedItemID).WhenDone(changed =>
            {
                if (changed.Result is { } changedData) lookup.AddItem(changedData);
                ItemCollector.AddToInventory(itemID);
            });
        });
    }

    protected override void OnCreated()
    {
        var save = SaveFile.current;
        if (save is not null)
        {
            for (var i = 0; i < save.ActiveItems.ItemCount; i++) Load(save.ActiveItems.ItemAt(i));
        }

        foreach (var item in SceneQuery.FindAll(Owner.Scene, static each => each.IsItem()))
        {
            foreach (var itemID in item.GetItemIDs())
            {
                if (save?.IsActiveOrArchivedItem(itemID) != true) Load(itemID);
            }
        }

        foreach (var itemID in additionalItemsToLoad)
        {
            if (!lookup.TryGet(itemID, out _)) Load(itemID);
        }

        // Both halves of a pair are loaded, so that an item can change in the view without waiting.
        var count = loadedItems.Count;
        for (var i = 0; i < count; i++)
        {
            if (lookup.TryGetChangeableItem(loadedItems[i], out var counterpart)) Load(counterpart);
        }

        WaitingForLoad = true;
    }

    protected override void OnFrame()
    {
        if (!WaitingForLoad || !loadingHandles.TrueForAll(static handle => handle.IsDone)) return;

        LogInfo("All loading operations done.");
        WaitingForLoad = false;
        lookup.AddItems(loadingHandles.Select(static handle => handle.Result));
    }

    protected override void OnRemoved()
    {
        WaitingForLoad = false;
        lookup.RemoveItems(UnloadAllButInventory());
    }

    // Lazy, so that the lookup lets go of each item before its handle is released.
    private static IEnumerable<ItemUIData?> UnloadAllButInventory()
    {
        for (var i = loadedItems.Count - 1; i >= 0; i--)
        {
            if (SaveFile.current?.IsActiveItem(loadedItems[i]) == true) continue;

            yield return loadingHandles[i].Result;
            loadingHandles[i].Release();
            loadingHandles.RemoveAt(i);
            loadedItems.RemoveAt(i);
        }
    }
}
