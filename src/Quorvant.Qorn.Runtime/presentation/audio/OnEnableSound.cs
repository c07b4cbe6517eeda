using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>Plays a sound when its object becomes active, and may stop it when the object goes.</summary>
public sealed class OnEnableSound : Component
{
    internal SoundEffect? sound;
    internal bool stopOnDisable;

    protected override void OnActivated() => sound?.RequestPlay();

    protected override void OnDeactivated()
    {
        if (stopOnDisable) sound?.Stop();
    }
}
