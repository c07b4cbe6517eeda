namespace Quorvant.Qorn;

/// <summary>The symbol that each ring of the hidden-symbols lock shows, in the order of its rings.</summary>
public sealed class HiddenSymbolsCombinationLockSaveData : CombinationLockSaveData<HiddenSymbols>;
