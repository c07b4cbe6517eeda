namespace Quorvant.Qorn;

/// <summary>Switches the music when its object starts, as a room or a menu does.</summary>
public sealed class MusicTrigger : Component
{
    internal bool executeInStart = true;
    internal string? audioClipReference;
    internal AudioSyncGroup? syncGroup;
    internal string? followUpClipReference;

    public void Execute() => MusicSystem.Current?.FadeTo(audioClipReference, syncGroup, followUpClipReference);

    protected override void OnFirstFrame()
    {
        if (executeInStart) Execute();
    }
}
