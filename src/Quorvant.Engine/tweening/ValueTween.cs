namespace Quorvant.Engine;

/// <summary>Moves one value to a target, from wherever it is when the tween's delay is over.</summary>
public sealed class ValueTween<T> : Tween where T : struct
{
    private readonly Func<T> get;
    private readonly Action<T> set;
    private readonly Func<T, T, float, T> blend;
    private readonly T to;
    private T? from;

    internal ValueTween(Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> blend, object? target)
        : base(Eases.Default, target) =>
        (this.get, this.set, this.to, Duration, this.blend) = (get, set, to, Math.Max(seconds, 0), blend);

    public override float Duration { get; }

    /// <summary>Starts from this value instead, and sets it at once.</summary>
    public ValueTween<T> From(T start)
    {
        from = start;
        set(start);
        return this;
    }

    private protected override void Begin() => from ??= get();

    private protected override void Apply(float easedProgress) => set(blend(from.GetValueOrDefault(), to, easedProgress));
}
