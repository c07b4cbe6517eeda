namespace Quorvant.Engine;

/// <summary>
/// Plays the states of a graph on its object, moving between them as its triggers and flags say. It keeps its state and
/// its parameters while its object is inactive, and goes on from there.
/// </summary>
public sealed class Animator : Component, IAnimated
{
    private static readonly AnimationClip Still = new("");

    private readonly Dictionary<string, bool> values = [];
    private AnimatorState? state;
    private ClipPlayback? playback;
    private (AnimatorState State, ClipPlayback Playback, float Elapsed, float Length)? fading;

    public AnimatorGraph? Graph { get; set; }

    /// <summary>How fast all its states run.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The state that plays, or that is being faded into; null until the animator has first run.</summary>
    public string? CurrentState => state?.Name;

    /// <summary>The seconds of one pass of the current state's clip at the state's speed.</summary>
    public float CurrentStateLength => state is { } current ? (current.Clip?.Length ?? 0) / Math.Max(Math.Abs(current.Speed), 1e-6f) : 0;

    /// <inheritdoc cref="ClipPlayback.NormalizedTime"/>
    public float NormalizedTime => playback?.NormalizedTime ?? 0;

    public bool IsInTransition => fading is not null;

    public bool IsInState(string name) => state?.Name == name;

    public void SetTrigger(string name) => Set(name, AnimatorParameter.Trigger, true);

    public void ResetTrigger(string name) => Set(name, AnimatorParameter.Trigger, false);

    public void SetBool(string name, bool value) => Set(name, AnimatorParameter.Flag, value);

    public bool GetBool(string name) => values.GetValueOrDefault(name);

    /// <summary>Jumps into a state, at a fraction of its first pass, without mixing.</summary>
    public void Play(string stateName, float normalizedTime = 0) => Enter(stateName, 0, normalizedTime);

    /// <summary>Moves into a state from its start, mixing the state that played into it over a time.</summary>
    public void CrossFade(string stateName, float seconds) => Enter(stateName, seconds, 0);

    void IAnimated.Advance(float seconds)
    {
        if (state is null && Graph?.Start is { } start) Begin(start, 0, 0);
        if (state is null || playback is null) return;

        var step = seconds * Math.Max(Speed, 0);
        var before = playback.NormalizedTime;
        playback.Advance(step * state.Speed);
        if (fading is { } fade)
        {
            fade.Playback.Advance(step * fade.State.Speed);
            fading = fade.Elapsed + step >= fade.Length ? null : fade with { Elapsed = fade.Elapsed + step };
        }

        if (Chosen(before, playback.NormalizedTime) is { } transition)
        {
            transition.UseTriggers(this);
            Begin(transition.Target, transition.Blend, 0);
        }

        if (fading is { } mix) playback.Apply(mix.Playback, mix.Elapsed / mix.Length);
        else playback.Apply();
    }

    internal bool Holds(string name, bool value) => values.GetValueOrDefault(name) == value;

    protected override void OnActivated() => World.Current.Animations.Add(this);

    protected override void OnDeactivated() => World.Current.Animations.Remove(this);

    private AnimatorTransition? Chosen(float before, float now)
    {
        if (Graph is null || state is null) return null;

        // Counted loops, since this runs in every frame and an enumerator of a list behind its interface is garbage.
        var anyState = Graph.AnyState.Transitions;
        for (var i = 0; i < anyState.Count; i++)
        {
            if (anyState[i].Target != state && anyState[i].IsOpen(this, before, now, loops: false)) return anyState[i];
        }

        // A state being faded into runs its course before it may leave.
        if (fading is not null) return null;
        var loops = state.Clip?.Loops ?? false;
        var own = state.Transitions;
        for (var i = 0; i < own.Count; i++)
        {
            if (own[i].IsOpen(this, before, now, loops)) return own[i];
        }

        return null;
    }

    private void Enter(string stateName, float blend, float normalizedTime)
    {
        if (Graph?.Named(stateName) is { } target) Begin(target, blend, normalizedTime);
        else Log.Warning($"The animator of {Owner.Path} has no state \"{stateName}\".", this);
    }

    private void Begin(AnimatorState target, float blend, float normalizedTime)
    {
        fading = blend > 0 && state is not null && playback is not null ? (state, playback, 0, blend) : null;
        state = target;
        var clip = target.Clip ?? Still;
        playback = new ClipPlayback(clip, Owner, normalizedTime * clip.Length);
    }

    private void Set(string name, AnimatorParameter kind, bool value)
    {
        if (Graph?.Parameter(name) != kind)
            Log.Warning($"The animator of {Owner?.Path} has no {kind.ToString().ToLowerInvariant()} \"{name}\".", this);
        values[name] = value;
    }
}
