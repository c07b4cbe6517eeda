using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>
/// Plays the solved sound once the screen is visible again: at the end of the next black fade or the next room entry,
/// once however many puzzles were solved in between.
/// </summary>
public sealed class PuzzleSolvedSound : Component
{
    private static bool soundQueued;
    private static PuzzleSolvedSound? instance;

    internal SoundEffect? solvedSound;
    internal BlackFade? blackFade;

    private PuzzleManager? puzzleManager;

    /// <summary>For bindings that want the queued sound at once.</summary>
    public static void TriggerQueuedSoundInstant()
    {
        if (instance.IsAlive) instance.PlayQueuedSound();
    }

    protected override void OnCreated()
    {
        instance = this;
        SceneLoader.RoomEnteredBeforeFade += PlayQueuedSound;
        blackFade?.BlackFadeFinished += PlayQueuedSound;
        puzzleManager = Scenes.Find<PuzzleManager>();
        puzzleManager?.PuzzleSolved += OnPuzzleSolved;
    }

    protected override void OnRemoved()
    {
        SceneLoader.RoomEnteredBeforeFade -= PlayQueuedSound;
        if (blackFade.IsAlive) blackFade.BlackFadeFinished -= PlayQueuedSound;
        if (puzzleManager.IsAlive) puzzleManager.PuzzleSolved -= OnPuzzleSolved;
    }

    private static void OnPuzzleSolved(PuzzleSolvedArgs solved) => soundQueued = true;

    private void PlayQueuedSound()
    {
        if (!soundQueued) return;
        solvedSound?.RequestPlay();
        soundQueued = false;
    }
}
