namespace Quorvant.Qorn;

/// <summary>
/// Makes a graphic waver like a flame behind glass: its opacity wanders between two values, mostly slowly, now and then
/// with a quick dip, never twice the same way.
/// </summary>
public sealed class Flicker : Component
{
    [Required]
    internal Graphic graphic = null!;
    internal float lowest = 0.7f;
    internal float highest = 1;
    internal int seed = 1;

    private float offset;

    protected override void OnCreated() => offset = new RandomSource(seed).Range(0, 100);

    /// <summary>The opacity at a time, from layered waves of unrelated periods.</summary>
    public float OpacityAt(float seconds)
    {
        var t = seconds + offset;
        var wander = (MathF.Sin(t * 1.3f) * 0.5f) + (MathF.Sin((t * 2.9f) + 1.7f) * 0.3f) + (MathF.Sin((t * 7.1f) + 0.4f) * 0.2f);
        var dip = MathF.Max(0, MathF.Sin((t * 0.83f) + 2.1f) * MathF.Sin(t * 11.3f) - 0.55f) * 2.2f;
        return float.Lerp(lowest, highest, Maths.Clamp01(((wander + 1) / 2) - dip));
    }

    protected override void OnFrame() => graphic.Opacity = OpacityAt(Time.Now);
}
