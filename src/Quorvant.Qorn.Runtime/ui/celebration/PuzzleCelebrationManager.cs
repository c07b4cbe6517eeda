using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>
/// Plays the pause after a solve: input is blocked, the in-room interface fades out and the solved panel shows the puzzle
/// and the icons of the items it used up; at the end all is restored and the puzzle's held-back solve completes. A
/// celebration cut short, by another one or by its own removal or deactivation, still ends properly, once.
/// </summary>
public sealed class PuzzleCelebrationManager : Component, IPuzzleCelebration
{
    internal PuzzleCelebrationPanel panel = null!;
    internal PuzzleCelebrationAnimation celebrationAnimation = null!;
    internal ItemUIDataLookup itemUIDataLookup = new();

    // One list for every celebration: the view model refers to it.
    private readonly List<Sprite> archivedItemIcons = [];
    private Action? completion;

    public bool IsPlaying => completion is not null;

    public void ShowCelebration(string puzzleID, IReadOnlyList<string> itemIDs, Action onCelebrationComplete)
    {
        Finish();
        Log.Info($"[Puzzle] Celebrating {puzzleID}", this);
        PlayerInputController.RequestInputBlock(this);
        MainUI.FadeOut();
        MusicSystem.Current?.FadeOutMusic(0.5f, 0);

        var data = BuildPanelData(puzzleID, itemIDs);
        panel.Open(data);
        completion = () =>
        {
            PlayerInputController.RevokeInputBlock(this);
            MainUI.FadeIn();
            MusicSystem.Current?.FadeInMusic(0.5f, 0);
            data.OnAnimationCompleted?.Invoke();
            onCelebrationComplete();
        };
        celebrationAnimation.Play(data).OnComplete(Finish);
    }

    public PuzzleCelebrationData BuildPanelData(string puzzleID, IEnumerable<string> itemIDs)
    {
        GetItemIcons(itemIDs, archivedItemIcons);
        return new PuzzleCelebrationData
        {
            PuzzleID = puzzleID,
            ArchivedItemIcons = archivedItemIcons,
            OnAnimationCompleted = ClosePanel,
        };
    }

    /// <summary>IDs without interface data are skipped, so that the icons stay packed.</summary>
    public void GetItemIcons(IEnumerable<string> itemIDs, List<Sprite> icons)
    {
        icons.Clear();
        foreach (var itemID in itemIDs)
        {
            if (itemUIDataLookup.TryGet(itemID, out var data) && data.InventoryIcon is { } icon) icons.Add(icon);
        }
    }

    protected override void OnDeactivated() => Finish();

    protected override void OnRemoved() => Finish();

    private void Finish()
    {
        if (completion is not { } complete) return;
        completion = null;
        complete();
    }

    // A panel going with its scene, as at quit, is not closed any more.
    private void ClosePanel()
    {
        if (panel.IsRunning) panel.Close();
    }
}
