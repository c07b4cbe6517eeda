/*
 * Hands out the array's frames as stereo pairs, moving the position on by each read.
 */
namespace Quorvant.Engine;

/// <summary>Reads a clip whose samples are in memory.</summary>
internal sealed class MemoryClipReader(float[] samples, int channels) : ClipReader
{
    private readonly long frames = samples.Length / channels;
    private long position;

    public override long Position => position;

    public override int Read(Span<float> stereo)
    {
        // With 100 frames, position 90 and room for 256, count is 10; at the end it is 0.
        var count = (int)Math.Min(stereo.Length / 2, frames - position);
        ToStereo(samples.AsSpan((int)(position * channels), count * channels), channels, stereo);
        position += count;
        return count;
    }

    public override void Seek(long frame) => position = Math.Clamp(frame, 0, frames);
}
