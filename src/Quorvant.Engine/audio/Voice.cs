namespace Quorvant.Engine;

/// <summary>
/// The playback of one source. The main thread writes its settings and reads back its progress; all else belongs to
/// the mixer's thread, which reaches it through commands.
/// </summary>
internal sealed class Voice
{
    private const int ChunkFrames = 256;

    private readonly float[] chunk = new float[ChunkFrames * 2];
    private ClipReader? reader;
    private double rateRatio;
    private int chunkLength;
    private int chunkIndex;
    private long chunkStart;
    private float previousLeft, previousRight, currentLeft, currentRight, nextLeft, nextRight, afterLeft, afterRight;
    private long currentFrame;
    private long nextFrame;
    private long afterFrame;
    private double fraction;
    private float fade;
    private float gainLeft, gainRight;
    private bool paused;
    private bool stopping;
    private (long Frame, long Number)? seekTo;
    private (SoundClip Clip, Bus? Bus, long Frame, long Number, Mixdown Mixdown)? pendingStart;
    private long playNumber;
    private double position;
    private long positionNumber;
    private long endedNumber;

    public volatile float Volume = 1;
    public volatile float Pan;
    public volatile float Pitch = 1;
    public volatile bool Loop;
    public volatile bool IgnoresListenerPause;

    /// <summary>Whether the voice is among those that the mixer renders.</summary>
    public bool IsActive { get; private set; }

    public Bus? Bus { get; set; }

    /// <summary>The frame of the clip that is playing, as of the command numbered <see cref="PositionNumber"/>.</summary>
    public double Position => Volatile.Read(ref position);

    /// <summary>The number of the last start or seek that <see cref="Position"/> reflects.</summary>
    public long PositionNumber => Volatile.Read(ref positionNumber);

    /// <summary>The number of the last start that played to the end of its clip.</summary>
    public long EndedNumber => Volatile.Read(ref endedNumber);

    public void Start(SoundClip clip, Bus? bus, long frame, long number, Mixdown mixdown)
    {
        // A voice that is heard fades out before it starts again, so that the restart does not click.
        pendingStart = (clip, bus, frame, number, mixdown);
        if (fade == 0 || !IsActive) Restart();
    }

    public void Stop()
    {
        // A voice that is heard fades out first; one that is silent anyway stops at once.
        (stopping, pendingStart) = (true, null);
        if (fade == 0) End();
    }

    public void SetPaused(bool value) => paused = value;

    /// <summary>Ends the voice after an error, as though its clip had ended.</summary>
    public void Fail() => EndNaturally();

    public void Seek(long frame, long number)
    {
        // Numbers only ever grow, so the seek's number may stand for the start's as well.
        if (pendingStart is { } start) pendingStart = start with { Frame = frame, Number = number };
        else if (!IsActive) return;
        else if (fade == 0) Reposition(frame, number);
        else seekTo = (frame, number);
    }

    /// <summary>Adds the next frames of the voice to the stereo buffer. Returns false once the voice has ended.</summary>
    public bool Render(float[] destination, int frames, bool listenerPaused)
    {
        var heard = !paused && !stopping && seekTo is null && pendingStart is null && (!listenerPaused || IgnoresListenerPause);
        var targetFade = heard ? 1f : 0f;
        if (fade == 0 && !heard)
        {
            Settle();
            return IsActive;
        }

        var (volume, pan) = (Volume, Pan);
        var (targetLeft, targetRight) = (volume * Math.Min(1, 1 - pan), volume * Math.Min(1, 1 + pan));
        var (startLeft, startRight) = (gainLeft * fade, gainRight * fade);
        var (stepLeft, stepRight) = (((targetLeft * targetFade) - startLeft) / frames, ((targetRight * targetFade) - startRight) / frames);
        var step = Math.Max(0, Pitch * rateRatio);

        for (var i = 0; i < frames; i++)
        {
            var t = (float)fraction;
            destination[2 * i] += Between(previousLeft, currentLeft, nextLeft, afterLeft, t) * (startLeft + (stepLeft * (i + 1)));
            destination[(2 * i) + 1] += Between(previousRight, currentRight, nextRight, afterRight, t) * (startRight + (stepRight * (i + 1)));

            fraction += step;
            while (fraction >= 1)
            {
                fraction -= 1;
                if (Advance()) continue;

                EndNaturally();
                return IsActive;
            }
        }

        (gainLeft, gainRight, fade) = (targetLeft, targetRight, targetFade);
        Volatile.Write(ref position, currentFrame + fraction);
        if (fade == 0) Settle();
        return IsActive;
    }

