namespace Quorvant.Qorn.UI;

/// <summary>A read-only text of the debug menu.</summary>
public sealed class TextCommandDebugOption() : DebugOption<TextCommand>(new TextCommand())
{
    public string? Value { get => Command.Value; set => Command.Value = value; }
}
