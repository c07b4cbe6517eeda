namespace Quorvant.Qorn;

/// <summary>Records a save key while enough of a marked passage is painted over, and removes it when the paint is wiped off.</summary>
public sealed class PaintOverCharactersDetection : PaintThresholdSolver
{
    internal string SaveKey = "PuzzleName_UniqueString";

    protected override void OnThresholdReached() => SaveFile.Current.RecordSaveKey(SaveKey);

    protected override void OnFallBelowThreshold() => SaveFile.Current.RemoveSaveKey(SaveKey);
}
