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
        if (Localization.GetAsset<SubtitleAsset>(clipName) is null)
        {
            Log.Error($"Unable to play subtitles: {clipName}");
            yield break;
        }

        SubtitleClipPlaying?.Invoke(true);
        // Looked up anew each frame, so that after a change of language no text of the old one stays on screen;
        // while the new language's tables are still loading nothing is shown.
        var shown = Show(() => Localization.GetAsset<SubtitleAsset>(clipName), () => VoiceOverSource.IsPlaying, () => VoiceOverSource.Time, text => SubtitleChanged?.Invoke(text));
        foreach (var wait in shown) yield return wait;

        SubtitleClipPlaying?.Invoke(false);
    }

    /// <summary>
    /// Shows the items of the subtitles one after another while the clip plays, each from the frame at which the clip's
    /// position reaches its start to the first at or after its end, and clears the text at the end. Without subtitles
    /// in a frame nothing is shown.
    /// </summary>
    internal static IEnumerable<Wait> Show(Func<SubtitleAsset?> subtitles, Func<bool> isPlaying, Func<float> seconds, Action<string> show)
    {
        var index = 0;
        (SubtitleAsset? Asset, int Index, string Text) joined = (null, -1, "");
        while (isPlaying())
        {
            if (subtitles() is not { } asset)
            {
                show("");
                yield return Wait.NextFrame;
                continue;
            }

            if (index >= asset.Subtitles.Count) break;

            var item = asset.Subtitles[index];
            var t = (int)(seconds() * 1000);
            if (t >= item.EndTime)
            {
                show("");
                index++;
            }
            else if (t >= item.StartTime)
            {
                // Joined once for each line, not in each frame that shows it.
                if (joined.Asset != asset || joined.Index != index) joined = (asset, index, string.Join("\n", item.Lines));
                show(joined.Text);
            }

            yield return Wait.NextFrame;
        }

        show("");
    }
}
