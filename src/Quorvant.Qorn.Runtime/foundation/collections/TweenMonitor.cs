namespace Quorvant.Qorn;

/// <summary>Tells, once, when a group of tweens has finished. Its owner polls it every frame.</summary>
public sealed class TweenMonitor(int maxTweenCount)
{
    private readonly Tween?[] tweens = new Tween?[maxTweenCount];
    private int nextIndex;
    private bool started;

    /// <summary>Raised once, when the group has finished after <see cref="Start"/>; then it has no subscribers.</summary>
    public event Action? Completed;

    /// <summary>A paused tween counts as finished.</summary>
    public bool AnyTweenPlaying => Array.Exists(tweens, tween => tween is { IsPlaying: true });

    /// <summary>A full monitor forgets its oldest tween.</summary>
    public void Register(Tween? tween)
    {
        tweens[nextIndex] = tween;
        nextIndex = (nextIndex + 1) % tweens.Length;
    }

    public void Start() => started = true;

    public void Stop()
    {
        Array.Clear(tweens);
        started = false;
    }

    public void Update()
    {
        if (!started || AnyTweenPlaying) return;

        Stop();
        var subscribers = Completed;
        Completed = null;
        Guard.RunEach(subscribers);
    }
}
