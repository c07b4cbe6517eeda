namespace Quorvant.Engine;

/// <summary>Converts the mixer's levels in decibels to factors on the signal and back.</summary>
public static class Decibels
{
    /// <summary>The level that counts as silence: it and anything below it give a factor of exactly 0.</summary>
    public const float Silence = -80;

    public static float ToGain(float decibels) => decibels <= Silence ? 0 : MathF.Pow(10, decibels / 20);

    public static float FromGain(float gain) => gain <= 0 ? Silence : Math.Max(Silence, 20 * MathF.Log10(gain));
}
