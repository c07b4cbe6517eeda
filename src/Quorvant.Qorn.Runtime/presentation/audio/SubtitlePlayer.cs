using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn;

/// <summary>Shows the subtitles of a voice clip one after another, timed by the play position of the voice.</summary>
public static class SubtitlePlayer
{
    /// <summary>True when a sequence of subtitles starts, false when it ends.</summary>
    public static event Action<bool>? SubtitleClipPlaying;

    /// <summary>The text to show; empty clears it.</summary>
    public static event Action<string>? SubtitleChanged;

    /// <summary>Takes the subtitles off at once, as when their voice is stopped before its end and their routine with it.</summary>
    public static void Clear()
    {
        SubtitleChanged?.Invoke("");
        SubtitleClipPlaying?.Invoke(false);
    }

    public static IEnumerable<Wait> Play(string clipName)
    {
        if (Localization.GetAsset<SubtitleAsset>(clipName) is not { } asset)
        {
            Log.Error($"Unable to play subtitles: {clipName}");
            yield break;
        }

        SubtitleClipPlaying?.Invoke(true);
        var index = 0;
        while (VoiceOverSource.IsPlaying && index < asset.Subtitles.Count)
        {
            // Looked up anew each frame, so that after a change of language no text of the old one stays on screen;
            // while the new language's tables are still loading nothing is shown.
            if (Localization.GetAsset<SubtitleAsset>(clipName) is not { } current)
            {
                SubtitleChanged?.Invoke("");
                yield return Wait.NextFrame;
                continue;
            }

            asset = current;
            if (index >= asset.Subtitles.Count) break;

            var item = asset.Subtitles[index];
            var t = (int)(VoiceOverSource.Time * 1000);
            if (t >= item.EndTime)
            {
                SubtitleChanged?.Invoke("");
                index++;
            }
            else if (t >= item.StartTime)
            {
                SubtitleChanged?.Invoke(string.Join("\n", item.Lines));
            }

            yield return Wait.NextFrame;
        }

        SubtitleChanged?.Invoke("");
        SubtitleClipPlaying?.Invoke(false);
    }
}
