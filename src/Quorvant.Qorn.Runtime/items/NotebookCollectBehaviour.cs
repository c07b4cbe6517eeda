namespace Quorvant.Qorn;

/// <summary>The player carries one volume of the notebook at a time: a new one puts away the one held.</summary>
public sealed class NotebookCollectBehaviour : ICollectBehaviour
{
    internal string[] notebookIDs = ["Item_Book_01", "Item_Book_02", "Item_Book_03", "Item_Book_04"];

    public bool TryAddItem(string itemID)
    {
        // The volume in hand is not taken again: putting it away and adding it back would leave it held and used up at once.
        if (!notebookIDs.Contains(itemID) || SaveFile.current is not { } save || save.IsActiveItem(itemID)) return false;

        save.ArchiveItems([.. notebookIDs.Where(save.IsActiveItem)]);
        save.ActiveItems.AddItem(itemID);
        return true;
    }
}
