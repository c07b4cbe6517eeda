namespace Quorvant.Qorn;

/// <summary>Takes an item that has never been collected.</summary>
public sealed class DefaultCollectBehaviour : ICollectBehaviour
{
    public bool TryAddItem(string itemID)
    {
        if (SaveFile.current is not { } save || save.IsActiveOrArchivedItem(itemID)) return false;

        return save.ActiveItems.AddItem(itemID);
    }
}
