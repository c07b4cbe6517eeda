/*
 * Measures the frame rate over successive periods of unscaled time and writes it to a label.
 * OnFrame gathers frames and time until the period is exceeded, then publishes and carries the
 * surplus time over. Losing focus while active starts the measurement again.
 */
using System.Globalization;

namespace Quorvant;

/// <summary>Counts frames over a period of real time and shows the rate, from texts made once.</summary>
public sealed class FPSCounter : Component
{
    public const float maxMeasurePeriod = 3;
    public const int lookupTop = 120;

    private static readonly string[] stringLookup =
        [.. Enumerable.Range(0, lookupTop + 1).Select(i => i.ToString("00", CultureInfo.InvariantCulture))];

    internal Label? label;
    internal float fpsMeasurePeriod = 1;

    private int frameCount;
    private float measuredTime;

    public int Fps { get; set; }

    public void ResetMeasurement()
    {
        frameCount = 0;
        measuredTime = 0;
    }

    protected override void OnCreated() => label ??= Get<Label>();

    protected override void OnActivated() => Input.FocusLost += ResetMeasurement;

    protected override void OnDeactivated() => Input.FocusLost -= ResetMeasurement;

    protected override void OnFrame()
    {
        frameCount++;
        measuredTime = MathF.Min(measuredTime + Time.UnscaledDelta, maxMeasurePeriod);
        if (measuredTime <= fpsMeasurePeriod) return;

        // With a period of 1 and frames of 0.3 s, the fourth frame reaches 1.2 s: 4 / 1.2 = 3.33,
        // shown as 04.
        Fps = (int)MathF.Ceiling(frameCount / measuredTime);
        frameCount = 0;
        measuredTime -= fpsMeasurePeriod;
        // Rates above lookupTop show as 120, while Fps keeps the full number.
        label?.Text = stringLookup[Math.Clamp(Fps, 0, lookupTop)];
    }
}
