namespace Quorvant.Engine;

/// <summary>A state of an animator graph: the clip that plays while the animator is in it, and the ways out.</summary>
public sealed class AnimatorState
{
    private readonly List<AnimatorTransition> transitions = [];

    internal AnimatorState(AnimatorGraph graph, string name, AnimationClip? clip, float speed) =>
        (Graph, Name, Clip, Speed) = (graph, name, clip, speed);

    public string Name { get; }

    public AnimationClip? Clip { get; }

    public float Speed { get; }

    /// <summary>In the order in which they are checked.</summary>
    public IReadOnlyList<AnimatorTransition> Transitions => transitions;

    internal AnimatorGraph Graph { get; }

    /// <summary>Adds a way to another state, mixing the two over <paramref name="blend"/> seconds. Give it conditions next.</summary>
    public AnimatorTransition To(AnimatorState target, float blend = 0)
    {
        if (target.Graph != Graph) throw new ArgumentException("A transition stays within its graph.", nameof(target));

        var transition = new AnimatorTransition(this, target, blend);
        transitions.Add(transition);
        return transition;
    }

    public override string ToString() => Name;
}
