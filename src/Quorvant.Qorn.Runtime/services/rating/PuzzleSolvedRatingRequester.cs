namespace Quorvant.Qorn;

/// <summary>Asks for a rating after one of the chosen puzzles is solved.</summary>
public sealed class PuzzleSolvedRatingRequester : Component
{
    internal PuzzleManager puzzleManager = null!;
    internal string[] puzzleIDs = [];

    protected override void OnCreated() => puzzleManager.PuzzleSolved += OnPuzzleSolved;

    protected override void OnRemoved() => puzzleManager.PuzzleSolved -= OnPuzzleSolved;

    private void OnPuzzleSolved(PuzzleSolvedArgs args)
    {
        if (puzzleIDs.Contains(args.PuzzleID)) InAppRatingManager.RequestRating();
    }
}
