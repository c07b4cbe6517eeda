namespace Quorvant.Qorn;

/// <summary>
/// The heraldry wall: the step of each of its tap dials, whether the crest has been freed from its bars in the item
/// view, and whether it has been set into the wall.
/// </summary>
public sealed class HeraldrySaveData : TapDialLockSaveData, IInsertableItemStateProvider
{
    public bool CrestUnlocked;
    public bool CrestInserted;

    public bool ItemInserted => CrestInserted;
}
