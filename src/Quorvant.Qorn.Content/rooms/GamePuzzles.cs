namespace Quorvant.Qorn.Content;

/// <summary>
/// The game's puzzles in play order. Every room holds them all, so that the puzzle that the save file names as the
/// current one is found wherever the player goes on, and the hints move on to the next unsolved one.
/// </summary>
public static class GamePuzzles
{
    public const string Invitation = "Puzzle_Invitation";
    public const string Knock = "Puzzle_Knock";

    public static void AddTo(RoomBuilder room)
    {
        var first = room.Puzzle<InvitationSaveData>(Invitation, CoachPuzzles.InvitationHints, CoachRoom.Invitation);
        room.Puzzle<KnockSaveData>(Knock, GatePuzzles.KnockHints);

        var manager = first.Owner.Parent!.Require<PuzzleManager>();
        manager.starCalculator = EndRating.Stars(puzzleCount: 2);
        Services.Report(manager);
    }
}
