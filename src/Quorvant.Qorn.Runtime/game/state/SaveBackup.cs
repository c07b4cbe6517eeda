namespace Quorvant.Qorn;

/// <summary>Takes the ending backup when the element that opens the way to the last room is solved.</summary>
public sealed class SaveBackup : InteractionElementStateListener
{
    protected override void OnPuzzleSolved() => EndingBackup.Take();
}
