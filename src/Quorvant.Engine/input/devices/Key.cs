namespace Quorvant.Engine;

/// <summary>The keys that mean something beyond the text they type.</summary>
public enum Key
{
    /// <summary>Any key without a name here.</summary>
    Other,
    Escape,
    Enter,
    Tab,
    Space,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    LeftAlt,
    Shift,
    Control,
    A,
    E,
    S,
    F1,
}
