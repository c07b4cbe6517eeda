namespace Quorvant.Engine;

/// <summary>The ears of the scene: its transform is the origin from which sounds are placed left or right.</summary>
public sealed class SoundListener : Component
{
    protected override void OnActivated() => Audio.Listener = this;

    protected override void OnDeactivated()
    {
        if (Audio.Listener == this) Audio.Listener = null;
    }
}
