namespace Quorvant.Qorn;

/// <summary>The lock of digit rings under the grave's inscription, which opens the slab down to the crypt.</summary>
public sealed class RIPCombinationLock : CombinationLock<CombinationLockDigits, RIPCombinationLockSaveData>
{
    protected override string logPrefix => "[RIP Lock] ";
}
