namespace Quorvant.Qorn;

/// <summary>
/// Keeps the desktop store's status line on the puzzle being played. This build has no store, so the line is set
/// nowhere; a store integration fills the three operations.
/// </summary>
public sealed class SteamRichPresenceManager : Component
{
    internal PuzzleManager? puzzleManager;

    public static void SetRichPresence(string key, string value) { }

    public static void ClearRichPresence() { }

    public static void SetPuzzleRichPresence(string puzzleID) => SetRichPresence("puzzle", puzzleID);

    protected override void OnActivated()
    {
        if (puzzleManager is null) return;

        puzzleManager.PuzzleStarted += SetPuzzleRichPresence;
        puzzleManager.PuzzleLoaded += SetPuzzleRichPresence;
    }

    protected override void OnDeactivated()
    {
        if (puzzleManager is null) return;

        puzzleManager.PuzzleStarted -= SetPuzzleRichPresence;
        puzzleManager.PuzzleLoaded -= SetPuzzleRichPresence;
    }
}
