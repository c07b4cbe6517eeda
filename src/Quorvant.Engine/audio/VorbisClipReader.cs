using NVorbis;

namespace Quorvant.Engine;

/// <summary>Decodes an Ogg Vorbis file as it is read.</summary>
internal sealed class VorbisClipReader(string path) : ClipReader
{
    private readonly VorbisReader reader = new(path);
    private float[] decoded = [];

    public override long Position => reader.SamplePosition;

    public override int Read(Span<float> stereo)
    {
        var channels = reader.Channels;
        var wanted = stereo.Length / 2 * channels;
        if (decoded.Length < wanted) decoded = new float[wanted];

        var read = reader.ReadSamples(decoded, 0, wanted);
        ToStereo(decoded.AsSpan(0, read), channels, stereo);
        return read / channels;
    }

    public override void Seek(long frame) => reader.SeekTo(Math.Clamp(frame, 0, reader.TotalSamples));

    public override void Dispose()
    {
        reader.Dispose();
        base.Dispose();
    }
}
