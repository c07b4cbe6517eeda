namespace Quorvant.Qorn;

/// <summary>What a puzzle shows when it is solved, before the world reacts to the solve.</summary>
public interface IPuzzleCelebration
{
    /// <summary>Returns at once; calls the completion when the celebration has ended, exactly once.</summary>
    /// <param name="itemIDs">The puzzle's items that the player held at the moment of the solve.</param>
    void ShowCelebration(string puzzleID, IReadOnlyList<string> itemIDs, Action onCelebrationComplete);
}
