namespace Quorvant.Engine;

/// <summary>A clip whose samples are all held in memory once it has been decoded.</summary>
internal sealed class DecodedClip(int channels, int sampleRate, int sampleCount, Func<float[]> decode)
    : SoundClip(channels, sampleRate, sampleCount)
{
    private float[]? samples;

    public override bool IsStreamed => false;

    internal override ClipReader OpenReader(bool repeatable)
    {
        // The first playback decodes a clip that nothing has decoded ahead of it.
        EnsureDecoded();
        return new MemoryClipReader(samples ?? [], Channels);
    }

    protected override void Decode() => samples = decode();

    // A reading under way keeps the samples it was given.
    protected override void OnReleased() => samples = null;
}
