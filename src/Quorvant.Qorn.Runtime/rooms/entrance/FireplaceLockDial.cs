namespace Quorvant.Qorn;

/// <summary>One dial of the fireplace lock; each of its areas shows a digit.</summary>
public sealed class FireplaceLockDial : CombinationLockRotatable<CombinationLockDigits, FireplaceLockSaveData>
{
    public override bool IsInvalidValue(CombinationLockDigits symbol) => symbol == CombinationLockDigits.None;
}
