using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.UI;

/// <summary>
/// The end rating: the earned stars one after another with their counter, the hints used in all, and a grid of the
/// puzzles with their hints. The close button waits for the stars.
/// </summary>
public sealed class RatingPanel : Panel<RatingData>
{
    internal StarDisplay starDisplay = null!;

    /// <summary>Format texts whose argument is the star number shown and the hints used in all.</summary>
    internal Label starText = null!;
    [TextKey]
    internal string starTextKey = "";
    internal Label usedHintsText = null!;
    [TextKey]
    internal string usedHintsTextKey = "";

    internal PuzzleImageGrid puzzleImageGrid = null!;
    internal Button closeButton = null!;
    internal RatingAnimationData animationData = new();

    private Routine? counting;

    protected override void OnViewModelUpdated(RatingData viewModel)
    {
        closeButton.Interactable = false;
        starDisplay.DisplayUnlockedStars(viewModel.StarCount, () => closeButton.Interactable = true);
        ShowStarNumber(0);
        counting?.Stop();
        counting = StartRoutine(CountStars(viewModel.StarCount));

        usedHintsText.Text = Localization.GetString(usedHintsTextKey, viewModel.UsedHintCountTotal);
        puzzleImageGrid.Display(viewModel.UsedHintCountPerPuzzle);
    }

    private IEnumerable<Wait> CountStars(int starCount)
    {
        yield return Wait.Seconds(animationData.startDelay + animationData.starAnimationDuration);
        for (var i = 1; i <= starCount; i++)
        {
            ShowStarNumber(i);
            yield return Wait.Seconds(animationData.delay);
        }
    }

    private void ShowStarNumber(int number) => starText.Text = Localization.GetString(starTextKey, number);
}
