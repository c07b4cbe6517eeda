namespace Quorvant.Qorn;

/// <summary>A sequence of shots, each shown between black fades.</summary>
public sealed class Cutscene
{
    internal List<Shot> shots = [];
    internal SpriteRenderer blackFade = null!;
    internal VoiceOverPlayer? voiceOverPlayer;

    private AssetHandle<IReadOnlyList<SoundClip>>? currentVoiceOverHandle;
    private Tween? blackFadeTween;
    private Shot? currentShot;

    public bool IsPlaying { get; private set; }

    /// <summary>The shot routine. Its owner runs it, and may stop it at any wait.</summary>
    public IEnumerable<Wait> Play(Action onFinished)
    {
        IsPlaying = true;
        foreach (var shot in shots)
        {
            currentShot = shot;
            Guard.RunEach(shot.OnShotBegin);
            MusicSystem.Current?.FadeTo(shot.MusicClip, shot.MusicSyncGroup, null, shot.MusicFadeDuration);
            shot.Visuals?.Active = true;
            yield return FadeBlack(0, shot.FadeInDuration);

            if (voiceOverPlayer is not null && !string.IsNullOrEmpty(shot.VoiceOverKey))
                yield return Wait.For(voiceOverPlayer.Play(shot.VoiceOverKey, handle => currentVoiceOverHandle = handle));
            yield return Wait.While(() => VoiceOverSource.IsPlaying);

            // The line has ended, so its clip can go; otherwise each shot would keep the clip of the one before.
            currentVoiceOverHandle?.Release();
            currentVoiceOverHandle = null;

            Guard.RunEach(shot.OnShotFadeOut);
            yield return FadeBlack(1, shot.FadeOutDuration);
            shot.Visuals?.Active = false;
            currentShot = null;
            Guard.RunEach(shot.OnShotEnd);
        }

        onFinished();
        IsPlaying = false;
    }

    /// <summary>Fades the current shot's voice out and releases its clip.</summary>
    public void Destroy()
    {
        voiceOverPlayer?.Stop(currentVoiceOverHandle);
        currentVoiceOverHandle = null;
    }

    /// <summary>Ends a cutscene whose routine has been stopped: black, as after its last shot.</summary>
    public void Stop()
    {
        blackFadeTween.Stop();
        blackFade.Alpha = 1;
        currentShot?.Visuals?.Active = false;
        currentShot = null;
        IsPlaying = false;
    }

    private Tween FadeBlack(float alpha, float duration)
    {
        blackFadeTween.Stop();
        return blackFadeTween = Tweens.To(() => blackFade.Alpha, value => blackFade.Alpha = value, alpha, duration, blackFade);
    }

    /// <summary>One shot: what is shown, how fast it fades in and out, and what happens at its moments.</summary>
    public sealed class Shot
    {
        internal SceneObject? Visuals;
        internal float FadeInDuration;
        internal float FadeOutDuration;
        internal string VoiceOverKey = "";
        internal string? MusicClip;
        internal AudioSyncGroup? MusicSyncGroup;
        internal float MusicFadeDuration;
        internal Action? OnShotBegin;
        internal Action? OnShotFadeOut;
        internal Action? OnShotEnd;
    }
}
