namespace Quorvant.Engine;

/// <summary>One playback's way through a clip, on the mixer's thread. It hands out frames as stereo pairs.</summary>
internal abstract class ClipReader : IDisposable
{
    /// <summary>The number of the frame that the next read starts with.</summary>
    public abstract long Position { get; }

    /// <summary>Fills the buffer with up to its length in stereo pairs from <see cref="Position"/> on; 0 at the end.</summary>
    public abstract int Read(Span<float> stereo);

    public abstract void Seek(long frame);

    public virtual void Dispose() { }

    /// <summary>Copies frames of any number of channels as stereo pairs: mono twice, otherwise the first two channels.</summary>
    protected static void ToStereo(ReadOnlySpan<float> interleaved, int channels, Span<float> stereo)
    {
        var frames = interleaved.Length / channels;
        for (var i = 0; i < frames; i++)
        {
            var left = interleaved[i * channels];
            stereo[2 * i] = left;
            stereo[(2 * i) + 1] = channels == 1 ? left : interleaved[(i * channels) + 1];
        }
    }
}
