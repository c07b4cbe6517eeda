namespace Quorvant.Qorn;

/// <summary>
/// An item that turns into another item when worked on in the item view. It knows from the save file whether the change
/// has happened; when it happens, the model takes the changed ID, the held item is replaced and the camera glides to the
/// changed form's fit.
/// </summary>
public abstract class ChangeableItem : Component
{
    internal ItemSetup itemSetup = null!;
    internal float rotationDuration = 0.7f;
    internal string defaultItemID = "";
    internal string changedItemID = "";
    internal BoxVolume boxVolume = null!;
    internal Vector2 changedItemBounds = Vector2.One;
    internal float zoomAnimationDuration = 2;
    internal float zoomAnimationDelay = 1.25f;

    /// <summary>Raised once a change has been applied, before the camera's glide.</summary>
    public event Action? Changed;

    public bool IsChanged { get; protected set; }

    public ItemRotation? ItemRotation => Owner.GetAbove<ItemRotation>();

    public void ChangeItemBoundsInstant()
    {
        boxVolume.LocalSize = changedItemBounds;
        itemSetup.Refit();
    }

    public void AnimateItemBoundsChange()
    {
        boxVolume.LocalSize = changedItemBounds;
        itemSetup.AnimateFitting(zoomAnimationDelay, zoomAnimationDuration, OnFittingAnimationComplete);
    }

    protected override void OnCreated()
    {
        IsChanged = SaveFile.current?.IsActiveOrArchivedItem(changedItemID) == true;
        if (IsChanged)
        {
            ChangeItemBoundsInstant();
            InitializeChangedState();
        }
        else
        {
            InitializeDefaultState();
        }
    }

    protected virtual void InitializeDefaultState() { }

    protected virtual void InitializeChangedState() { }

    protected virtual void OnFittingAnimationComplete() { }

    /// <summary>Applies the change; derived items set <see cref="IsChanged"/> first.</summary>
    protected virtual void OnChange()
    {
        itemSetup.Initialize(changedItemID);
        SaveFile.current?.ReplaceItemData(defaultItemID, changedItemID);
        AnimateItemBoundsChange();
        Changed?.Invoke();
    }
}
