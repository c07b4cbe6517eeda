namespace Quorvant.Qorn;

/// <summary>Into a close-up, or back out of it.</summary>
public enum TransitionDirection
{
    Backward = -1,
    Forward = 1,
}
