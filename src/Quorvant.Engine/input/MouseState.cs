namespace Quorvant.Engine;

/// <summary>The mouse in the current frame. The first finger on a touch screen stands in for its left button.</summary>
public sealed class MouseState
{
    private readonly ButtonState[] buttons = new ButtonState[Enum.GetValues<MouseButton>().Length];
    private bool buttonChanged;
    private bool dragged;

    public Vector2 Position { get; private set; }

    /// <summary>Whether a real mouse is over the window, and so may hover over something.</summary>
    public bool IsPresent { get; private set; }

    /// <summary>The notches that the wheel turned in this frame; positive y is away from the player.</summary>
    public Vector2 Wheel { get; private set; }

    public ButtonState Left => this[MouseButton.Left];

    public ButtonState this[MouseButton button] => buttons[(int)button];

    internal void BeginFrame()
    {
        for (var i = 0; i < buttons.Length; i++) buttons[i] = buttons[i].Settled;
        buttonChanged = dragged = false;
        Wheel = default;
    }

    internal bool TryMove(Vector2 position)
    {
        if (position != Position)
        {
            // The frame of a press or release shows the place where it happened.
            if (buttonChanged) return false;
            dragged |= Left.Held;
        }

        Position = position;
        IsPresent = true;
        return true;
    }

    internal bool TryLeave()
    {
        if (buttonChanged) return false;
        IsPresent = false;
        return true;
    }

    internal bool TryChange(MouseButton button, bool down)
    {
        // Whatever follows a held mouse gets a frame to see its last movement before the release.
        if (this[button].Changed || (dragged && !down)) return false;
        buttons[(int)button] = this[button].With(down);
        buttonChanged = true;
        return true;
    }

    internal void TurnWheel(Vector2 notches) => Wheel += notches;

    internal void Follow(Touch touch)
    {
        Position = touch.Position;
        IsPresent = false;
        buttons[(int)MouseButton.Left] = Left.With(!touch.IsOver);
    }
}
