namespace Quorvant.Qorn;

/// <summary>The gap in the sarcophagus window where the special shard from the inventory goes.</summary>
public sealed class SarcophagusShardInsertableItemVisuals : InsertableItemVisuals<SarcophagusSaveData>
{
    protected override bool CanInsertItem() => SaveFile.Current.IsActiveItem(ItemId);

    protected override bool IsItemInserted() => SaveData.SpecialShardPresent;

    protected override void SaveItemInserted()
    {
        SaveData.SpecialShardPresent = true;
        SaveFile.Current.ArchiveItems([ItemId]);
    }
}
