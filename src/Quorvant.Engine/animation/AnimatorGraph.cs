namespace Quorvant.Engine;

/// <summary>
/// The states of an animator and the ways between them, shared by every animator that plays it. The first state added is
/// where an animator starts. Its parameters are the triggers and flags that its transitions name.
/// </summary>
public sealed class AnimatorGraph
{
    private readonly List<AnimatorState> states = [];
    private readonly Dictionary<string, AnimatorParameter> parameters = [];

    public AnimatorGraph() => AnyState = new AnimatorState(this, "Any State", null, 1);

    /// <summary>Its transitions are checked first, whatever state is playing, and never lead back into the playing state.</summary>
    public AnimatorState AnyState { get; }

    public IReadOnlyList<AnimatorState> States => states;

    public AnimatorState? Start => states.Count > 0 ? states[0] : null;

    /// <summary>Adds a state. One without a clip holds what the state before it left.</summary>
    /// <param name="speed">How fast the clip runs in this state.</param>
    public AnimatorState State(string name, AnimationClip? clip = null, float speed = 1)
    {
        if (Named(name) is not null) throw new ArgumentException($"The graph has a state \"{name}\" already.", nameof(name));

        var state = new AnimatorState(this, name, clip, speed);
        states.Add(state);
        return state;
    }

    public AnimatorState? Named(string name) => states.Find(state => state.Name == name);

    internal AnimatorParameter? Parameter(string name) => parameters.GetValueOrDefault(name);

    internal void Declare(string name, AnimatorParameter kind)
    {
        if (parameters.TryGetValue(name, out var known) && known != kind)
            throw new ArgumentException($"The parameter \"{name}\" is used as a {known} and as a {kind}.", nameof(name));
        parameters[name] = kind;
    }
}
