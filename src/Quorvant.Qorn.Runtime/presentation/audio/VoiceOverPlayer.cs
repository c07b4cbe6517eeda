using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn;

/// <summary>
/// How voice-over is played: the delay before the voice, its mixer group, its fade when stopped, and whether subtitles
/// follow. The voice is German when the game is in German and English otherwise.
/// </summary>
public sealed class VoiceOverPlayer : Asset
{
    private const string LogPrefix = "[Voice Over] ";

    internal float startDelay = 1;
    internal MixerGroup? mixerGroup;
    internal float fadeOutDuration = 0.5f;
    internal bool playSubtitles;

    public static string CurrentVoiceOverLanguage => LocalizationTableLoader.CurrentLanguage == "de" ? "de" : "en";

    /// <summary>
    /// The routine that loads the clip "VO_" + name, starts it once the delay since the call has passed, and shows its
    /// subtitles. <paramref name="onAssetLoad"/> receives the load handle, or null when there is no such clip, so that
    /// the caller can stop the voice and release the clip later.
    /// </summary>
    public IEnumerable<Wait> Play(string clipName, Action<AssetHandle<IReadOnlyList<SoundClip>>?> onAssetLoad)
    {
        var started = Time.Now;
        var address = "VO_" + clipName;
        var language = CurrentVoiceOverLanguage;
        if (!LocalizedAssetLoader.ValidateAssetLocation<SoundClip>(address, language))
        {
            Log.Warning($"{LogPrefix}Asset location invalid, unable to play: {address} ({language}).");
            onAssetLoad(null);
            yield break;
        }

        var handle = LocalizedAssetLoader.LoadAsset<SoundClip>(address, language);
        onAssetLoad(handle);
        yield return handle;

        if (handle.Result is not [var clip, ..])
        {
            Log.Warning($"{LogPrefix}Asset failed to load, unable to play: {address} ({language}).");
            yield break;
        }

        var rest = startDelay - (Time.Now - started);
        if (rest > 0) yield return Wait.Seconds(rest);
        VoiceOverSource.Play(clip, mixerGroup);

        if (playSubtitles) yield return Wait.For(SubtitlePlayer.Play("SUB_" + clipName));
    }

    /// <summary>Fades the voice out when it still plays the handle's clip, then releases the handle; its subtitles go at once.</summary>
    public void Stop(AssetHandle<IReadOnlyList<SoundClip>>? handle)
    {
        if (handle is not { IsValid: true, Result: [var clip, ..] }) return;
        if (playSubtitles) SubtitlePlayer.Clear();
        VoiceOverSource.Stop(clip, handle.Release, fadeOutDuration);
    }
}
