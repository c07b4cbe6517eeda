using System.Globalization;

namespace Quorvant.Subtitles;

/// <summary>One subtitle: its lines and when, in milliseconds from the start of the voice clip, they are shown.</summary>
public sealed class SubtitleItem
{
    public int StartTime { get; init; }

    public int EndTime { get; init; }

    public List<string> Lines { get; init; } = [];

    public List<string> PlaintextLines { get; init; } = [];

    public override string ToString() => string.Format(
        CultureInfo.InvariantCulture,
        "{0} --> {1}: {2}",
        TimeSpan.FromMilliseconds(StartTime).ToString("g", CultureInfo.InvariantCulture),
        TimeSpan.FromMilliseconds(EndTime).ToString("g", CultureInfo.InvariantCulture),
        string.Join(Environment.NewLine, Lines));
}
