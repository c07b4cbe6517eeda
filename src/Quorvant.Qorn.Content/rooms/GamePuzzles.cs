namespace Quorvant.Qorn.Content;

/// <summary>
/// The game's puzzles in play order. Every room holds them all, so that the puzzle that the save file names as the
/// current one is found wherever the player goes on, and the hints move on to the next unsolved one.
/// </summary>
public static class GamePuzzles
{
    public const string Invitation = "Puzzle_Invitation";
    public const string Knock = "Puzzle_Knock";
    public const string Fireplace = "Puzzle_Fireplace";
    public const string Eye = "Puzzle_Eye";
    public const string Chandelier = "Puzzle_Chandelier";
    public const string Heraldry = "Puzzle_Heraldry";
    public const string HiddenSymbols = "Puzzle_HiddenSymbols";
    public const string WorldMap = "Puzzle_WorldMap";
    public const string Poltergeist = "Puzzle_Poltergeist";

    public static void AddTo(RoomBuilder room)
    {
        var first = room.Puzzle<InvitationSaveData>(Invitation, CoachPuzzles.InvitationHints, CoachRoom.Invitation);
        room.Puzzle<KnockSaveData>(Knock, GatePuzzles.KnockHints);
        room.Puzzle<FireplaceLockSaveData>(Fireplace, EntrancePuzzles.FireplaceHints);
        room.Puzzle<EyeCombinationLockSaveData>(Eye, EntrancePuzzles.EyeHints, GameItems.FreedEye);
        room.Puzzle<ChandelierSaveData>(Chandelier, EntrancePuzzles.ChandelierHints);
        room.Puzzle<HeraldrySaveData>(Heraldry, EntrancePuzzles.HeraldryHints);
        room.Puzzle<HiddenSymbolsCombinationLockSaveData>(HiddenSymbols, LibraryPuzzles.HiddenSymbolsHints);
        room.Puzzle<WorldMapSaveData>(WorldMap, LibraryPuzzles.WorldMapHints);
        room.Puzzle<PoltergeistSaveData>(Poltergeist, LibraryPuzzles.PoltergeistHints);

        var manager = first.Owner.Parent!.Require<PuzzleManager>();
        manager.starCalculator = EndRating.Stars(puzzleCount: manager.Owner.Children.Count);
        Services.Report(manager);
    }
}
