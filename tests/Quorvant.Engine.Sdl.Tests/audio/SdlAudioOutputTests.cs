/*
 * Runs the probe's tone mode against SDL's disk driver, which writes the mix to a file instead of
 * a sound card, then measures pitch and loudness in that file. Channel splits the interleaved
 * pairs, Frequency counts rising zero crossings and Rms gives the level.
 */
namespace Quorvant.Engine.Sdl.Tests;

public sealed class SdlAudioOutputTests
{
    [Fact]
    public void A_panned_tone_is_found_in_what_the_device_recorded()
    {
        var recording = Path.Combine(Path.GetTempPath(), $"quorvant-{Guid.NewGuid():N}.raw");
        try
        {
            using var probe = Probe.Start(
                environment => (environment["SDL_AUDIO_DRIVER"], environment["SDL_AUDIO_DISK_OUTPUT_FILE"]) = ("disk", recording),
                mode: ["tone", "1000", "-0.5", "1.5"]);
            var run = probe.Finish();
            Assert.True(run.Code == 0, run.Output + run.Errors);

            // The disk device takes the format it is opened with: floating-point stereo pairs at 48 kHz.
            var bytes = File.ReadAllBytes(recording);
            var mix = new float[bytes.Length / 4];
            Buffer.BlockCopy(bytes, 0, mix, 0, mix.Length * 4);
            var start = Array.FindIndex(mix, sample => sample != 0) / 2;
            // The 24000 frames are the 4800 skipped after the onset plus the 19200 measured, so
            // Channel stays inside the recording.
            Assert.True(start >= 0 && mix.Length / 2 - start > 24000, $"Too little sound was recorded: {mix.Length / 2} frames.");

            var (left, right) = (Channel(mix, 0, start + 4800, 19200), Channel(mix, 1, start + 4800, 19200));
            Assert.Equal(1000, Frequency(left), 1);
            Assert.Equal(1000, Frequency(right), 1);
            // A sine of amplitude 0.5 has an RMS of 0.5/√2, about 0.354; a pan of -0.5 leaves the
            // left at that level and halves the right.
            Assert.Equal(0.5f / MathF.Sqrt(2), Rms(left), 0.01f);
            Assert.Equal(0.5f, Rms(right) / Rms(left), 0.01f);
        }
        finally
        {
            File.Delete(recording);
        }
    }

    private static float[] Channel(float[] stereo, int channel, int from, int count) =>
        [.. Enumerable.Range(from, count).Select(frame => stereo[(2 * frame) + channel])];

    private static float Rms(float[] samples) => MathF.Sqrt(samples.Average(x => x * x));

    private static float Frequency(float[] samples)
    {
        List<double> rises = [];
        for (var i = 1; i < samples.Length; i++)
        {
            // Interpolates the crossing between two samples: -0.2 then 0.6 gives -0.2 / -0.8 =
            // 0.25 of a frame past the first.
            if (samples[i - 1] < 0 && samples[i] >= 0) rises.Add(i - 1 + (samples[i - 1] / (samples[i - 1] - samples[i])));
        }

        // n rises enclose n - 1 periods.
        return (float)((rises.Count - 1) * 48000 / (rises[^1] - rises[0]));
    }
}
