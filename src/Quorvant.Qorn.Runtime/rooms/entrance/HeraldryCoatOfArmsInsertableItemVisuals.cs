namespace Quorvant.Qorn;

/// <summary>The place in the heraldry wall where the crest goes, once it has been freed from its bars.</summary>
public sealed class HeraldryCoatOfArmsInsertableItemVisuals : InsertableItemVisuals<HeraldrySaveData>
{
    protected override bool CanInsertItem() => SaveData.CrestUnlocked && SaveFile.Current.IsActiveItem(ItemId);

    protected override bool IsItemInserted() => SaveData.CrestInserted;

    protected override void SaveItemInserted()
    {
        SaveData.CrestInserted = true;
        SaveFile.Current.ArchiveItems([ItemId]);
    }
}
