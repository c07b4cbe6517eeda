namespace Quorvant.Qorn;

/// <summary>The last presses on the court's plates, and the lantern that tells their order: lit or not, and how its hull is turned.</summary>
public sealed class WillOWispSaveData : SequentialLockSaveData<WillOWispLockSymbol>
{
    public bool LanternLit;
    public int LanternHullAreaIndex;
}
