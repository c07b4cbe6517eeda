namespace Quorvant.Engine;

/// <summary>The kinds of value that steer an animator's transitions.</summary>
public enum AnimatorParameter
{
    /// <summary>Set until a transition that waits for it is taken.</summary>
    Trigger,

    Flag,
}
