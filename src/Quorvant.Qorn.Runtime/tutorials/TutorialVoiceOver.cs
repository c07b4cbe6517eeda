namespace Quorvant.Qorn.Tutorials;

/// <summary>Speaks a line the first time its step starts, and fades it out when its scene goes.</summary>
public sealed class TutorialVoiceOver : Component
{
    internal Tutorial tutorial = null!;
    internal string clipName = "";
    internal VoiceOverPlayer? voiceOverPlayer;

    private AssetHandle<IReadOnlyList<SoundClip>>? handle;

    protected override void OnCreated() => tutorial.Started += OnTutorialStarted;

    protected override void OnRemoved()
    {
        if (tutorial.IsAlive) tutorial.Started -= OnTutorialStarted;
        voiceOverPlayer?.Stop(handle);
    }

    private void OnTutorialStarted()
    {
        tutorial.Started -= OnTutorialStarted;
        if (voiceOverPlayer is { } player) StartRoutine(player.Play(clipName, loaded => handle = loaded));
    }
}
