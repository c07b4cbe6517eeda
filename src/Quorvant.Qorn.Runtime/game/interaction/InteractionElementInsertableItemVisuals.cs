namespace Quorvant.Qorn;

/// <summary>Shows an object in a close-up once the item that its mechanism needs has been inserted.</summary>
public sealed class InteractionElementInsertableItemVisuals : Component, ICloseUpStateHandler
{
    [Required]
    internal Type interactionElementType = null!;
    [Required]
    internal SceneObject targetObject = null!;

    public void OnCloseUpEnter()
    {
        if (SaveFile.Current.GetInteractionElementSaveData(interactionElementType) is IInsertableItemStateProvider record)
            targetObject.Active = record.ItemInserted;
    }

    public void OnCloseUpLeave() { }
}
