/*
 * Holds four float channels and does its arithmetic on all of them, alpha included, by way of
 * Vector4; no result is clamped.
 */
namespace Quorvant.Engine;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// Black with no alpha, so halfway from here to White is a half-transparent grey.
    /// </summary>
    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>
    /// A t outside 0 to 1 extrapolates past the two colours.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.ToVector(), to.ToVector(), t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);
}
