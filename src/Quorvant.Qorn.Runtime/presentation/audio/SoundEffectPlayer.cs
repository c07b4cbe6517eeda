/*
 * Prepares a source for one playback of an effect and starts it. The order matters:
 * SetSourceSettings draws the clip and the volume first, because the mixer's return is timed by
 * that clip and the fade-in aims at that volume.
 */
namespace Quorvant.Audio.Sound;

/// <summary>Sets a source up from a sound effect, moves the mixer to the effect's snapshots, and starts it.</summary>
public class SoundEffectPlayer : ISoundEffectPlayer
{
    public static readonly SoundEffectPlayer Default = new();

    public virtual void Play(SoundEffect soundEffect, SoundSource source)
    {
        if (soundEffect is null)
        {
            Log.Error("[SFX] Null SoundEffect provided to SoundEffectPlayer.");
            return;
        }

        if (source is null)
        {
            Log.Error("[SFX] Null AudioSource provided to SoundEffectPlayer.");
            return;
        }

        if (!soundEffect.HasClips) return;

        SetSourceSettings(source, soundEffect);
        // The return to the default snapshot is scheduled only when the move away began; with no
        // clip drawn its delay is 0.
        if (soundEffect.Transition?.TransitionTo() == true)
            SnapshotManager.ScheduleTransitionToDefault(source.Clip?.Length ?? 0, soundEffect.Transition.EndTransitionTime);

        if (soundEffect.FadeInDuration > 0)
        {
            // Kept before the source is muted, so a drawn volume of 0.95 fades from 0 to 0.95.
            var full = source.Volume;
            source.Volume = 0;
            Tweens.To(() => source.Volume, value => source.Volume = value, full, soundEffect.FadeInDuration, source);
        }

        source.Play();
    }

    public virtual void SetSourceSettings(SoundSource source, SoundEffect soundEffect)
    {
        source.Clip = soundEffect.GetRandomClip();
        source.Output = soundEffect.Group;
        source.Volume = soundEffect.Volume.RandomValue;
        source.Pitch = soundEffect.Pitch.RandomValue;
        source.Loop = soundEffect.Loop;
        source.IgnoresListenerPause = soundEffect.IgnoreListenerPause;
    }
}
