namespace Quorvant.Engine;

/// <summary>Colours along the way from 0 to 1, straight between the stops and level beyond the first and the last.</summary>
public sealed class Gradient(params (float Time, Color Color)[] stops)
{
    public static Gradient Constant(Color color) => new((0, color));

    public static Gradient Between(Color from, Color to) => new((0, from), (1, to));

    public Color Evaluate(float time)
    {
        if (stops.Length == 0) return Color.White;
        if (time <= stops[0].Time) return stops[0].Color;

        for (var i = 1; i < stops.Length; i++)
        {
            if (time < stops[i].Time) return Color.Lerp(stops[i - 1].Color, stops[i].Color, Maths.InverseLerp(stops[i - 1].Time, stops[i].Time, time));
        }

        return stops[^1].Color;
    }
}
