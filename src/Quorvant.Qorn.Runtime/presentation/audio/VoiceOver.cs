namespace Quorvant.Qorn.UI;

/// <summary>A voice-over line that a panel or trigger keeps, played on a component of its choosing.</summary>
public sealed class VoiceOver
{
    internal string id = "";
    internal VoiceOverPlayer? player;

    private Component? runner;
    private Routine? routine;
    private AssetHandle<IReadOnlyList<SoundClip>>? handle;

    public void Play(Component runner)
    {
        if (string.IsNullOrEmpty(id))
        {
            Log.Warning("Unable to play voice over because of missing id.", runner);
            return;
        }

        if (player is null) return;
        this.runner = runner;
        routine = runner.StartRoutine(player.Play(id, loaded => handle = loaded));
    }

    public void Stop()
    {
        if (runner.IsAlive) routine?.Stop();
        player?.Stop(handle);
    }
}
