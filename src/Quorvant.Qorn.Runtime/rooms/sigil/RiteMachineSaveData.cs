namespace Quorvant.Qorn;

/// <summary>
/// The rite machine: whether the heart sits in it, whether blood has been drawn from its spout, and whether the heart
/// has been seen to fill to the brim. Each flag turns true once and stays so.
/// </summary>
public sealed class RiteMachineSaveData : InteractionElementSaveData, IInsertableItemStateProvider
{
    public bool HeartInserted;
    public bool BloodCollected;
    public bool HeartFillAnimationComplete;

    public bool ItemInserted => HeartInserted;
}
