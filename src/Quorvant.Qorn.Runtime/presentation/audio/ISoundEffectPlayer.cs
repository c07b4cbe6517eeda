namespace Quorvant.Audio.Sound;

/// <summary>Plays a sound effect on a source with the effect's settings.</summary>
public interface ISoundEffectPlayer
{
    void Play(SoundEffect soundEffect, SoundSource source);
}
