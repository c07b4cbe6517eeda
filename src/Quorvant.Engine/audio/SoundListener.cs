namespace Quorvant.Engine;

/// <summary>The ears of the scene: sources are placed left and right of its transform.</summary>
public sealed class SoundListener : Component
{
    protected override void OnActivated() => Audio.Listener = this;

    protected override void OnDeactivated()
    {
        if (Audio.Listener == this) Audio.Listener = null;
    }
}
