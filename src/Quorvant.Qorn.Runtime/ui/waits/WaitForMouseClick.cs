namespace Quorvant.Qorn.UI;

/// <summary>Holds a routine until a press of the left button, made while waiting, is let go; a press already held does not count.</summary>
public sealed class WaitForMouseClick : Wait
{
    private bool clickStarted;

    public override bool KeepWaiting
    {
        get
        {
            var button = Input.Mouse.Left;
            if (button.Pressed)
            {
                clickStarted = true;
                return !button.Released;
            }

            return !clickStarted || !button.Released;
        }
    }
}
