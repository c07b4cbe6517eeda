using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>
/// The view of the ending room that holds the outro: opening it plays the outro with the interface hidden and the
/// player's input held; its end shows the rating, and closing the rating goes on to the credits.
/// </summary>
public sealed class OutroCutscene : Component, ICloseUpStateHandler
{
    public const string CreditsSceneName = "Credits";

    [Required]
    internal CutsceneController cutsceneController = null!;

    /// <summary>The rating panel's identifier: it lives in the interface scene, which is loaded before any room.</summary>
    internal string ratingsPanel = "Rating";

    private Panel? shownRating;

    public void OnCloseUpEnter()
    {
        // The view opens at room entry and may open again through a transition: one outro at a time.
        if (cutsceneController.IsPlaying) return;

        MainUI.SetFade(0);
        PlayerInputController.RequestInputBlock(this);
        cutsceneController.Play(OnOutroFinished);
    }

    public void OnCloseUpLeave() { }

    // A routine cut off with its view never reports its end, and the block must not outlive it.
    protected override void OnDeactivated() => PlayerInputController.RevokeInputBlock(this);

    protected override void OnRemoved()
    {
        if (shownRating.IsAlive) shownRating.CloseTransitionFinished -= OnRatingClosed;
    }

    private void OnOutroFinished()
    {
        PlayerInputController.RevokeInputBlock(this);
        var rating = Scenes.Find<PuzzleManager>()?.CalculateRating(SaveFile.Current);
        if (rating is null || !Panel.TryGet<Panel<RatingData>>(ratingsPanel, out var panel))
        {
            // Play goes on without the rating, rather than ending on a black screen.
            Log.Error("Failed to find the puzzle manager or the rating panel.", this);
            LoadCredits();
            return;
        }

        panel.Open(rating);
        panel.CloseTransitionFinished += OnRatingClosed;
        shownRating = panel;
    }

    private void OnRatingClosed(Panel panel)
    {
        panel.CloseTransitionFinished -= OnRatingClosed;
        shownRating = null;
        LoadCredits();
    }

    private static void LoadCredits() => SceneLoader.LoadScene(new SingleSceneLoadRequest(CreditsSceneName));
}
