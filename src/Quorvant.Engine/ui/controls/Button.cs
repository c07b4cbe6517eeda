namespace Quorvant.Engine;

/// <summary>A control that is clicked.</summary>
public sealed class Button : Control, IClickReceiver
{
    public event Action? Clicked;

    public void OnPointerClick(PointerEvent pointer) => Click();

    /// <summary>Does what a click does, which is nothing while the button is not usable.</summary>
    public void Click()
    {
        if (IsUsable) Clicked?.Invoke();
    }
}
