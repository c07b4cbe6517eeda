using Quorvant.Qorn.Tutorials;

namespace Quorvant.Qorn.UI;

/// <summary>Holds a routine until the close-up transition next finishes.</summary>
public sealed class WaitForTransitionEnd(CloseUpTransition transition)
    : WaitForEvent(handler => transition.Finished += handler, handler => transition.Finished -= handler);
