namespace Quorvant.Engine;

/// <summary>A way between two states, taken once all its conditions hold. One without any is never taken.</summary>
public sealed class AnimatorTransition
{
    private readonly List<(string Parameter, bool Value)> conditions = [];

    internal AnimatorTransition(AnimatorState from, AnimatorState target, float blend) => (From, Target, Blend) = (from, target, blend);

    public AnimatorState From { get; }

    public AnimatorState Target { get; }

    /// <summary>The seconds over which the two states are mixed.</summary>
    public float Blend { get; }

    /// <summary>The pass, in fractions of the clip, that the state must reach first: 1 for the end of its clip.</summary>
    public float? ExitTime { get; private set; }

    /// <summary>Needs the trigger, and uses it up.</summary>
    public AnimatorTransition OnTrigger(string name) => Add(name, AnimatorParameter.Trigger, true);

    /// <summary>Needs the flag to have the value.</summary>
    public AnimatorTransition When(string flag, bool value = true) => Add(flag, AnimatorParameter.Flag, value);

    public AnimatorTransition AtExitTime(float passes = 1)
    {
        ExitTime = passes;
        return this;
    }

    internal bool IsOpen(Animator animator, float fromNormalized, float toNormalized, bool loops)
    {
        if (conditions.Count == 0 && ExitTime is null) return false;
        if (ExitTime is { } exit && !Reached(exit, fromNormalized, toNormalized, loops)) return false;
        foreach (var (parameter, value) in conditions)
        {
            if (!animator.Holds(parameter, value)) return false;
        }

        return true;
    }

    internal void UseTriggers(Animator animator)
    {
        foreach (var (parameter, _) in conditions)
        {
            if (From.Graph.Parameter(parameter) == AnimatorParameter.Trigger) animator.ResetTrigger(parameter);
        }
    }

    // A looping state passes its exit time once in every pass, and only then may leave by it.
    private static bool Reached(float exit, float from, float to, bool loops) =>
        loops ? MathF.Floor(to - exit) > MathF.Floor(from - exit) : to >= exit;

    private AnimatorTransition Add(string name, AnimatorParameter kind, bool value)
    {
        From.Graph.Declare(name, kind);
        conditions.Add((name, value));
        return this;
    }
}
