namespace Quorvant.Engine;

/// <summary>The game's sound: the mixdown that sources and mixers play through, the listener, and the listener's pause.</summary>
public sealed class AudioService : IDisposable
{
    private readonly IAudioOutput output;

    internal AudioService(IAudioOutput output, bool repeatable)
    {
        this.output = output;
        Mixdown = new Mixdown(output.SampleRate, repeatable);
        output.Start(Mixdown);
    }

    /// <summary>The listener that is running, whose transform is the origin of stereo placement.</summary>
    public SoundListener? Listener { get; internal set; }

    /// <summary>Pauses every source that does not ignore the listener's pause, and resumes them when cleared.</summary>
    public bool Paused
    {
        get;
        set
        {
            field = value;
            Mixdown.Post(() => Mixdown.ListenerPaused = value);
        }
    }

    internal Mixdown Mixdown { get; }

    public void Dispose() => output.Stop();

    /// <summary>Logs what went wrong on the mixer's thread.</summary>
    internal void Update()
    {
        while (Mixdown.TryTakeFault(out var fault)) Log.Error(fault);
    }
}
