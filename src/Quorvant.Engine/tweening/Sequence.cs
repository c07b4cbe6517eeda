namespace Quorvant.Engine;

/// <summary>Tweens and callbacks on one timeline. A tween must have its delay and loops before it is added.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private float duration;
    private float lastStart;
    private float shownTime;

    internal Sequence(object? target)
        : base(Ease.Linear, target)
    {
    }

    public override float Duration => duration;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = duration, tween);

    /// <summary>Adds a tween that starts together with the one last appended.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Insert(float time, Tween tween)
    {
        if (float.IsInfinity(tween.Length)) throw new ArgumentException("A sequence cannot hold an endless tween.", nameof(tween));

        tween.IsNested = true;
        steps.Insert(steps.FindLastIndex(step => step.Start <= time) + 1, (time, tween));
        duration = Math.Max(duration, time + tween.Length);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        lastStart = duration;
        duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(duration, callback);

    public Sequence InsertCallback(float time, Action callback) => Insert(time, new Sequence(null).OnComplete(callback));

    internal override void Rewind()
    {
        base.Rewind();
        OnNextPass();
    }

    internal override void Abandon()
    {
        base.Abandon();
        foreach (var step in steps) step.Tween.Abandon();
    }

    private protected override void Apply(float easedProgress)
    {
        var time = easedProgress * duration;
        var forwards = time >= shownTime;
        shownTime = time;

        // Where several steps write one value, the one nearest the new time must write last.
        for (var i = 0; i < steps.Count && IsActive; i++)
        {
            var (start, tween) = steps[forwards ? i : steps.Count - 1 - i];
            if (time >= start + tween.Length) tween.Seek(tween.Length);
            else if (time >= start || !forwards) tween.Seek(time - start);
        }
    }

    private protected override void OnNextPass()
    {
        shownTime = 0;
        foreach (var step in steps) step.Tween.Rewind();
    }

    private protected override void OnEnded()
    {
        foreach (var step in steps) step.Tween.End();
    }
}
