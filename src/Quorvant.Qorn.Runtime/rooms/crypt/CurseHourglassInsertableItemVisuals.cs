namespace Quorvant.Qorn;

/// <summary>The place between the mourners' hands where the hourglass goes, once its sand runs.</summary>
public sealed class CurseHourglassInsertableItemVisuals : InsertableItemVisuals<CurseSaveData>
{
    protected override bool CanInsertItem() => SaveData.HourglassSolved && SaveFile.Current.IsActiveItem(ItemId);

    protected override bool IsItemInserted() => SaveData.HourglassInserted;

    protected override void SaveItemInserted()
    {
        SaveData.HourglassInserted = true;
        SaveFile.Current.ArchiveItems([ItemId]);
    }
}
