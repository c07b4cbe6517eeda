namespace Quorvant.Audio;

/// <summary>Returns the mixer to its default snapshot once the sound that moved it away has played.</summary>
public sealed class SnapshotManager : Component
{
    private static SnapshotManager? instance;

    internal MixerSnapshot? defaultSnapshot;

    private Action? action;
    private Routine? pending;

    public static void SetDefaultSnapshot(MixerSnapshot snapshot)
    {
        if (instance.IsAlive) instance.defaultSnapshot = snapshot;
    }

    /// <summary>A later call replaces the return that an earlier one left pending.</summary>
    public static void ScheduleTransitionToDefault(float delay, float fadeTime)
    {
        var manager = instance.IsAlive ? instance : instance = Scenes.Find<SnapshotManager>();
        if (manager is null)
        {
            Log.Error("The scene needs a SnapshotManager for audio transitions.");
            return;
        }

        if (manager.defaultSnapshot is not { } snapshot) return;

        if (manager.action is not null) manager.pending?.Stop();
        Log.Info("Using default snapshot");
        manager.action = () => snapshot.TransitionTo(fadeTime);
        manager.pending = manager.CallAfter(delay, manager.ExecuteAction);
    }

    public void ExecuteAction() => action?.Invoke();

    protected override void OnCreated() => instance = this;

    protected override void OnRemoved()
    {
        if (instance == this) instance = null;
    }
}
