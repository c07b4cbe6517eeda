using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>Plays a sound when the close-up it belongs to opens, and may stop it when the close-up is left.</summary>
public sealed class OnEnterSound : Component, ICloseUpStateHandler
{
    internal SoundEffect? sound;
    internal bool stopOnLeave;

    public void OnCloseUpEnter() => sound?.RequestPlay();

    public void OnCloseUpLeave()
    {
        if (stopOnLeave) sound?.Stop();
    }
}
