using Quorvant.Audio.Sound;
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>
/// The timeline of a celebration: after a lead time the title fades in and grows, the item icons appear and leave, and
/// the title fades out. With the defaults it lasts 5 seconds, with or without icons.
/// </summary>
public sealed class PuzzleCelebrationAnimation : Component
{
    internal PuzzleCelebrationPanel celebrationPanel = null!;
    internal CanvasGroup titleCanvasGroup = null!;
    internal AnchoredRect title = null!;
    internal float delay = 1;
    internal float titleStayDuration = 4;
    internal float titleFadeInDuration = 1;
    internal Ease titleFadeInEase = Ease.InOutSine;
    internal float titleFadeOutDuration = 1.5f;
    internal Ease titleFadeOutEase = Ease.InOutSine;
    internal float titleTargetScale = 1.2f;
    internal float delayArchivedItems = 2;
    internal float archivedItemsAnimateInDuration = 1;
    internal float ArchivedItemsDuration = 1;
    internal float archivedItemsAnimateOutDuration = 0.5f;
    internal SoundEffect? solvedSound;
    internal float solvedSoundDelay = 0.25f;
    internal float musicFadeInDuration = 1.5f;

    private Sequence? sequence;

    /// <summary>Replaces the last celebration's timeline, which then never completes.</summary>
    public Sequence Play(PuzzleCelebrationData viewModel)
    {
        sequence.Stop();
        sequence = Tweens.Sequence(this);
        AddTitleSteps(sequence);
        AddIconSteps(sequence, viewModel.ArchivedItemIcons.Count);
        return sequence;
    }

    private void AddTitleSteps(Sequence timeline)
    {
        titleCanvasGroup.Opacity = 0;
        title.LocalScale = Vector3.One;

        // The lead time belongs to the timeline, so that it lasts to the end of the title even without anything before it.
        timeline.AppendInterval(delay);
        timeline.InsertCallback(solvedSoundDelay, () =>
        {
            MusicSystem.Current?.FadeOutMusic(musicFadeInDuration, 0);
            solvedSound?.RequestPlay();
        });
        timeline.Insert(delay, titleCanvasGroup.TweenOpacity(1, titleFadeInDuration).Eased(titleFadeInEase));
        timeline.Insert(delay, title.TweenScale(titleTargetScale, titleStayDuration));
        timeline.Insert(delay + titleStayDuration - titleFadeOutDuration, titleCanvasGroup.TweenOpacity(0, titleFadeOutDuration).Eased(titleFadeOutEase));
        timeline.InsertCallback(delay + titleStayDuration - titleFadeOutDuration, () => MusicSystem.Current?.FadeInMusic(titleFadeInDuration, 0));
    }

    private void AddIconSteps(Sequence timeline, int iconCount)
    {
        var appear = delay + delayArchivedItems;
        var leave = appear + archivedItemsAnimateInDuration + ArchivedItemsDuration;
        var shown = Math.Min(iconCount, celebrationPanel.ItemContainers.Count);
        for (var i = 0; i < shown; i++)
        {
            var container = celebrationPanel.ItemContainers[i];
            timeline.InsertCallback(appear, () => container.AnimateIn(archivedItemsAnimateInDuration));
            timeline.InsertCallback(leave, () => container.AnimateOut(archivedItemsAnimateOutDuration));
        }
    }
}
