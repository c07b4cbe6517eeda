namespace Quorvant.Qorn;

/// <summary>
/// Makes a glow burn like a flame: steady for a while, then a quick guttering that dims and shrinks it a little, on
/// smooth noise. Glows with the same <see cref="seed"/> flicker together, as the one flame seen from two places does.
/// </summary>
public sealed class Flicker : Component
{
    [Required]
    internal SpriteRenderer glow = null!;

    /// <summary>The glow's alpha at a steady burn.</summary>
    internal float brightness = 0.5f;

    /// <summary>How much of the brightness a guttering takes away at most.</summary>
    internal float depth = 0.45f;

    /// <summary>Noise cells a second.</summary>
    internal float speed = 2.5f;

    internal float seed;

    private float elapsed;
    private Vector3 size;

    protected override void OnCreated() => size = glow.Transform.LocalScale;

    protected override void OnFrame()
    {
        elapsed += Time.Delta;
        var t = seed + elapsed * speed;

        // A slow breath and a quick shiver; a dip only now and then, as the breath runs low.
        var breath = Noise.Perlin(t * 0.37f + 5.1f);
        var shiver = Noise.Perlin(t * 2.3f + 0.7f);
        var dip = Maths.Clamp01((0.55f - breath) * 3) * 0.7f + (shiver - 0.5f) * 0.6f;
        var strength = 1 - depth * Maths.Clamp01(dip + 0.15f);
        glow.Alpha = brightness * strength;
        glow.Transform.LocalScale = size * (0.94f + 0.06f * strength);
    }
}
