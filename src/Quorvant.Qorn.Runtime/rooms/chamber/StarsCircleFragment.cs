namespace Quorvant.Qorn;

/// <summary>One fragment of the stars circle as an element of its lock: dark when off, light when on.</summary>
public sealed class StarsCircleFragment : CombinationLockItemButtonSwitch<StarsCircleFragmentState, StarsCircleSaveData>;
