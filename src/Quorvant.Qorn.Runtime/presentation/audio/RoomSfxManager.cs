/*
 * Play and Stop keep playingEffects in step with the loops started here; Play uses that list to
 * refuse doubles, and OnRemoved uses it to silence them all.
 */
using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>Keeps a room's looping sounds running while the room is loaded, and starts further loops without doubling them.</summary>
public sealed class RoomSfxManager : SceneSingleton<RoomSfxManager>
{
    internal List<SoundEffect> alwaysPlayingEffects = [];

    private readonly List<SoundEffect> playingEffects = [];

    public static RoomSfxManager? Current => instance;

    public void Play(SoundEffect soundEffect)
    {
        // An entry stays until Stop or OnRemoved, even if its sound ends by itself.
        if (playingEffects.Contains(soundEffect)) return;

        SfxManager.RequestPlay(soundEffect, null, mergeDuplicateSounds: true);
        playingEffects.Add(soundEffect);
    }

    public void Stop(SoundEffect soundEffect)
    {
        soundEffect.Stop();
        playingEffects.Remove(soundEffect);
    }

    protected override void OnFirstFrame()
    {
        foreach (var effect in alwaysPlayingEffects) Play(effect);
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        // Calling this class's own Stop here would change the list during its enumeration.
        foreach (var effect in playingEffects) effect.Stop();
        playingEffects.Clear();
    }
}
