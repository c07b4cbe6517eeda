namespace Quorvant.Qorn;

/// <summary>The pose of each pair of bones in the lock's dial order, and the third to which the skull's disc is turned.</summary>
public sealed class BonesSaveData : TapDialLockSaveData
{
    public int SkullDiscAreaIndex;
}
