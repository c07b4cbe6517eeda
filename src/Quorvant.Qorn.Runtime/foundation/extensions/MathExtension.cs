/*
 * A second % after adding m makes float remainders non-negative for positive m: -1 mod 3 gives 2.
 */
namespace Quorvant.Qorn;

/// <summary>Remainders that never turn negative.</summary>
public static class MathExtension
{
    public static int Mod(this int x, int m) => Maths.Wrap(x, m);

    public static float Mod(this float x, float m) => (x % m + m) % m;

    public static float Frac(this float x) => x - MathF.Floor(x);
}
