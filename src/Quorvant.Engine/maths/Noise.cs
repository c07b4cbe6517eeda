namespace Quorvant.Engine;

/// <summary>
/// Gradient noise: smooth, the same for the same input on every run and machine, and from 0 to 1 with 0.5 at every whole
/// coordinate.
/// </summary>
public static class Noise
{
    private const int Period = 256;

    private static readonly byte[] Shuffled = Shuffle();

    public static float Perlin(float x)
    {
        var cell = (int)MathF.Floor(x);
        var t = x - cell;
        var near = Slope(cell) * t;
        var far = Slope(cell + 1) * (t - 1);

        // Neighbouring slopes of ±1 meet at most a half from the middle, so this spans 0 to 1 as it stands.
        return Maths.Clamp01(0.5f + float.Lerp(near, far, Fade(t)));
    }

    public static float Perlin(float x, float y)
    {
        var (cellX, cellY) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (tx, ty) = (x - cellX, y - cellY);
        var bottom = float.Lerp(Gradient(cellX, cellY, tx, ty), Gradient(cellX + 1, cellY, tx - 1, ty), Fade(tx));
        var top = float.Lerp(Gradient(cellX, cellY + 1, tx, ty - 1), Gradient(cellX + 1, cellY + 1, tx - 1, ty - 1), Fade(tx));

        // Unit gradients reach at most the square root of a half from the middle; the same factor brings that to a half.
        return Maths.Clamp01(0.5f + float.Lerp(bottom, top, Fade(ty)) * MathF.Sqrt(0.5f));
    }

    /// <summary>Level at both ends and in its bends, so that cells join without a seam.</summary>
    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Slope(int cell) => Hash(cell, 0) % 2 == 0 ? 1 : -1;

    private static float Gradient(int cellX, int cellY, float dx, float dy)
    {
        var (sin, cos) = MathF.SinCos(Hash(cellX, cellY) % 8 * MathF.PI / 4);
        return cos * dx + sin * dy;
    }

    private static int Hash(int x, int y) => Shuffled[(Shuffled[Maths.Wrap(x, Period)] + Maths.Wrap(y, Period)) % Period];

    /// <summary>The numbers below the period in an order that a fixed generator chose once.</summary>
    private static byte[] Shuffle()
    {
        var order = new byte[Period];
        for (var i = 0; i < Period; i++) order[i] = (byte)i;

        var state = 0x2545F491u;
        for (var i = Period - 1; i > 0; i--)
        {
            state = state * 1664525 + 1013904223;
            var j = (int)(state >> 8) % (i + 1);
            (order[i], order[j]) = (order[j], order[i]);
        }

        return order;
    }
}
