using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn;

/// <summary>Shows the subtitles of a voice clip one after another, timed by the play position of the voice.</summary>
public static class SubtitlePlayer
{
    /// <summary>True when a sequence of subtitles starts, false when it ends.</summary>
    public static event Action<bool>? SubtitleClipPlaying;

    /// <summary>The text to show; empty clears it.</summary>
    public static event Action<string>? SubtitleChanged;

    public static IEnumerable<Wait> Play(string clipName)
    {
        if (Localization.GetAsset<SubtitleAsset>(clipName) is not { } asset)
        {
            Log.Error($"Unable to play subtitles: {clipName}");
            yield break;
        }

        SubtitleClipPlaying?.Invoke(true);
        var index = 0;
        (SubtitleAsset Asset, int Index, string Text) joined = (asset, -1, "");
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
                // Joined once for each line, not in each frame that shows it.
                if (joined.Asset != asset || joined.Index != index) joined = (asset, index, string.Join("\n", item.Lines));
                SubtitleChanged?.Invoke(joined.Text);
            }

            yield return Wait.NextFrame;
        }

        SubtitleChanged?.Invoke("");
        SubtitleClipPlaying?.Invoke(false);
    }
}
