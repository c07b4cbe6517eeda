namespace Quorvant.Engine;

/// <summary>Plays a timeline in game time, from where it stands, and holds it at its end.</summary>
public sealed class TimelinePlayer : Component, IAnimated
{
    // Just before the start, so that what happens at time 0 is passed on the way from there.
    private const float BeforeStart = -1;

    private ClipPlayback[] playbacks = [];

    public Timeline? Timeline { get; set; }

    /// <summary>Whether it plays from the start each time its object becomes active.</summary>
    public bool PlaysOnActivation { get; set; } = true;

    /// <summary>Seconds from the start of the timeline. Setting it shows nothing until the next frame or <see cref="Evaluate"/>.</summary>
    public float Time { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Raised when playback reaches the end.</summary>
    public event Action? Finished;

    /// <summary>Ties the clips to their objects now, so that the first frame of play does not have to.</summary>
    public void Prepare()
    {
        if (Timeline is not { } timeline) return;
        playbacks = [.. timeline.Clips.Select(entry => new ClipPlayback(entry.Clip, entry.Target, BeforeStart))];
    }

    /// <summary>Plays on from the current time, or from the start once it has reached the end.</summary>
    public void Play()
    {
        if (Timeline is null) return;
        if (Time >= Timeline.Length) Time = 0;
        IsPlaying = true;

        // Wherever the time was put, play goes on from there without the events of the way.
        SeekClips(Time > 0 ? Time : BeforeStart);
        if (Time == 0) Show(BeforeStart, 0);
    }

    public void Pause() => IsPlaying = false;

    /// <summary>Stops and goes back to the start, which is shown when it next plays or is evaluated.</summary>
    public void Stop() => (IsPlaying, Time) = (false, 0);

    /// <summary>Shows the timeline as it is at <see cref="Time"/>, without the calls and events on the way there.</summary>
    public void Evaluate()
    {
        if (Timeline is not { } timeline) return;
        timeline.ShowAt(Time);
        SeekClips(Time);
        for (var i = 0; i < playbacks.Length; i++)
        {
            if (Time >= timeline.Clips[i].At) playbacks[i].Apply();
        }
    }

    void IAnimated.Advance(float seconds)
    {
        if (!IsPlaying || Timeline is not { } timeline) return;

        var from = Time;
        Time = Math.Min(Time + seconds, timeline.Length);
        Show(from, Time);
        if (Time < timeline.Length || !IsPlaying) return;

        IsPlaying = false;
        Guard.RunEach(Finished);
    }

    protected override void OnActivated()
    {
        World.Current.Animations.Add(this);
        if (!PlaysOnActivation) return;
        Time = 0;
        Play();
    }

    protected override void OnDeactivated() => World.Current.Animations.Remove(this);

    private void SeekClips(float time)
    {
        if (Timeline is not { } timeline) return;
        if (playbacks.Length != timeline.Clips.Count) Prepare();
        for (var i = 0; i < playbacks.Length; i++)
        {
            var at = timeline.Clips[i].At;
            playbacks[i].Seek(time < at ? BeforeStart : time - at);
        }
    }

    /// <summary>Moves from one time to a later one, with the calls and clip events in between.</summary>
    private void Show(float from, float to)
    {
        if (Timeline is not { } timeline) return;
        if (playbacks.Length != timeline.Clips.Count) Prepare();

        timeline.ShowAt(to);
        for (var i = 0; i < playbacks.Length; i++)
        {
            var (_, _, at) = timeline.Clips[i];
            if (to < at) continue;
            playbacks[i].Advance(to - at - playbacks[i].Time);
            playbacks[i].Apply();
        }

        foreach (var (time, call) in timeline.Signals)
        {
            if (time > from && time <= to) Guard.Run(call);
        }
    }
}
