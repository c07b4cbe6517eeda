namespace Quorvant.Engine.Tests;

/// <summary>Makes known signals and measures mixes of stereo pairs.</summary>
internal static class Signal
{
    public const int Rate = 48000;

    public static SoundClip Tone(float hertz, float seconds, float amplitude = 0.5f, int rate = Rate) =>
        SoundClip.FromSamples(Sine(hertz, (int)(seconds * rate), amplitude, rate), 1, rate);

    /// <summary>A constant level: any jump in gain shows as a step in the mix.</summary>
    public static SoundClip Level(float seconds, float level = 1) =>
        SoundClip.FromSamples([.. Enumerable.Repeat(level, (int)(seconds * Rate))], 1, Rate);

    public static float[] Sine(float hertz, int count, float amplitude, int rate) =>
        [.. Enumerable.Range(0, count).Select(i => amplitude * MathF.Sin(2 * MathF.PI * hertz * i / rate))];

    public static float[] Channel(float[] stereo, int channel, int skip = 0) =>
        [.. stereo.Where((_, i) => i % 2 == channel).Skip(skip)];

    public static float Rms(float[] samples) => samples.Length == 0 ? 0 : MathF.Sqrt(samples.Average(x => x * x));

    /// <summary>The amplitude of one frequency in the samples, by a single term of a Fourier transform.</summary>
    public static float AmplitudeAt(float[] samples, float hertz, int rate = Rate)
    {
        double re = 0, im = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var angle = 2 * Math.PI * hertz * i / rate;
            re += samples[i] * Math.Cos(angle);
            im += samples[i] * Math.Sin(angle);
        }

        return (float)(2 * Math.Sqrt((re * re) + (im * im)) / samples.Length);
    }

    /// <summary>The frequency from the rising zero crossings, between the first and the last.</summary>
    public static float Frequency(float[] samples, int rate = Rate)
    {
        List<double> rises = [];
        for (var i = 1; i < samples.Length; i++)
        {
            if (samples[i - 1] < 0 && samples[i] >= 0) rises.Add(i - 1 + (samples[i - 1] / (samples[i - 1] - samples[i])));
        }

        return rises.Count < 2 ? 0 : (float)((rises.Count - 1) * rate / (rises[^1] - rises[0]));
    }

    /// <summary>The largest change from one sample to the next.</summary>
    public static float LargestStep(float[] samples) =>
        samples.Length < 2 ? 0 : samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(b - a)).Max();
}
