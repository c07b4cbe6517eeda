using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>The one source that all voice-over plays on, so that a new line replaces the one before.</summary>
public static class VoiceOverSource
{
    private static SoundSource? source;
    private static Tween? tween;

    /// <summary>A paused voice still counts, so that what waits on it waits through the pause.</summary>
    public static bool IsPlaying => source.IsAlive && (source.IsPlaying || source.IsPaused);

    /// <summary>The play position in seconds.</summary>
    public static float Time => source.IsAlive ? source.Position : 0;

    internal static SoundSource? Source => source.IsAlive ? source : null;

    public static void Play(SoundClip clip, MixerGroup? mixerGroup)
    {
        if (!source.IsAlive)
        {
            if (Scenes.Find<AudioPool>() is not { } pool)
            {
                Log.Error("[Voice Over] The scene needs an AudioPool to play voice over.");
                return;
            }

            source = pool.AllocateDedicatedSource("VoiceOver");
        }

        tween.Stop();
        source.Clip = clip;
        source.Output = mixerGroup;
        source.Loop = false;
        source.Volume = 1;
        source.Play();
    }

    /// <summary>Fades the voice out when it still plays the clip; otherwise only runs <paramref name="onComplete"/>.</summary>
    public static void Stop(SoundClip clip, Action onComplete, float fadeDuration)
    {
        if (ApplicationQuitMonitor.AppQuitting) return;
        if (!source.IsAlive || source.Clip != clip)
        {
            onComplete();
            return;
        }

        var playing = source;
        tween.Stop();
        tween = Tweens.To(() => playing.Volume, value => playing.Volume = value, 0, fadeDuration, playing).OnComplete(() =>
        {
            playing.Clip = null;
            onComplete();
        });
    }
}