    /// <summary>Does what waited for the voice to fall silent.</summary>
    private void Settle()
    {
        if (pendingStart is not null) Restart();
        else if (stopping) End();
        else if (seekTo is { } seek) Reposition(seek.Frame, seek.Number);
    }

    private void Restart()
    {
        var (clip, bus, frame, number, mixdown) = pendingStart!.Value;
        pendingStart = null;
        reader?.Dispose();
        reader = clip.OpenReader(mixdown.Repeatable);
        rateRatio = (double)clip.SampleRate / mixdown.SampleRate;
        (Bus, playNumber, IsActive, paused, stopping, seekTo) = (bus, number, true, false, false, null);
        (fade, gainLeft, gainRight) = (0, 0, 0);
        Reposition(frame, number);
    }

    private void Reposition(long frame, long number)
    {
        seekTo = null;
        reader!.Seek(frame);
        (chunkLength, chunkIndex, fraction) = (0, 0, 0);
        if (!Take(out currentLeft, out currentRight, out currentFrame))
        {
            // A clip without a single frame, or a start at its very end, has nothing to play.
            EndNaturally();
            return;
        }

        (previousLeft, previousRight) = (currentLeft, currentRight);
        Take(out nextLeft, out nextRight, out nextFrame);
        Take(out afterLeft, out afterRight, out afterFrame);
        Volatile.Write(ref position, currentFrame);
        Volatile.Write(ref positionNumber, number);
    }

    /// <summary>A point between the current frame and the next, on a cubic curve through the frames around them.</summary>
    private static float Between(float previous, float current, float next, float after, float t)
    {
        var slope = 0.5f * (next - previous);
        var bend = previous - (2.5f * current) + (2 * next) - (0.5f * after);
        var turn = (0.5f * (after - previous)) + (1.5f * (current - next));
        return (((((turn * t) + bend) * t) + slope) * t) + current;
    }

    private bool Advance()
    {
        if (nextFrame < 0) return false;
        (previousLeft, previousRight) = (currentLeft, currentRight);
        (currentLeft, currentRight, currentFrame) = (nextLeft, nextRight, nextFrame);
        (nextLeft, nextRight, nextFrame) = (afterLeft, afterRight, afterFrame);
        if (nextFrame >= 0) Take(out afterLeft, out afterRight, out afterFrame);
        else (afterLeft, afterRight) = (0, 0);
        return true;
    }

    /// <summary>The next frame of the clip, wrapping round to its start when it loops; past the end, silence at frame -1.</summary>
    private bool Take(out float left, out float right, out long frame)
    {
        if (chunkIndex == chunkLength && !Refill())
        {
            (left, right, frame) = (0, 0, -1);
            return false;
        }

        (left, right, frame) = (chunk[2 * chunkIndex], chunk[(2 * chunkIndex) + 1], chunkStart + chunkIndex);
        chunkIndex++;
        return true;
    }

    private bool Refill()
    {
        for (var attempt = 0; attempt < 2; attempt++)
        {
            (chunkStart, chunkIndex) = (reader!.Position, 0);
            chunkLength = reader.Read(chunk);
            if (chunkLength > 0) return true;
            if (!Loop || chunkStart == 0) return false;
            reader.Seek(0);
        }

        return false;
    }

    private void EndNaturally()
    {
        Volatile.Write(ref endedNumber, playNumber);
        if (pendingStart is not null) Restart();
        else End();
    }

    private void End()
    {
        IsActive = false;
        reader?.Dispose();
        reader = null;
    }
}
