namespace Quorvant.Engine;

/// <summary>The keyboard in the current frame: at most one key stroke, followed by the text that it typed.</summary>
public sealed class KeyboardState
{
    private readonly ButtonState[] keys = new ButtonState[Enum.GetValues<Key>().Length];

    /// <summary>The key that went down, or repeated while held, in this frame.</summary>
    public Key? Stroke { get; private set; }

    public string TypedText { get; private set; } = "";

    public ButtonState this[Key key] => keys[(int)key];

    internal void BeginFrame()
    {
        for (var i = 0; i < keys.Length; i++) keys[i] = keys[i].Settled;
        Stroke = null;
        TypedText = "";
    }

    internal bool TryChange(Key key, bool down)
    {
        // One stroke a frame keeps letters and editing keys in the order in which they were typed.
        if (this[key].Changed || (down && (Stroke != null || TypedText.Length > 0))) return false;
        keys[(int)key] = this[key].With(down);
        if (down) Stroke = key;
        return true;
    }

    internal void Type(string text) => TypedText += text;
}
