namespace Quorvant.Engine;

/// <summary>The game's randomness. The host chooses the seed, so that a test run can be repeated.</summary>
public sealed class RandomSource(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>From 0 up to 1.</summary>
    public float Value() => random.NextSingle();

    public float Range(float min, float max) => float.Lerp(min, max, Value());

    /// <summary>From <paramref name="min"/> up to, but never, <paramref name="max"/>; an empty range gives its start.</summary>
    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    public T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public Vector2 InsideCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Value());
    }

    public Vector3 OnSphere()
    {
        var z = Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(1 - z * z), z);
    }

    public Vector3 InsideSphere() => OnSphere() * MathF.Cbrt(Value());
}
