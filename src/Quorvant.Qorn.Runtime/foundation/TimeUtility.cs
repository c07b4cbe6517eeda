using System.Globalization;

namespace Quorvant.Qorn;

/// <summary>Measures play time, and converts it to and from the text that the save file stores.</summary>
public static class TimeUtility
{
    public static DateTime CurrentTime => Device.UtcNow;

    public static TimeSpan GetTimeSpan(DateTime start, DateTime end) => end - start;

    public static TimeSpan AddTimeSpans(TimeSpan a, TimeSpan b) => a + b;

    public static string TimeSpanToSaveData(TimeSpan span) => span.ToString("c", CultureInfo.InvariantCulture);

    /// <exception cref="FormatException">The text is not one that <see cref="TimeSpanToSaveData"/> writes.</exception>
    public static TimeSpan SaveDataToTimeSpan(string text) =>
        TimeSpan.TryParseExact(text, "c", CultureInfo.InvariantCulture, out var span) && TimeSpanToSaveData(span) == text
            ? span
            : throw new FormatException($"'{text}' is not a duration.");

    public static string DateTimeToSaveData(DateTime time) => time.ToString("O", CultureInfo.InvariantCulture);

    public static DateTime SaveDataToDateTime(string text) =>
        DateTime.ParseExact(text, "O", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
}
