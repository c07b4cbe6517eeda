using NVorbis;

namespace Quorvant.Engine;

/// <summary>
/// Decodes an Ogg Vorbis file as it is read. The decoder's own seeking lands up to hundreds of samples off, throws at
/// the start and can hang near the end, so a seek decodes from the start and drops what comes before the target. A
/// long way in, that is done on a worker thread while the reading goes on in silence, and the silent stretch is then
/// dropped as well, so that the position stays exact.
/// </summary>
internal sealed class VorbisClipReader(string path, bool seeksInBackground) : ClipReader
{
    private VorbisReader reader = new(path);
    private Task<VorbisReader>? seeking;
    private long position;
    private long silent;
    private float[] decoded = [];

    public override long Position => position;

    public override int Read(Span<float> stereo)
    {
        if (seeking is { } task)
        {
            if (!task.IsCompleted)
            {
                stereo.Clear();
                silent += stereo.Length / 2;
                position += stereo.Length / 2;
                return stereo.Length / 2;
            }

            seeking = null;
            Replace(task.GetAwaiter().GetResult());
            Skip(reader, silent);
        }

        var channels = reader.Channels;
        var wanted = stereo.Length / 2 * channels;
        if (decoded.Length < wanted) decoded = new float[wanted];

        var frames = reader.ReadSamples(decoded, 0, wanted) / channels;
        ToStereo(decoded.AsSpan(0, frames * channels), channels, stereo);
        position += frames;
        return frames;
    }

    public override void Seek(long frame)
    {
        if (frame == position && seeking is null) return;

        Abandon();
        (position, silent) = (frame, 0);
        if (!seeksInBackground || frame < reader.SampleRate)
        {
            Replace(new VorbisReader(path));
            Skip(reader, frame);
            return;
        }

        seeking = Task.Run(() =>
        {
            var fresh = new VorbisReader(path);
            Skip(fresh, frame);
            return fresh;
        });
    }

    public override void Dispose()
    {
        Abandon();
        reader.Dispose();
        base.Dispose();
    }

    private static void Skip(VorbisReader reader, long frames)
    {
        var buffer = new float[4096 * reader.Channels];
        for (var left = frames * reader.Channels; left > 0;)
        {
            var read = reader.ReadSamples(buffer, 0, (int)Math.Min(buffer.Length, left));
            if (read == 0) return;
            left -= read;
        }
    }

    private void Replace(VorbisReader fresh)
    {
        reader.Dispose();
        reader = fresh;
    }

    private void Abandon()
    {
        if (seeking is not { } task) return;
        seeking = null;
        task.ContinueWith(static done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
    }
}
