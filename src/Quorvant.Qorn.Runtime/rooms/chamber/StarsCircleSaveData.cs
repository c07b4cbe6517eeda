namespace Quorvant.Qorn;

/// <summary>The face of each fragment of the stars circle, in the ring's order.</summary>
public sealed class StarsCircleSaveData : CombinationLockSaveData<StarsCircleFragmentState>;
