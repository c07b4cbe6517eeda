namespace Quorvant.Engine;

/// <summary>Plays a clip into a mixer group, or straight to the device, at a volume, pitch and stereo pan.</summary>
public sealed class SoundSource : Component
{
    private const float LowestPitch = 1f / 16;
    private const float HighestPitch = 16;

    private Voice? voice;
    private Mixdown? mixdown;
    private State state;
    private long commands;
    private long playNumber;
    private long positionNumber;
    private int cue;
    private int reported;

    private enum State
    {
        Stopped,
        Playing,
        Paused,
    }

    /// <summary>Setting another clip stops the source.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field == value) return;
            Stop();
            field = value;
        }
    }

    /// <summary>The group that the source plays into; null plays straight to the device.</summary>
    public MixerGroup? Output
    {
        get;
        set
        {
            field = value;
            if (CurrentState == State.Stopped) return;
            var (playing, bus) = (voice!, BusFor(value));
            mixdown!.Post(() => playing.Bus = bus);
        }
    }

    /// <summary>A factor from 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            if (voice is not null) voice.Volume = field;
        }
    } = 1;

    /// <summary>How fast the clip plays, and so how high: 2 is an octave up and takes half the time.</summary>
    public float Pitch
    {
        get;
        set
        {
            field = Math.Clamp(value, LowestPitch, HighestPitch);
            if (voice is not null) voice.Pitch = field;
        }
    } = 1;

    /// <summary>From -1, only the left channel, through 0, both at full level, to 1, only the right.</summary>
    public float Pan
    {
        get;
        set
        {
            field = Math.Clamp(value, -1, 1);
            if (voice is not null) voice.Pan = field;
        }
    }

    public bool Loop
    {
        get;
        set
        {
            field = value;
            if (voice is not null) voice.Loop = value;
        }
    }

    /// <summary>Whether the source keeps playing while the listener is paused.</summary>
    public bool IgnoresListenerPause
    {
        get;
        set
        {
            field = value;
            if (voice is not null) voice.IgnoresListenerPause = value;
        }
    }

    /// <summary>Playing and not paused. A clip that has played to its end, without looping, stops the source.</summary>
    public bool IsPlaying => CurrentState == State.Playing;

    public bool IsPaused => CurrentState == State.Paused;

    /// <summary>
    /// The play position in samples of the clip. Set while playing, the source moves there; set at any time, it is also
    /// where the next <see cref="Play"/> starts. A source that has stopped is at 0 unless it has been set since.
    /// </summary>
    public int SamplePosition
    {
        get
        {
            if (CurrentState == State.Stopped) return cue;
            return voice!.PositionNumber < positionNumber ? reported : (int)voice.Position;
        }
        set
        {
            cue = Math.Clamp(value, 0, Clip?.SampleCount ?? 0);
            if (CurrentState == State.Stopped) return;

            var (playing, frame, number) = (voice!, (long)cue, positionNumber = ++commands);
            reported = cue;
            mixdown!.Post(() => playing.Seek(frame, number));
        }
    }

    /// <summary>The play position in seconds.</summary>
    public float Position
    {
        get => Clip is { } clip ? (float)SamplePosition / clip.SampleRate : 0;
        set => SamplePosition = Clip is { } clip ? (int)Math.Round(value * clip.SampleRate) : 0;
    }

    private State CurrentState
    {
        get
        {
            if (state != State.Stopped && voice!.EndedNumber >= playNumber) (state, cue) = (State.Stopped, 0);
            return state;
        }
    }

    /// <summary>Plays the clip from the position last set, or from its start, also when it was already playing.</summary>
    public void Play()
    {
        if (Clip is not { } clip || !clip.IsAlive) return;
        // Not yet running is fine: a neighbour's creation hook may start a source that is about to be activated.
        if (!Enabled || Owner?.IsActive != true)
        {
            Log.Warning("A sound source cannot play while it is disabled or its object is inactive.", this);
            return;
        }

        var playing = EnsureVoice();
        var (bus, frame, number, target) = (BusFor(Output), (long)cue, playNumber = positionNumber = ++commands, mixdown!);
        target.Post(() =>
        {
            playing.Start(clip, bus, frame, number, target);
            target.Play(playing);
        });
        (state, reported, cue) = (State.Playing, cue, 0);
    }

    /// <summary>Stops and goes back to the start. The sound fades out over a few milliseconds.</summary>
    public void Stop()
    {
        if (CurrentState != State.Stopped)
        {
            var playing = voice!;
            mixdown!.Post(playing.Stop);
        }

        (state, cue) = (State.Stopped, 0);
    }

    public void Pause()
    {
        if (CurrentState != State.Playing) return;
        state = State.Paused;
        var playing = voice!;
        mixdown!.Post(() => playing.SetPaused(true));
    }

    public void Resume()
    {
        if (CurrentState != State.Paused) return;
        state = State.Playing;
        var playing = voice!;
        mixdown!.Post(() => playing.SetPaused(false));
    }

    protected override void OnDeactivated() => Stop();

    protected override void OnRemoved() => Stop();

    private Voice EnsureVoice()
    {
        if (voice is not null && mixdown == Audio.Mixdown) return voice;

        mixdown = Audio.Mixdown;
        return voice = new Voice
        {
            Volume = Volume,
            Pitch = Pitch,
            Pan = Pan,
            Loop = Loop,
            IgnoresListenerPause = IgnoresListenerPause,
        };
    }

    private static Bus? BusFor(MixerGroup? group) => group is null ? null : group.Mixer.Attach(Audio.Mixdown).BusOf(group);
}
