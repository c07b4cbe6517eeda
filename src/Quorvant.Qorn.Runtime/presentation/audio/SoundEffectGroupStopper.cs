namespace Quorvant.Audio.Sound;

/// <summary>Silences a group of looping layers when its object starts.</summary>
public sealed class SoundEffectGroupStopper : Component
{
    internal SoundEffectGroup? soundEffectGroup;

    protected override void OnFirstFrame() => soundEffectGroup?.FadeTo(-1);
}
