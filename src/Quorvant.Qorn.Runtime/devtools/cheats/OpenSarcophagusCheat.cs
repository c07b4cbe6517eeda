namespace Quorvant.Qorn;

/// <summary>Solves the sarcophagus's window from the debug menu.</summary>
public sealed class OpenSarcophagusCheat : PuzzleSolveCheat<SarcophagusSaveData>
{
    protected override string logPrefix => "[Sarcophagus] ";

    protected override string Label => "[Sarcophagus]";
}
