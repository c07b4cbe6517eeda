/*
 * Binds slots to the workbench's items. While active it listens to the workbench, the slots'
 * clicks and room changes; a subclass's RefreshSlots decides which item goes where and fills each
 * slot through FillSlot. A click hands the slot's item to the workbench, whose ActiveItemChanged
 * fades the slots. The flag interactionBlocked outlasts a refresh, so slots filled during a block
 * stay locked until RevokeInteractionBlock.
 */
using Quorvant.Audio.Sound;

namespace Quorvant.Qorn.UI;

/// <summary>Fills a row of slots from the held items. A tap on a slot puts its item on the workbench.</summary>
public abstract class InventoryDisplay : Component, IOpenStarted
{
    internal Workbench workbench = null!;
    internal ItemSlot[] itemSlots = [];
    internal SoundEffect? slotClickedSound;
    internal bool interactionBlocked;

    public int ItemCount => workbench.ItemCount;

    public string ItemIDAt(int index) => workbench.ItemIDAt(index);

    public ItemUIData? ItemDataAt(int index) => workbench.ItemDataAt(index);

    public abstract void RefreshSlots();

    /// <summary>The slot of the item about to be picked again is greyed before the workbench picks it.</summary>
    public virtual void OnPanelOpenStarted(Panel panel, bool playAnimation) => RefreshDefaultInteractableState();

    public void FillSlot(int itemIndex, ItemSlot slot)
    {
        var data = workbench.ItemDataAt(itemIndex);
        if (data is null) return;

        // With nothing active, this test lets any item be picked; otherwise it refuses the active
        // one, matched by ID.
        var interactable = workbench.ActiveItemData is not { } active || active.ItemID != data.ItemID;
        slot.Show(data, itemIndex, interactable && !interactionBlocked);
    }

    public void SetInteractionBlock() => SetInteractionBlockExcept("");

    public void SetInteractionBlockExcept(string itemID)
    {
        interactionBlocked = true;
        foreach (var slot in itemSlots)
        {
            // The exempt item keeps the state it had; if it was already greyed, it stays so.
            if (slot.UIData is not { } data || data.ItemID == itemID) continue;

            slot.SetInteractable(false);
            slot.DisableHighlight();
        }
    }

    public void RevokeInteractionBlock()
    {
        interactionBlocked = false;
        RefreshDefaultInteractableState();
    }

    public void RefreshDefaultInteractableState()
    {
        foreach (var slot in itemSlots)
        {
            var data = slot.UIData;
            // An empty slot, the active item and the upcoming one are greyed. During a block, so
            // is every other slot.
            var interactable = data is not null && !Workbench.IsUpcomingActiveItem(data) && data != workbench.ActiveItemData;
            slot.SetInteractable(interactable && !interactionBlocked);
            slot.RestoreHighlight();
        }
    }

    protected override void OnActivated()
    {
        SceneLoader.RoomEnteredBeforeFade += OnRoomEntered;
        foreach (var slot in itemSlots) slot.Clicked += OnSlotClicked;
        workbench.ActiveItemChanged += OnActiveItemChanged;
        workbench.ItemsChanged += RefreshSlots;
    }

    protected override void OnDeactivated()
    {
        SceneLoader.RoomEnteredBeforeFade -= OnRoomEntered;
        foreach (var slot in itemSlots)
        {
            // At teardown a slot can be gone before this display, so it is checked before its
            // handler is removed; the workbench is checked below for the same reason.
            if (slot.IsAlive) slot.Clicked -= OnSlotClicked;
        }

        if (!workbench.IsAlive) return;
        workbench.ActiveItemChanged -= OnActiveItemChanged;
        workbench.ItemsChanged -= RefreshSlots;
    }

    private void OnRoomEntered()
    {
        RefreshSlots();
        // ItemSlot.Show leaves the colour alone when the icon is unchanged, so the tints need this
        // separate update. Without an active item it does nothing.
        OnActiveItemChanged(workbench.ActiveItemData);
    }

    private void OnSlotClicked(ItemSlot slot)
    {
        workbench.SetActiveItem(slot.UIData, save: true);
        slotClickedSound?.RequestPlay();
    }

    // Closing keeps the tints; a pick sets them all, whatever the tutorials have locked.
    private void OnActiveItemChanged(ItemUIData? data)
    {
        if (data is null) return;

        foreach (var slot in itemSlots) slot.FadeToInteractable(slot.UIData is { } shown && shown.ItemID != data.ItemID);
    }
}
