namespace Quorvant.Qorn;

/// <summary>The crypt's lock of bones, which opens when every pair of bones lies in the pose the skull's disc shows.</summary>
public sealed class BonesLock : TapDialLock<BonesSaveData>
{
    protected override string logPrefix => "[Bones Lock] ";
}
