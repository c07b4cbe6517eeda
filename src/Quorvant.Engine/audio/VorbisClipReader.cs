using System.Runtime.ExceptionServices;
using NVorbis;

namespace Quorvant.Engine;

/// <summary>
/// Decodes an Ogg Vorbis file on a thread of its own, a little ahead of the reading, so that the decoder's garbage and its
/// opening of the file fall on neither the mixer's thread nor the game's. A reader that is done with is kept, thread and
/// buffer, for the next playback of any streamed clip, and one spare is always made ahead, so that starting a playback
/// allocates nothing after the first.
/// The decoder's own seeking lands up to hundreds of samples off, throws at the start and can hang near the end, so a seek
/// decodes from the start and drops what comes before the target. A long way in, with <c>seeksInBackground</c>, the
/// reading goes on in silence meanwhile, and the silent stretch is then dropped as well, so that the position stays
/// exact. Otherwise the thread decodes only when a read finds nothing decoded, and the read waits for it: the frames are
/// the same however fast the thread is, and a game that runs faster than real time has no decoding beside its frames.
/// </summary>
internal sealed class VorbisClipReader : ClipReader
{
    private const int AheadFrames = 32768;
    private const int ChunkFrames = 8192;
    private const int MostKept = 4;

    private static readonly Stack<VorbisClipReader> Kept = new();

    private readonly object gate = new();

    // Decoded frames, as stereo pairs, from index head on, wrapping round.
    private readonly float[] ring = new float[AheadFrames * 2];
    private int head;
    private int count;
    private bool ended;

    private string path = "";
    private int sampleRate;
    private bool seeksInBackground;

    // A seek asks the thread to start again: the generation tells frames decoded before it from those after.
    private long generation;
    private long? restartAt;
    private bool seeking;
    private bool silentWhileSeeking;
    private long silent;
    private bool idle = true;
    // Whether a read that may not go on in silence waits for decoded frames.
    private bool wanted;
    private bool disposed;
    private ExceptionDispatchInfo? fault;
    private long position;

    private VorbisClipReader() => new Thread(Decode) { IsBackground = true, Name = "Vorbis decoding" }.Start();

    public override long Position => position;

    /// <summary>A reader at the start of the file: one that was kept, or a new one.</summary>
    public static VorbisClipReader Open(string path, int sampleRate, bool seeksInBackground)
    {
        VorbisClipReader? kept;
        lock (Kept) Kept.TryPop(out kept);
        var reader = kept ?? new VorbisClipReader();
        lock (reader.gate)
        {
            (reader.path, reader.sampleRate, reader.seeksInBackground, reader.idle, reader.fault) = (path, sampleRate, seeksInBackground, false, null);
            reader.Restart(0);
        }

        return reader;
    }

    public override int Read(Span<float> stereo)
    {
        lock (gate)
        {
            while (true)
            {
                fault?.Throw();
                if (seeking && silentWhileSeeking)
                {
                    stereo.Clear();
                    silent += stereo.Length / 2;
                    position += stereo.Length / 2;
                    return stereo.Length / 2;
                }

                if (count > 0) return TakeDecoded(stereo);
                if (ended) return 0;
                wanted = true;
                Monitor.PulseAll(gate);
                Monitor.Wait(gate);
            }
        }
    }

    public override void Seek(long frame)
    {
        lock (gate)
        {
            // A seek under way arrives at the position too, its silence and all.
            if (frame != position) Restart(frame);
        }
    }

    public override void Dispose()
    {
        lock (gate)
        {
            if (idle) return;
            (idle, restartAt, seeking, count) = (true, null, false, 0);
            generation++;
            Monitor.PulseAll(gate);
        }

        bool kept;
        lock (Kept)
        {
            kept = Kept.Count < MostKept;
            if (kept) Kept.Push(this);
        }

        if (!kept) Stop();
        base.Dispose();
    }

