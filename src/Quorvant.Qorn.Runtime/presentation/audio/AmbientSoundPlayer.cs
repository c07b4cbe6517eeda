using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>Plays an effect on a source of its own, past the manager: no merging, no pan, no tracking.</summary>
public sealed class AmbientSoundPlayer : Component
{
    internal bool playOnStart = true;
    internal SoundSource? audioSource;
    internal SoundEffect? soundEffect;

    public void Play()
    {
        if (audioSource is not null && soundEffect is not null) soundEffect.Play(audioSource);
    }

    protected override void OnFirstFrame()
    {
        audioSource ??= Get<SoundSource>();
        if (playOnStart) Play();
    }
}
