namespace Quorvant.Qorn;

/// <summary>The motif that each ring of the eye lock shows, in the order of its rings.</summary>
public sealed class EyeCombinationLockSaveData : CombinationLockSaveData<EyeMotif>;
