/*
 * Checks the small numeric and text helpers, which need no running game: rolling averages, save
 * file durations, volume conversion, quaternion powers and storage sizes. Where a conversion has
 * an inverse, the same row of data is checked in both directions.
 */
namespace Quorvant.Qorn.Tests;

public sealed class UtilityTests
{
    [Fact]
    public void A_rolling_buffer_averages_only_its_latest_values()
    {
        var buffer = new FloatRollingBuffer(4);
        Assert.Equal(0, buffer.GetAverage());

        // Six values in four places leave 3, 4, 5 and 6, and 18 / 4 is 4.5.
        for (var value = 1; value <= 6; value++) buffer.Add(value);
        Assert.Equal(4.5f, buffer.GetAverage());

        buffer.Clear();
        // The average divides by the values held, not by the capacity: 30 / 2 is 15.
        buffer.Add(10);
        buffer.Add(20);
        Assert.Equal(15, buffer.GetAverage());
    }

    [Theory]
    [InlineData(0, "00:00:00")]
    [InlineData(90, "00:01:30")]
    [InlineData(-60, "-00:01:00")]
    [InlineData(0.25, "00:00:00.2500000")]
    [InlineData(26 * 3600, "1.02:00:00")]
    public void Durations_are_written_and_read_in_the_form_of_the_save_file(double seconds, string text)
    {
        Assert.Equal(text, TimeUtility.TimeSpanToSaveData(TimeSpan.FromSeconds(seconds)));
        Assert.Equal(TimeSpan.FromSeconds(seconds), TimeUtility.SaveDataToTimeSpan(text));
    }

    /// <summary>
    /// Each row fails for its own reason: no text, a bare number that TimeSpan.Parse would take as
    /// five days, minutes above 59, and more days than a TimeSpan can hold. The caller still sees a
    /// FormatException for each.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("5")]
    [InlineData("00:61:00")]
    [InlineData("99999999.00:00:00")]
    public void Any_other_text_is_no_duration(string text) =>
        Assert.Throws<FormatException>(() => TimeUtility.SaveDataToTimeSpan(text));

    /// <summary>
    /// Amplitude follows 20 * log10, so 0.1 gives -20. Zero has no finite logarithm and maps to the
    /// floor of -80. On the way back -80 must give 0 itself, since the plain formula yields 0.0001,
    /// outside the tolerance of 1e-5.
    /// </summary>
    [Theory]
    [InlineData(0, -80)]
    [InlineData(0.1, -20)]
    [InlineData(1, 0)]
    [InlineData(10, 20)]
    public void Volumes_convert_to_decibels_and_back(float linear, float decibels)
    {
        Assert.Equal(decibels, AudioUtil.LinearToDecibel(linear), tolerance: 1e-4f);
        Assert.Equal(linear, AudioUtil.DecibelToLinear(decibels), tolerance: 1e-5f);
    }

    /// <summary>
    /// The values lie just outside the accepted ranges, 0 to 10 for linear volume and -80 to 20 for
    /// decibels. The string is the parameter name that the exception must carry.
    /// </summary>
    [Fact]
    public void Volumes_out_of_range_are_refused()
    {
        Assert.Throws<ArgumentOutOfRangeException>("linearVolume", () => AudioUtil.LinearToDecibel(-0.01f));
        Assert.Throws<ArgumentOutOfRangeException>("linearVolume", () => AudioUtil.LinearToDecibel(10.1f));
        Assert.Throws<ArgumentOutOfRangeException>("attenuation", () => AudioUtil.DecibelToLinear(-81));
        Assert.Throws<ArgumentOutOfRangeException>("attenuation", () => AudioUtil.DecibelToLinear(21));
    }

    [Theory]
    [InlineData(120, 0.25)]
    [InlineData(45, -2)]
    [InlineData(0, 0.5)]
    public void The_power_of_a_rotation_scales_its_angle(float degrees, float power)
    {
        var axis = Vector3.Normalize(new Vector3(1, 2, -3));
        Quaternion Turn(float angle) => Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(angle));

        // Comparing by the length of the difference allows for rounding in every component at
        // once. With 45 degrees and a power of -2, the expected turn is -90 degrees about the same
        // axis.
        Assert.Equal(0, (Turn(degrees).Pow(power) - Turn(degrees * power)).Length(), tolerance: 1e-5f);
    }

    /// <summary>
    /// Units step by 1000, not 1024, and at most two decimals are written, so 2,346,000 becomes
    /// 2.35 MB.
    /// </summary>
    [Theory]
    [InlineData(999, "999 bytes")]
    [InlineData(1500, "1.5 KB")]
    [InlineData(1_000_000, "1 MB")]
    [InlineData(2_346_000, "2.35 MB")]
    public void Sizes_are_written_in_the_fitting_unit(long bytes, string text) => Assert.Equal(text, Format.StorageUnit(bytes));
}
