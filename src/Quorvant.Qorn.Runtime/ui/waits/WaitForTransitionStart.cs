using Quorvant.Qorn.Tutorials;

namespace Quorvant.Qorn.UI;

/// <summary>Holds a routine until the close-up transition next starts.</summary>
public sealed class WaitForTransitionStart(CloseUpTransition transition)
    : WaitForEvent(handler => transition.Started += handler, handler => transition.Started -= handler);
