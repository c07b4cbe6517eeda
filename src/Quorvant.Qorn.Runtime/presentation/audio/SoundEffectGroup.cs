namespace Quorvant.Audio.Sound;

/// <summary>Looping layers that play together with one of them audible at a time, fading from one to another.</summary>
public sealed class SoundEffectGroup : Asset
{
    internal SoundEffect[] soundEffects = [];
    internal float transitionTime = 1;
    internal Ease ease = Ease.InQuad;

    public void StartPlayback()
    {
        foreach (var effect in soundEffects) SfxManager.StartLoop(effect)?.Volume = 0;
    }

    /// <summary>Fades the layer of the index in and all others out; -1 silences them all. The layers keep playing.</summary>
    public void FadeTo(int sfxIndex)
    {
        for (var i = 0; i < soundEffects.Length; i++)
        {
            if (SfxManager.GetPlayingSource(soundEffects[i]) is not { IsPlaying: true } source) continue;
            Tweens.To(() => source.Volume, value => source.Volume = value, i == sfxIndex ? 1 : 0, transitionTime, source).Eased(ease);
        }
    }

    public void StopPlayback() => FadeTo(-1);
}
