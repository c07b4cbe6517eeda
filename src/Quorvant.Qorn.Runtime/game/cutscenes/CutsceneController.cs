namespace Quorvant.Qorn;

/// <summary>Plays a cutscene and reports its end once, whether it ran to its end or was skipped.</summary>
public sealed class CutsceneController : Component
{
    internal Cutscene cutscene = new();

    private Action? onTimelineFinished;
    private Routine? shots;

    public event Action? TimelineStarted;

    public event Action? TimelineFinished;

    public bool IsPlaying => cutscene.IsPlaying;

    public void Play(Action? onFinished = null)
    {
        onTimelineFinished = onFinished;

        // Told before the first shot, so that a cutscene without shots starts before it ends.
        Guard.RunEach(TimelineStarted);
        shots = StartRoutine(cutscene.Play(OnTimelineFinished));
    }

    public void SkipCutscene()
    {
        if (!cutscene.IsPlaying) return;

        shots?.Stop();
        cutscene.Destroy();
        cutscene.Stop();
        OnTimelineFinished();
    }

    protected override void OnRemoved() => cutscene.Destroy();

    private void OnTimelineFinished()
    {
        Guard.RunEach(TimelineFinished);
        var finished = onTimelineFinished;
        onTimelineFinished = null;
        Guard.Run(finished);
    }
}
