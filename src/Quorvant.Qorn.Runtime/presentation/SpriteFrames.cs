namespace Quorvant.Qorn;

/// <summary>Shows one picture of a hinged part at a time, and steps through the pictures to show it moving.</summary>
public sealed class SpriteFrames : Component
{
    internal SpriteRenderer spriteRenderer = null!;
    internal Sprite[] frames = [];
    internal float secondsPerFrame = 1f / 12;

    private Routine? playing;

    public int Current { get; private set; }

    public bool IsPlaying => playing is { IsRunning: true };

    public int Last => frames.Length - 1;

    /// <summary>Shows a picture at once, ending any movement.</summary>
    public void Show(int frame)
    {
        playing?.Stop();
        Set(frame);
    }

    /// <summary>Steps from the picture shown to another, one picture each <see cref="secondsPerFrame"/>.</summary>
    public void PlayTo(int frame)
    {
        playing?.Stop();

        // An inactive part cannot move; it is shown where the movement would have left it.
        if (!Owner.IsActive) Set(frame);
        else playing = StartRoutine(Steps(Math.Clamp(frame, 0, Last)));
    }

    private IEnumerable<Wait> Steps(int end)
    {
        while (Current != end)
        {
            yield return Wait.Seconds(secondsPerFrame);
            Set(Current + Math.Sign(end - Current));
        }
    }

    private void Set(int frame)
    {
        Current = Math.Clamp(frame, 0, Last);
        spriteRenderer.Sprite = frames[Current];
    }
}
