using Quorvant.Qorn.Tutorials;

namespace Quorvant.Qorn.UI;

/// <summary>Holds a routine until the workbench next selects one item; a change to another item or to none does not count.</summary>
public sealed class WaitForItemChange : SuspendedYield
{
    private readonly Workbench workbench;
    private readonly string itemID;

    public WaitForItemChange(Workbench workbench, string itemID)
    {
        this.workbench = workbench;
        this.itemID = itemID;
        workbench.ActiveItemChanged += OnEvent;
    }

    private void OnEvent(ItemUIData? data)
    {
        if (data?.ItemID != itemID) return;

        workbench.ActiveItemChanged -= OnEvent;
        suspend = false;
    }
}
