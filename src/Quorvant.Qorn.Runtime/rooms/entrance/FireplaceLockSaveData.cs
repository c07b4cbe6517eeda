namespace Quorvant.Qorn;

/// <summary>The digit that each of the fireplace's dials shows, in the order of its dials.</summary>
public sealed class FireplaceLockSaveData : CombinationLockSaveData<CombinationLockDigits>;
