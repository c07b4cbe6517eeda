namespace Quorvant.Engine;

/// <summary>A mixer group on the mixer's thread: gathers what plays into it, filters it, and adds it to its parent.</summary>
internal sealed class Bus(MixerGroup group, Bus? parent, int sampleRate)
{
    // Filter memory this small is rounding noise; left alone it would decay into denormal numbers, which are slow.
    private const float Tiny = 1e-20f;

    private readonly int volume = group.Volume.Index;
    private readonly int cutoff = group.LowpassCutoff?.Index ?? -1;
    private readonly int amount = group.LowpassAmount?.Index ?? -1;
    private readonly Lowpass left = new();
    private readonly Lowpass right = new();
    private float gain = float.NaN;
    private float targetGain;
    private float mix = float.NaN;
    private float targetMix;

    /// <summary>Stereo pairs of the block being mixed.</summary>
    public float[] Buffer { get; } = new float[Mixdown.BlockFrames * 2];

    /// <summary>Null for a master group, which plays to the device.</summary>
    public Bus? Parent => parent;

    public void TakeControls(float[] controls)
    {
        targetGain = Decibels.ToGain(controls[volume]);
        if (cutoff < 0) return;

        targetMix = Math.Clamp(Decibels.ToGain(controls[amount]), 0, 1);
        var hertz = Math.Clamp(controls[cutoff], 10, sampleRate * 0.45f);
        left.Tune(hertz, sampleRate);
        right.Tune(hertz, sampleRate);
    }

    /// <summary>Passes the block on to the parent's buffer, or to the given one, and empties this one.</summary>
    public void Finish(int frames, float[] root)
    {
        // The first block starts where the controls are, so that a mixer does not fade in when it first plays.
        if (float.IsNaN(gain)) (gain, mix) = (targetGain, targetMix);

        var destination = parent?.Buffer ?? root;
        var (gainStep, mixStep) = ((targetGain - gain) / frames, (targetMix - mix) / frames);
        var filtered = cutoff >= 0;
        for (var i = 0; i < frames; i++)
        {
            float l = Buffer[2 * i], r = Buffer[(2 * i) + 1];
            var (g, m) = (gain + (gainStep * (i + 1)), mix + (mixStep * (i + 1)));
            if (filtered)
            {
                l += (left.Next(l) - l) * m;
                r += (right.Next(r) - r) * m;
            }

            destination[2 * i] += l * g;
            destination[(2 * i) + 1] += r * g;
        }

        (gain, mix) = (targetGain, targetMix);
        left.Flush(Tiny);
        right.Flush(Tiny);
        Array.Clear(Buffer, 0, frames * 2);
    }
}
