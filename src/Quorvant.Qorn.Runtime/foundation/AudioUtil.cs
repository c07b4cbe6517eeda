/*
 * Converts volume to decibels as 20 * log10 and back as 10^(dB / 20), with -80 dB standing for
 * silence both ways.
 */
namespace Quorvant;

/// <summary>Converts between linear volumes and the mixer's decibels.</summary>
public static class AudioUtil
{
    private const float SilentDecibels = -80;
    private const float SilentVolume = 0.0001f;

    public static float LinearToDecibel(float linearVolume)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(linearVolume, 0);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(linearVolume, 10);
        // The floor keeps Log10 from returning negative infinity: 0 becomes 20 * -4 = -80.
        return 20 * MathF.Log10(Math.Max(linearVolume, SilentVolume));
    }

    public static float DecibelToLinear(float attenuation)
    {
        // Without this, -80 would come back as 0.0001 instead of 0.
        if (Maths.Nearly(attenuation, SilentDecibels)) return 0;

        ArgumentOutOfRangeException.ThrowIfLessThan(attenuation, SilentDecibels);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(attenuation, 20);
        return MathF.Pow(10, attenuation / 20);
    }
}
