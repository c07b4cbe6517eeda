using Quorvant.Qorn.Tutorials;

namespace Quorvant.Qorn.UI;

/// <summary>Holds a routine until the button is next clicked.</summary>
public sealed class WaitForButtonClick(Button button)
    : WaitForInterfaceAction(handler => button.Clicked += handler, handler => button.Clicked -= handler);
