namespace Quorvant.Audio.Sound;

/// <summary>
/// A short sound of the game with its clips, volume and pitch ranges and fades. Gameplay asks for it through
/// <see cref="RequestPlay()"/>, which merges the requests of a frame and pans the sound from where it comes from.
/// </summary>
public sealed class SoundEffect : AudioEffect
{
    internal SoundClip?[]? clips = [];
    internal bool loop;
    internal bool spatialize = true;
    internal bool ignoreListenerPause;
    internal MinMaxRange volume = new(0.9f, 1);
    internal MinMaxRange pitch = new(0.95f, 1.05f);
    internal SoundEffectTransition? transition;
    internal float fadeInDuration;
    internal float fadeOutDuration;

    private ShuffleBag<SoundClip?>? shuffleBag;

    public bool Loop => loop;

    public bool Spatialize => spatialize;

    public bool IgnoreListenerPause => ignoreListenerPause;

    public MinMaxRange Volume => volume;

    public MinMaxRange Pitch => pitch;

    public SoundEffectTransition? Transition => transition;

    public float FadeInDuration => fadeInDuration;

    public float FadeOutDuration => fadeOutDuration;

    public bool HasClips => clips is { Length: > 0 };

    public void RequestPlay() => SfxManager.RequestPlay(this, null, mergeDuplicateSounds: true);

    public void RequestPlay(Transform? source) => SfxManager.RequestPlay(this, source, mergeDuplicateSounds: true);

    /// <summary>Stops the oldest playback of this effect, fading it out first when the effect fades out.</summary>
    public void Stop()
    {
        var source = SfxManager.GetPlayingSource(this);
        if (source is null || fadeOutDuration <= 0 || ApplicationQuitMonitor.AppQuitting)
        {
            SfxManager.Stop(this);
            return;
        }

        Tweens.To(() => source.Volume, value => source.Volume = value, 0, fadeOutDuration, source)
            .OnComplete(() => SfxManager.Stop(this));
    }

    public override void Play(SoundSource source) => SoundEffectPlayer.Default.Play(this, source);

    public void Play(SoundSource source, ISoundEffectPlayer player) => player.Play(this, source);

    /// <summary>Builds the bag that the clips are drawn from. The catalog calls it when it makes the effect.</summary>
    public SoundEffect Initialize()
    {
        if (clips is not null) shuffleBag = new ShuffleBag<SoundClip?>(clips);
        transition?.Validate();
        return this;
    }

    /// <summary>The next clip, which is never the one just played while there are others.</summary>
    public SoundClip? GetRandomClip()
    {
        if (shuffleBag is null)
        {
            Log.Error("[SFX] GetRandomClip cannot be called at this time. Wait until the SoundEffect has finished loading or call Initialize first.");
            return null;
        }

        return shuffleBag.Count == 0 ? null : shuffleBag.Next();
    }

    public bool Validate() => clips is { Length: > 0 } && clips.All(clip => clip.IsAlive);
}
