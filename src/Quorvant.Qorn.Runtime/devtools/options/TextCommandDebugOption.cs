namespace Quorvant.Qorn.UI;

/// <summary>A read-only text of the debug menu. A new value shows when the menu is built again.</summary>
public sealed class TextCommandDebugOption(TextCommand command) : DebugOption<TextCommand>(command)
{
    public TextCommandDebugOption()
        : this(new TextCommand())
    {
    }

    public string? Value { get => Command.Value; set => Command.Value = value; }

    public override AnchoredRect InstantiateWidget(SceneObject parent)
    {
        var widget = InstantiateResource("Text", parent, out Label label);
        label.Text = Value ?? "";
        return widget;
    }
}
