namespace Quorvant.Engine;

/// <summary>One run of a clip on an object: how far it has got, and the events it has passed on the way.</summary>
internal sealed class ClipPlayback
{
    // A tiny looping clip under a long frame would otherwise send its events thousands of times at once.
    private const int MostPassesAFrame = 100;

    private readonly SceneObject animated;
    private readonly TrackBinding[] bindings;

    /// <summary>Binds the clip to the object as it is now, and sends the events at the starting time.</summary>
    public ClipPlayback(AnimationClip clip, SceneObject animated, float startTime = 0)
    {
        (Clip, this.animated, Time) = (clip, animated, startTime);
        bindings = [.. clip.Tracks.Select(track => track.Bind(animated)).OfType<TrackBinding>()];
        Send(startTime, startTime, includingStart: true);
    }

    public AnimationClip Clip { get; }

    /// <summary>Seconds since the start, counting every pass of a looping clip.</summary>
    public float Time { get; private set; }

    /// <summary>The time within the clip that is shown.</summary>
    public float ShownTime => Clip.Loops ? Maths.Wrap(Time, Clip.Length) : Math.Min(Time, Clip.Length);

    /// <summary>The passes made so far: 0.5 halfway through the first, beyond 1 once a clip that does not loop is over.</summary>
    public float NormalizedTime => Clip.Length > 0 ? Time / Clip.Length : 1;

    public bool IsOver => !Clip.Loops && Time >= Clip.Length;

    public void Advance(float seconds)
    {
        if (seconds <= 0) return;
        var from = Time;
        Time += seconds;
        Send(from, Time, includingStart: false);
    }

    /// <summary>Jumps to a time without sending the events on the way.</summary>
    public void Seek(float time) => Time = time;

    public void Apply()
    {
        var time = ShownTime;
        foreach (var binding in bindings) binding.Apply(time);
    }

    /// <summary>Shows a mix of an earlier playback and this one: all this one at weight 1.</summary>
    public void Apply(ClipPlayback earlier, float weight)
    {
        var (time, earlierTime) = (ShownTime, earlier.ShownTime);
        foreach (var old in earlier.bindings)
        {
            if (Array.FindIndex(bindings, binding => binding.Key == old.Key) < 0) old.Apply(earlierTime);
        }

        foreach (var binding in bindings)
        {
            var match = Array.Find(earlier.bindings, old => old.Key == binding.Key);
            if (match is null) binding.Apply(time);
            else binding.Blend(match, earlierTime, time, weight);
        }
    }

    private void Send(float from, float to, bool includingStart)
    {
        var events = Clip.Events;
        if (events.Count == 0 || !animated.IsAlive) return;

        var length = Clip.Length;
        if (!Clip.Loops || length <= 0)
        {
            foreach (var happening in events)
            {
                if (Passes(happening.Time, from, to, includingStart)) AnimationEventCalls.Send(animated, happening);
            }

            return;
        }

        var firstPass = (int)MathF.Floor(Math.Max(from, 0) / length);
        var lastPass = Math.Min((int)MathF.Floor(to / length), firstPass + MostPassesAFrame);
        for (var pass = firstPass; pass <= lastPass; pass++)
        {
            foreach (var happening in events)
            {
                if (Passes(pass * length + happening.Time, from, to, includingStart)) AnimationEventCalls.Send(animated, happening);
            }
        }
    }

    private static bool Passes(float time, float from, float to, bool includingStart) =>
        (time > from || (includingStart && time == from)) && time <= to;
}
