/*
 * Parses subtitle JSON into items kept in the order of the array, which SubtitlePlayer.Show walks
 * by index without sorting. A missing property or a wrong JSON type throws, so no half-filled
 * asset is returned.
 */
using System.Text.Json;
using Quorvant.Subtitles;

namespace Quorvant.Qorn;

/// <summary>The timed subtitles of one voice clip in one language.</summary>
public sealed class SubtitleAsset
{
    internal List<SubtitleItem> subtitles = [];

    public IReadOnlyList<SubtitleItem> Subtitles => subtitles;

    /// <summary>Reads {"subtitles": [{"start": ms, "end": ms, "lines": [...]}]}.</summary>
    public static SubtitleAsset FromJson(string json)
    {
        using var document = JsonDocument.Parse(json);
        var asset = new SubtitleAsset();
        foreach (var item in document.RootElement.GetProperty("subtitles").EnumerateArray())
        {
            // A JSON null becomes an empty line, which keeps the line count.
            List<string> lines = [.. item.GetProperty("lines").EnumerateArray().Select(line => line.GetString() ?? "")];
            // PlaintextLines gets its own copy, so editing one list leaves the other alone.
            asset.subtitles.Add(new SubtitleItem
            {
                StartTime = item.GetProperty("start").GetInt32(),
                EndTime = item.GetProperty("end").GetInt32(),
                Lines = lines,
                PlaintextLines = [.. lines],
            });
        }

        return asset;
    }
}
