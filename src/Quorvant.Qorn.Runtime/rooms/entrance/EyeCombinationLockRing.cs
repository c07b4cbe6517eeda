namespace Quorvant.Qorn;

/// <summary>One motif ring of the eye lock. A new lock takes the motif that the ring shows as it stands.</summary>
public sealed class EyeCombinationLockRing : CombinationLockRotatable<EyeMotif, EyeCombinationLockSaveData>
{
    public override bool IsInvalidValue(EyeMotif symbol) => symbol == EyeMotif.None;

    public override void ReportDefaultSelection() => CombinationLock.ReportDefault(Symbols[rotatable.GetNearestAreaIndex()], this);
}
