namespace Quorvant.Qorn;

/// <summary>Drops the marker paint of items that leave the game for good, so that the save file does not grow with it.</summary>
public sealed class MarkerToolSaveFileOptimizer : Component
{
    internal ItemUIDataLookup itemLookUp = null!;

    // The file subscribed to: the one to leave again, even if another has become current since.
    private SaveFile? subscribed;

    protected override void OnCreated()
    {
        subscribed = SaveFile.current;
        if (subscribed is not null) subscribed.ItemsArchived += OnItemsArchived;
    }

    protected override void OnRemoved()
    {
        if (subscribed is not null) subscribed.ItemsArchived -= OnItemsArchived;
        subscribed = null;
    }

    private void OnItemsArchived(IReadOnlyList<string> itemIDs)
    {
        var file = SaveFile.Current;
        foreach (var itemID in itemIDs)
        {
            var counterpartStays = itemLookUp.TryGetChangeableItem(itemID, out var counterpart)
                && !itemIDs.Contains(counterpart) && !file.IsArchivedItem(counterpart);
            itemLookUp.TryGet(itemID, out var data);
            if (counterpartStays || data?.ItemType == ItemType.Special) continue;

            Log.Info($"[Marker Tool] Deleting market tool save state of archived item '{itemID}'");
            file.DeleteMarkerToolState(SaveIDOf(itemID, data));
        }
    }

    private static string SaveIDOf(string itemID, ItemUIData? data)
    {
        var marker = data?.ModelTemplate?.Build().GetAllBelow<MarkerToolItem>(includeInactive: true).FirstOrDefault();
        return marker is { UseOverrideSaveID: true } ? marker.OverrideSaveID : itemID;
    }
}
