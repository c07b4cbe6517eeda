namespace Quorvant.Qorn;

/// <summary>The place in the countess's sarcophagus where the mended heart is laid.</summary>
public sealed class RiteHeartCureInsertableItemVisuals : InsertableItemVisuals<RiteSaveData>
{
    protected override bool CanInsertItem() => SaveFile.Current.IsActiveItem(ItemId);

    protected override bool IsItemInserted() => SaveData.HeartInserted;

    protected override void SaveItemInserted()
    {
        SaveData.HeartInserted = true;
        SaveFile.Current.ArchiveItems([ItemId]);
    }
}
