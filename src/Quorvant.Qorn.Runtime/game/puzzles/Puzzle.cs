namespace Quorvant.Qorn;

/// <summary>
/// Ties a record type to a puzzle: when an element of that type announces its solve, the puzzle is marked solved, its
/// items are used up and the celebration plays; the element's record turns solved only when the celebration ends.
/// </summary>
public sealed class Puzzle : PuzzleBase
{
    [Required]
    internal Type interactionElementType = null!;
    internal IPuzzleCelebration? celebrationManager;

    private InteractionElementSolvedArgs? pendingSolve;

    protected override void OnCreated()
    {
        InteractionElement.AnnounceSolved += OnInteractionElementAnnounceSolve;
        SaveFile.Saving += CompletePendingSolve;
    }

    protected override void OnRemoved()
    {
        // A solve still held back would be saved as a solved puzzle beside an unsolved record, which strands the player.
        CompletePendingSolve();
        InteractionElement.AnnounceSolved -= OnInteractionElementAnnounceSolve;
        SaveFile.Saving -= CompletePendingSolve;
        base.OnRemoved();
    }

    private void OnInteractionElementAnnounceSolve(InteractionElementSolvedArgs args)
    {
        if (PuzzleIsSolved || args.SaveData.GetType() != interactionElementType) return;

        List<string> heldItems = new(items.Count);
        GetCurrentInventoryItems(heldItems);
        args.DelayInteractionElementSolve();
        pendingSolve = args;
        OnPuzzleSolved();

        // The shipped celebration lives in the interface's scene, which is loaded beside the room's.
        var celebration = celebrationManager ?? Scenes.Find<IPuzzleCelebration>();
        if (celebration is null) CompletePendingSolve();
        else celebration.ShowCelebration(PuzzleID, heldItems, CompletePendingSolve);
    }

    private void CompletePendingSolve()
    {
        if (pendingSolve is not { } args) return;
        pendingSolve = null;
        args.SolveInteractionElement();
    }
}
