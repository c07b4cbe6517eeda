/*
 * Perlin noise in one and two dimensions is held to the same range, mean, smoothness and
 * repeatability.
 */
using CsCheck;

namespace Quorvant.Engine.Tests;

public sealed class NoiseTests
{
    /// <summary>
    /// The one-dimensional noise drops its second argument, so both kinds run through the same
    /// checks.
    /// </summary>
    private static readonly Func<float, float, float>[] Kinds = [(x, _) => Noise.Perlin(x), Noise.Perlin];

    [Fact]
    public void Noise_stays_between_0_and_1_and_reaches_near_both()
    {
        foreach (var noise in Kinds)
        {
            // The fractional steps spread the samples between whole coordinates, where the noise
            // is 0.5; x runs from -1700 to about 1760, so negative input is covered too.
            var samples = Enumerable.Range(0, 20000).Select(i => noise(i * 0.173f - 1700, i * 0.0917f - 900)).ToArray();
            Assert.All(samples, sample => Assert.InRange(sample, 0, 1));
            Assert.InRange(samples.Min(), 0, 0.2f);
            Assert.InRange(samples.Max(), 0.8f, 1);
            Assert.InRange(samples.Average(), 0.45f, 0.55f);
        }
    }

    [Fact]
    public void Noise_is_smooth_the_same_each_time_and_a_half_at_whole_coordinates()
    {
        var point = Gen.Select(Gen.Float[-500, 500], Gen.Float[-500, 500]);
        foreach (var noise in Kinds)
        {
            point.Sample((x, y) =>
            {
                Assert.InRange(Math.Abs(noise(x + 1e-3f, y + 1e-3f) - noise(x, y)), 0, 0.005f);
                Assert.Equal(noise(x, y), noise(x, y));
            }, iter: 5000);
            Assert.Equal(0.5f, noise(3, -7), 5);
        }
    }
}
