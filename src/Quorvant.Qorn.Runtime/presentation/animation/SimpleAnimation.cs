namespace Quorvant.Qorn;

/// <summary>A small tween animation that waits, plays, and by default repeats forever while its object is active.</summary>
public abstract class SimpleAnimation : Component
{
    internal bool PlayOnEnable = true;
    internal bool loop = true;
    internal float delayBetweenAnimations = 1;
    internal float duration = 1;
    internal Curve curve = Curve.EaseInOut();

    private Sequence? sequence;

    public void Play()
    {
        sequence.Stop();
        sequence = Tweens.Sequence(this).AppendInterval(delayBetweenAnimations);
        AppendAnimations(sequence);
        if (loop) sequence.Looped();
    }

    /// <summary>The object stays where the animation left it.</summary>
    public void Stop() => sequence.Stop();

    protected abstract void AppendAnimations(Sequence sequence);

    protected override void OnActivated()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDeactivated() => Stop();
}
