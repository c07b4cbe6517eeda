namespace Quorvant.Qorn;

/// <summary>When a lock of several sequences counts as solved.</summary>
public enum SolvedConditionMode
{
    None = 0,
    Any = 1,
    All = 2,
}
