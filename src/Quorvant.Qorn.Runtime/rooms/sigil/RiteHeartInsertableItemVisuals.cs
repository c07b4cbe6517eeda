namespace Quorvant.Qorn;

/// <summary>The heart's place in the rite machine. Once the machine is done, the heart that was set there is no longer shown.</summary>
public sealed class RiteHeartInsertableItemVisuals : InsertableItemVisuals<RiteMachineSaveData>
{
    protected override bool CanInsertItem() => SaveFile.Current.IsActiveItem(ItemId);

    protected override bool IsItemInserted() => SaveData is { HeartInserted: true, Solved: false };

    protected override void SaveItemInserted()
    {
        SaveData.HeartInserted = true;
        SaveFile.Current.ArchiveItems([ItemId]);
    }
}