    // Made here rather than on the mixer's thread, so that the next playback to start finds one ready.
    private static void KeepSpare()
    {
        lock (Kept)
        {
            if (Kept.Count == 0) Kept.Push(new VorbisClipReader());
        }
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

    private void Stop()
    {
        lock (gate)
        {
            disposed = true;
            Monitor.PulseAll(gate);
        }
    }

    private void Restart(long frame)
    {
        (position, silent, head, count, ended) = (frame, 0, 0, 0, false);
        (restartAt, seeking, silentWhileSeeking) = (frame, true, seeksInBackground && frame >= sampleRate);
        generation++;
        Monitor.PulseAll(gate);
    }

    private bool IsFull => count > AheadFrames - ChunkFrames;

    private int TakeDecoded(Span<float> stereo)
    {
        var frames = Math.Min(count, stereo.Length / 2);
        var first = Math.Min(frames, AheadFrames - head);
        ring.AsSpan(head * 2, first * 2).CopyTo(stereo);
        ring.AsSpan(0, (frames - first) * 2).CopyTo(stereo[(first * 2)..]);
        (head, count) = ((head + frames) % AheadFrames, count - frames);
        position += frames;
        Monitor.PulseAll(gate);
        return frames;
    }

    private void Decode()
    {
        VorbisReader? reader = null;
        var decoded = Array.Empty<float>();
        var chunk = new float[ChunkFrames * 2];
        while (NextTask(reader is not null, out var task, out var start, out var file, out var letGo))
        {
            try
            {
                if (letGo)
                {
                    reader?.Dispose();
                    reader = null;
                }
                else if (start is { } frame)
                {
                    reader?.Dispose();
                    reader = new VorbisReader(file);
                    KeepSpare();
                    Skip(reader, frame);
                    CatchUp(reader, task);
                }
                else
                {
                    var channels = reader!.Channels;
                    if (decoded.Length < ChunkFrames * channels) decoded = new float[ChunkFrames * channels];
                    var frames = reader.ReadSamples(decoded, 0, ChunkFrames * channels) / channels;
                    ToStereo(decoded.AsSpan(0, frames * channels), channels, chunk);
                    Deliver(chunk.AsSpan(0, frames * 2), task);
                }
            }
            catch (Exception exception)
            {
                reader?.Dispose();
                reader = null;
                lock (gate)
                {
                    if (task == generation) fault = ExceptionDispatchInfo.Capture(exception);
                    Monitor.PulseAll(gate);
                }
            }
        }

        reader?.Dispose();
    }

    /// <summary>Waits for a seek to make, room to decode into, or a file to let go of; false once the reader is disposed of.</summary>
    private bool NextTask(bool holdsFile, out long task, out long? start, out string file, out bool letGo)
    {
        lock (gate)
        {
            while (!disposed && restartAt is null && !(idle && holdsFile) && (idle || seeking || ended || fault is not null || IsFull || !(seeksInBackground || wanted)))
                Monitor.Wait(gate);
            (task, start, file, letGo) = (generation, restartAt, path, idle && restartAt is null);
            restartAt = null;
            return !disposed;
        }
    }

    /// <summary>Drops the frames that were read as silence during the seek, then lets the reading have decoded ones.</summary>
    private void CatchUp(VorbisReader reader, long task)
    {
        while (true)
        {
            long behind;
            lock (gate)
            {
                if (task != generation) return;
                (behind, silent) = (silent, 0);
                if (behind == 0)
                {
                    seeking = false;
                    Monitor.PulseAll(gate);
                    return;
                }
            }

            Skip(reader, behind);
        }
    }

    private void Deliver(ReadOnlySpan<float> frames, long task)
    {
        lock (gate)
        {
            if (task != generation) return;
            var (tail, length) = ((head + count) % AheadFrames, frames.Length / 2);
            var first = Math.Min(length, AheadFrames - tail);
            frames[..(first * 2)].CopyTo(ring.AsSpan(tail * 2));
            frames[(first * 2)..].CopyTo(ring);
            count += length;
            ended = length == 0;
            wanted &= !IsFull;
            Monitor.PulseAll(gate);
        }
    }
}
