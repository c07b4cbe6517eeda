/*
 * Filters one sample per Next call with the coefficients Tune last set, carrying z1 and z2 between
 * calls, so samples must come in order.
 */
namespace Quorvant.Engine;

/// <summary>A two-pole low-pass filter for one channel, falling by 12 dB an octave above its cutoff.</summary>
internal sealed class Lowpass
{
    /// <summary>
    /// NaN equals nothing, itself included, so the first Tune computes the coefficients.
    /// </summary>
    private float hertz = float.NaN;
    private float b0, b1, b2, a1, a2;
    private float z1, z2;

    public void Tune(float cutoff, int sampleRate)
    {
        if (cutoff == hertz) return;
        hertz = cutoff;

        var w = 2 * MathF.PI * cutoff / sampleRate;
        var (cos, alpha) = (MathF.Cos(w), MathF.Sin(w) / (2 * MathF.Sqrt(0.5f)));
        var a0 = 1 + alpha;
        b0 = b2 = (1 - cos) / 2 / a0;
        b1 = (1 - cos) / a0;
        a1 = -2 * cos / a0;
        a2 = (1 - alpha) / a0;
    }

    public float Next(float input)
    {
        var output = (b0 * input) + z1;
        z1 = (b1 * input) - (a1 * output) + z2;
        // Comes after z1, which needs the z2 left by the previous sample.
        z2 = (b2 * input) - (a2 * output);
        return output;
    }

    public void Flush(float tiny)
    {
        if (MathF.Abs(z1) < tiny) z1 = 0;
        if (MathF.Abs(z2) < tiny) z2 = 0;
    }
}
