namespace Quorvant.Qorn;

/// <summary>Solves the eye lock from the debug menu, which lowers the chandelier.</summary>
public sealed class LowerChandelierCheat : PuzzleSolveCheat<EyeCombinationLockSaveData>
{
    protected override string logPrefix => "[Eye] ";

    protected override string Label => "[Eye] Lower Chandelier";
}
