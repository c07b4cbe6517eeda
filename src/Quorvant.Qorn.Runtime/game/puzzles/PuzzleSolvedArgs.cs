namespace Quorvant.Qorn;

/// <summary>A solved puzzle and every item it needs, whether the player held them or not.</summary>
public readonly record struct PuzzleSolvedArgs(string PuzzleID, IReadOnlyList<string> ItemIDs);
