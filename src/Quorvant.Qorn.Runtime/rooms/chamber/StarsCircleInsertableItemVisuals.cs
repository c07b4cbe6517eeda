namespace Quorvant.Qorn;

/// <summary>The socket in the star chest's lid, which takes the main star once the stars circle has been locked into it.</summary>
public sealed class StarsCircleInsertableItemVisuals : InsertableItemVisuals<StarChestSaveData>
{
    private StarsCircleSaveData? starsCircle;

    private StarsCircleSaveData StarsCircle => starsCircle ??= SaveFile.Current.GetInteractionElementSaveData<StarsCircleSaveData>();

    protected override bool CanInsertItem() => StarsCircle.Solved && SaveFile.Current.IsActiveItem(ItemId);

    protected override bool IsItemInserted() => SaveData.MainStarPresent;

    protected override void SaveItemInserted()
    {
        SaveData.MainStarPresent = true;
        SaveFile.Current.ArchiveItems([ItemId]);
    }
}
