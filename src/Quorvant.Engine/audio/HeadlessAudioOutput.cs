namespace Quorvant.Engine;

/// <summary>An output on a manual clock: it mixes as the game's frames advance it, and can keep what it mixed for a test.</summary>
public sealed class HeadlessAudioOutput : IAudioOutput
{
    private readonly List<float> captured = [];
    private float[] buffer = [];
    private Mixdown? mixdown;
    private double owed;

    public int SampleRate => 48000;

    /// <summary>Whether the mix is kept, as stereo pairs, until <see cref="TakeCaptured"/>.</summary>
    public bool Captures { get; set; }

    public void Start(Mixdown mixdown) => this.mixdown = mixdown;

    public void Stop() => mixdown = null;

    /// <summary>Mixes the sound of the seconds, carrying fractions of a frame over to the next call.</summary>
    public void Advance(float seconds)
    {
        owed += seconds * SampleRate;
        var frames = (int)owed;
        owed -= frames;
        if (mixdown is null || frames == 0) return;

        if (buffer.Length < frames * 2) buffer = new float[frames * 2];
        var mix = buffer.AsSpan(0, frames * 2);
        mixdown.Render(mix);
        if (Captures) captured.AddRange(mix);
    }

    /// <summary>The stereo pairs captured since the last call.</summary>
    public float[] TakeCaptured()
    {
        var taken = captured.ToArray();
        captured.Clear();
        return taken;
    }
}
