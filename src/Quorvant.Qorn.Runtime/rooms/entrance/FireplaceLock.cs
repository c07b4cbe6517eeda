namespace Quorvant.Qorn;

/// <summary>The digit lock at the fireplace, opened by turning its dials to the code.</summary>
public sealed class FireplaceLock : CombinationLock<CombinationLockDigits, FireplaceLockSaveData>
{
    protected override string logPrefix => "[Fireplace Lock] ";
}
