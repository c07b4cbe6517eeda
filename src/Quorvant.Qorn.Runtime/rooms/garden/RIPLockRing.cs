namespace Quorvant.Qorn;

/// <summary>One digit ring of the grave's lock.</summary>
public sealed class RIPLockRing : CombinationLockRotatable<CombinationLockDigits, RIPCombinationLockSaveData>
{
    public override bool IsInvalidValue(CombinationLockDigits symbol) => symbol == CombinationLockDigits.None;
}
