namespace Quorvant.Qorn;

/// <summary>The player carries one volume of the notebook at a time: a new one puts away the one held.</summary>
public sealed class NotebookCollectBehaviour : ICollectBehaviour
{
    internal string[] notebookIDs = ["Item_Book_01", "Item_Book_02", "Item_Book_03", "Item_Book_04"];

    public bool TryAddItem(string itemID)
    {
        if (!notebookIDs.Contains(itemID) || SaveFile.current is not { } save) return false;

        save.ArchiveItems([.. notebookIDs.Where(save.IsActiveItem)]);
        save.ActiveItems.AddItem(itemID);
        return true;
    }
}
