using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>A door that sounds as it is gone through.</summary>
public class AudioRoomTransitionTrigger : RoomTransitionTrigger
{
    internal SoundEffect? soundEffect;

    protected override void OnTransitionTriggered()
    {
        base.OnTransitionTriggered();
        soundEffect?.RequestPlay();
    }
}
