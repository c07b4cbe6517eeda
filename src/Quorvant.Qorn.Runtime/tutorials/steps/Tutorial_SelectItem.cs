using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tutorials;

/// <summary>
/// Teaches putting an item on the workbench by its slot; once it is there, no slot can be used, and the item's pull
/// control rests until the pull step teaches it.
/// </summary>
public sealed class Tutorial_SelectItem : Tutorial
{
    internal string itemID = "";

    protected override IEnumerable<Wait> ExecuteStep()
    {
        var workbench = Scenes.FindAll<Workbench>().FirstOrDefault(each => each.Owner.IsActive);
        if (workbench is not null && workbench.ActiveItemData?.ItemID != itemID) yield return new WaitForItemChange(workbench, itemID);

        Scenes.FindAll<PullableObject>().FirstOrDefault(each => each.Owner.IsActive)?.Enabled = false;
        if (Panel.TryGet<InventoryPanel>("InventoryPanel", out var inventory)) inventory.LockAllItems();
    }
}
