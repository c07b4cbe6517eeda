namespace Quorvant.Engine;

/// <summary>
/// A change over time. It starts by itself in the frame in which it is made, so it is set up by chaining calls at once.
/// A routine may yield it to wait until it has completed or been killed.
/// </summary>
public abstract class Tween : Wait
{
    /// <summary>The loop count of a tween that repeats until it is killed.</summary>
    public const int Forever = -1;

    private Ease ease;
    private Curve? curve;
    private float delay;
    private int loops = 1;
    private LoopStyle loopStyle;
    private bool unscaled;
    private bool paused;
    private double elapsed;
    private int pass;
    private bool started;
    private bool atEnd;
    private Action? onStart, onUpdate, onComplete, onKill;

    private protected Tween(Ease ease, object? target) => (this.ease, Target) = (ease, target);

    /// <summary>The seconds of one pass.</summary>
    public abstract float Duration { get; }

    /// <summary>False once the tween has completed or been killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPlaying => IsActive && !paused;

    public override bool KeepWaiting => IsActive;

    /// <summary>What the tween changes. It ends, without any callback, when that is destroyed.</summary>
    internal object? Target { get; private set; }

    /// <summary>The seconds from start to end, with the delay and all passes.</summary>
    internal float Length => loops == Forever ? float.PositiveInfinity : delay + Duration * loops;

    /// <summary>The tween belongs to a sequence, which moves it.</summary>
    internal bool IsNested { get; set; }

    public Tween Eased(Ease shape)
    {
        (ease, curve) = (shape, null);
        return this;
    }

    /// <summary>Eases along a curve, stretched so that its last key falls on the end.</summary>
    public Tween Eased(Curve shape)
    {
        curve = shape;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween Looped(int passes = Forever, LoopStyle style = LoopStyle.FromStart)
    {
        (loops, loopStyle) = (passes < 0 ? Forever : Math.Max(passes, 1), style);
        return this;
    }

    /// <summary>Runs on real time instead of game time.</summary>
    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    /// <summary>Ends the tween, without any callback, when the target is destroyed.</summary>
    public Tween BoundTo(object target)
    {
        Target = target;
        return this;
    }

    /// <summary>Adds a callback for the moment when the delay is over.</summary>
    public Tween OnStart(Action callback) => Subscribe(ref onStart, callback);

    public Tween OnUpdate(Action callback) => Subscribe(ref onUpdate, callback);

    public Tween OnComplete(Action callback) => Subscribe(ref onComplete, callback);

    /// <summary>Adds a callback for the end, whether the tween completed or was killed.</summary>
    public Tween OnKill(Action callback) => Subscribe(ref onKill, callback);

    public void Pause() => paused = true;

    public void Resume() => paused = false;

    /// <summary>Ends the tween: where it is, or after jumping to its end with every callback on the way.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && loops != Forever) Seek(Length);
        End();
    }

    internal void Advance()
    {
        if (HasLostTarget()) Abandon();
        if (!IsPlaying) return;

        elapsed += unscaled ? Time.UnscaledDelta : Time.Delta;
        Seek(elapsed);
    }

    /// <summary>Shows the tween as it is at a time after its beginning. A sequence may also move it backwards.</summary>
    internal void Seek(double time)
    {
        if (HasLostTarget()) Abandon();
        if (!IsActive || (!started && time < delay)) return;

        var reachesEnd = time >= Length;
        if (reachesEnd && atEnd) return;
        atEnd = reachesEnd;

        try
        {
            Show(Math.Max(time - delay, 0));
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            End();
        }

        if (!IsActive) return;
        Guard.RunEach(onUpdate);
        if (reachesEnd) Complete();
    }

    /// <summary>Runs the kill callbacks, once.</summary>
    internal void End()
    {
        if (!IsActive) return;
        IsActive = false;
        OnEnded();
        Guard.RunEach(onKill);
    }

    internal virtual void Abandon() => IsActive = false;

    /// <summary>Takes the values that the tween starts from.</summary>
    private protected virtual void Begin() { }

    private protected abstract void Apply(float easedProgress);

    /// <summary>Prepares a pass that starts from the beginning again.</summary>
    internal virtual void Rewind() => (pass, atEnd) = (0, false);

    private protected virtual void OnNextPass() { }

    private protected virtual void OnEnded() { }

    private bool HasLostTarget() => Target is not null && !Target.IsAlive;

    private void Show(double time)
    {
        if (!started)
        {
            started = true;
            Guard.RunEach(onStart);
            Begin();
        }

        var passes = atEnd || Duration <= 0 ? Math.Max(loops, 1) : time / Duration;
        var target = atEnd || Duration <= 0 ? (int)passes - 1 : (int)passes;

        // A pass that ends within this frame is played out, so that a sequence misses none of its callbacks.
        for (; pass < target && IsActive; pass++)
        {
            ShowPass(pass, 1);
            if (loopStyle == LoopStyle.FromStart) OnNextPass();
        }

        pass = target;
        if (IsActive) ShowPass(pass, (float)(passes - pass));
    }

    private void ShowPass(int number, float progress)
    {
        if (loopStyle == LoopStyle.BackAndForth && number % 2 == 1) progress = 1 - progress;
        Apply(curve?.Evaluate(progress * curve.Duration) ?? ease.Evaluate(progress));
    }

    private void Complete()
    {
        if (!IsActive) return;
        if (IsNested)
        {
            Guard.RunEach(onComplete);
            return;
        }

        // Over before its callbacks run, so that one which kills it cannot complete it a second time.
        IsActive = false;
        Guard.RunEach(onComplete);
        OnEnded();
        Guard.RunEach(onKill);
    }

    private Tween Subscribe(ref Action? callbacks, Action callback)
    {
        callbacks += callback;
        return this;
    }
}
