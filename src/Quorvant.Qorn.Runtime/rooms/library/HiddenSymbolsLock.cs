namespace Quorvant.Qorn;

/// <summary>The ring lock whose code is the symbols that painting over the marked letters reveals.</summary>
public sealed class HiddenSymbolsLock : CombinationLock<HiddenSymbols, HiddenSymbolsCombinationLockSaveData>
{
    protected override string logPrefix => "[Hidden Symbols Lock] ";
}
