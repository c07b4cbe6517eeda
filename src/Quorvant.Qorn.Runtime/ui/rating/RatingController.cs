/*
 * ShowRating closes the ending panel first if there is one; both paths then wait out the delay
 * before ShowRatingDelayed rates the current save and looks up the rating panel by its name to
 * open it.
 */
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>Opens the end rating from a scene event, after the ending's own panel has closed and a pause.</summary>
public sealed class RatingController : Component
{
    internal Panel? endingPanel;
    internal string ratingPanel = "Rating";
    internal float delay = 2;

    public void ShowRating()
    {
        if (endingPanel is null)
        {
            CallAfter(delay, ShowRatingDelayed);
            return;
        }

        // Subscribed before Close, so that a close that finishes within the call is still heard.
        endingPanel.CloseTransitionFinished += OnEndingPanelClosed;
        endingPanel.Close();
    }

    private void OnEndingPanelClosed(Panel panel)
    {
        panel.CloseTransitionFinished -= OnEndingPanelClosed;
        CallAfter(delay, ShowRatingDelayed);
    }

    private void ShowRatingDelayed()
    {
        var rating = Scenes.Find<PuzzleManager>()?.CalculateRating(SaveFile.Current);
        if (rating is not null && Panel.TryGet<Panel<RatingData>>(ratingPanel, out var panel)) panel.Open(rating);
        else Log.Error("Failed to find rating panel.", this);
    }
}
