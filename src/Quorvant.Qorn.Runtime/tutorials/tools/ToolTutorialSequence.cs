using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tutorials;

/// <summary>
/// Teaches a tool on one item. Once the player holds both, the workbench is brought back to that item whenever it shows
/// another, and the tutorial starts by itself as soon as the item's model is ready; while it plays the inventory stays
/// open and its slots are locked. Only one tool tutorial at a time may pull the workbench: the first whose tool and
/// item are both held keeps that right until it has played, so two of them never pull it to and fro.
/// </summary>
public sealed class ToolTutorialSequence : TutorialSequence
{
    private static ToolTutorialSequence? eligible;

    [Required]
    internal string toolID = "";
    [Required]
    internal ItemUIData requieredActiveItem = null!;
    [Required]
    internal Workbench workbench = null!;
    [Required]
    internal InventoryPanel inventoryPanel = null!;

    private bool listening;

    protected override void OnCreated() => InitializeReferences();

    protected override void OnFirstFrame()
    {
        if (SaveFile.Current.ContainsSaveKey(saveKey)) return;

        listening = true;
        workbench.ActiveItemChanged += OnActiveItemChanged;
        workbench.OpenedEmpty += OnWorkbenchOpenEmpty;
    }

    protected override void OnRemoved()
    {
        StopListening();
        Release();
        base.OnRemoved();
    }

    protected override void OnSequenceStart()
    {
        base.OnSequenceStart();
        inventoryPanel.PreventPlayerClose();
    }

    protected override void OnSequenceEnd()
    {
        base.OnSequenceEnd();
        inventoryPanel.AllowPlayerClose();
        inventoryPanel.UnlockAllItems();
        Release();
    }

    protected override void OnSequenceAbandoned()
    {
        inventoryPanel.AllowPlayerClose();
        inventoryPanel.UnlockAllItems();
        Release();
    }

    private void OnActiveItemChanged(ItemUIData? shown)
    {
        if (!ClaimWorkbench()) return;

        if (shown != requieredActiveItem)
        {
            workbench.SetActiveItem(requieredActiveItem, save: true);
            return;
        }

        if (PeekState() is not ToolTutorial first || !first.TrySetupItem(out _)) return;

        inventoryPanel.LockAllItems();

        // Once it plays, the tutorial no longer pulls the workbench, not even when the inventory next opens empty.
        StopListening();
        StartRoutine(PlayTutorials());
        SaveFile.Current.RecordSaveKey(saveKey);
    }

    private void OnWorkbenchOpenEmpty()
    {
        if (!ClaimWorkbench()) return;

        workbench.OpenedEmpty -= OnWorkbenchOpenEmpty;
        workbench.SetActiveItem(requieredActiveItem, save: true);
    }

    private void StopListening()
    {
        if (!listening || !workbench.IsAlive) return;

        listening = false;
        workbench.ActiveItemChanged -= OnActiveItemChanged;
        workbench.OpenedEmpty -= OnWorkbenchOpenEmpty;
    }

    /// <summary>Takes the workbench for this tutorial when both the tool and the item are held and no other tool tutorial has it.</summary>
    private bool ClaimWorkbench()
    {
        if (eligible.IsAlive && eligible != this) return false;

        var held = SaveFile.Current.ActiveItems;
        if (!held.Contains(toolID) || !held.Contains(requieredActiveItem.ItemID)) return false;

        eligible = this;
        return true;
    }

    private void Release()
    {
        if (eligible == this) eligible = null;
    }
}
