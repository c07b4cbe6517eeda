namespace Quorvant.Engine.Sdl;

/// <summary>
/// Keeps frames to the display's rate. Waiting for the display is best; where that is not on offer, or is promised and
/// not kept, as in some virtual and remote screens, it sleeps out the rest of each frame instead.
/// </summary>
internal sealed class FramePacer(bool waitsForDisplay)
{
    // Enough frames that a few slow ones at start, such as those that compile shaders, do not decide.
    private const int Sample = 60;

    private int frames;
    private int fastFrames;

    public bool Sleeps { get; private set; } = !waitsForDisplay;

    public double FrameSeconds { get; set; } = 1.0 / 60;

    /// <summary>Takes the time since the last frame was shown and returns how long to sleep before the next one.</summary>
    public double After(double secondsSinceLastFrame)
    {
        if (Sleeps) return Math.Max(0, FrameSeconds - secondsSinceLastFrame);

        if (secondsSinceLastFrame < FrameSeconds / 2) fastFrames++;
        if (++frames < Sample) return 0;

        Sleeps = fastFrames > Sample / 2;
        (frames, fastFrames) = (0, 0);
        return 0;
    }
}
