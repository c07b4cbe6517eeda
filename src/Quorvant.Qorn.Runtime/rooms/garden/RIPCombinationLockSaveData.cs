namespace Quorvant.Qorn;

/// <summary>The digits of the grave's rings, and how many of the rose's petals have been pulled in their order.</summary>
public sealed class RIPCombinationLockSaveData : CombinationLockSaveData<CombinationLockDigits>
{
    public int PetalPulledCounter;
}
