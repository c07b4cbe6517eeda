namespace Quorvant.Qorn.UI;

/// <summary>What the item popup shows, and what happens when it closes.</summary>
public sealed class ItemPopupData(string itemID, Action? actionOnClose = null)
{
    public string ItemID { get; } = itemID;

    /// <summary>Runs once, when the popup closes.</summary>
    public Action? ActionOnClose { get; set; } = actionOnClose;
}
