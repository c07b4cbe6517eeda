namespace Quorvant.Qorn.UI;

/// <summary>Remembers how many hints were used for each puzzle, and which card is open.</summary>
public interface IHintStorage
{
    /// <summary>The index of the open card, or -1.</summary>
    int CurrentlyOpenHint { get; set; }

    int UsedHintCount(string puzzleID);

    void SetUsedHintCount(string puzzleID, int value);
}
