/*
 * Gates the swing sound behind one flag, which the cutscene controller's start and finish events
 * switch, so a call to play it at any other time is silently dropped.
 */
using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>The lamp's swing in the outro, which sounds only while the outro plays.</summary>
public sealed class OutroCutsceneSfx : Component
{
    [Required]
    internal CutsceneController cutsceneController = null!;
    internal SoundEffect? lampSwingSound;

    private bool playSounds;

    public void PlayLampSwing()
    {
        if (playSounds) lampSwingSound?.RequestPlay();
    }

    protected override void OnActivated()
    {
        cutsceneController.TimelineStarted += OnTimelineStarted;
        cutsceneController.TimelineFinished += OnTimelineFinished;
    }

    protected override void OnDeactivated()
    {
        cutsceneController.TimelineStarted -= OnTimelineStarted;
        cutsceneController.TimelineFinished -= OnTimelineFinished;
    }

    /// <summary>
    /// The controller raises its start before running the first shot, so a swing in that shot
    /// already finds the flag set.
    /// </summary>
    private void OnTimelineStarted() => playSounds = true;

    private void OnTimelineFinished() => playSounds = false;
}
