namespace Quorvant.Qorn;

/// <summary>
/// Rocks its object slowly about its origin on smooth noise, as a coach rocks on its springs, and enlarges it just
/// enough that the edges of a frame of <see cref="aspect"/> stay out of sight at the furthest lean. Its children turn
/// with it, so that what the pointer hits is what is seen.
/// </summary>
public sealed class Sway : Component
{
    /// <summary>The furthest lean either way.</summary>
    internal float degrees = 0.3f;

    /// <summary>Noise cells a second: one slow lean takes a few seconds.</summary>
    internal float speed = 0.3f;

    internal float aspect = 16f / 9;

    private float elapsed;

    /// <summary>The lean now, in degrees.</summary>
    public float Lean { get; private set; }

    protected override void OnActivated()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        Transform.LocalScale = new Vector3(cos + aspect * sin);
    }

    protected override void OnFrame()
    {
        elapsed += Time.Delta;

        // A slow roll with a quicker, smaller one on it, as the wheels find the ruts; noise spans about a half each way.
        var t = elapsed * speed;
        var rocking = (Noise.Perlin(t) - 0.5f) * 1.4f + (Noise.Perlin(t * 2.7f + 11.3f) - 0.5f) * 0.6f;
        Lean = Math.Clamp(rocking, -1, 1) * degrees;
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(Lean));
    }
}
