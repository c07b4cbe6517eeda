namespace Quorvant.Audio.Sound;

/// <summary>The mixer snapshots that a sound effect moves the mixer to while it sounds.</summary>
public sealed class SoundEffectTransition
{
    internal Mode mode;
    internal MixerSnapshot?[]? snapshots;
    internal float[] weights = [];
    internal float startTransitionTime = 0.1f;
    internal float endTransitionTime = 0.1f;

    public enum Mode
    {
        Single = 0,
        Group = 1,
    }

    public float EndTransitionTime => endTransitionTime;

    /// <summary>Starts the move to the snapshots; false when there is nothing to move to.</summary>
    public bool TransitionTo()
    {
        if (snapshots is not { Length: > 0 } || snapshots[0] is not { } first) return false;

        first.Mixer.TransitionTo([.. snapshots.Select(snapshot => snapshot ?? first)], weights, startTransitionTime);
        return true;
    }

    /// <summary>Keeps the times from going below 0, as authoring does.</summary>
    internal void Validate()
    {
        startTransitionTime = Math.Max(0, startTransitionTime);
        endTransitionTime = Math.Max(0, endTransitionTime);
    }
}
