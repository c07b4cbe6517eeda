/*
 * Keeps a command's selected index and a spawned drop-down in step, in both directions.
 * InstantiateWidget subscribes to both sides: a pick in the widget is written to the command, and
 * a change of the command reaches the widget through OnChanged. The base class's
 * ReleaseWidgetInstance calls OnReleaseWidget before it lets the widget go.
 */
namespace Quorvant.Qorn.UI;

/// <summary>A drop-down of the debug menu. Set the selection before the callback, or the callback hears it.</summary>
public sealed class PopupCommandDebugOption(PopupCommand command) : InteractiveCommandDebugOption<PopupCommand>(command)
{
    public PopupCommandDebugOption()
        : this(new PopupCommand())
    {
    }

    private Dropdown? dropdown;

    public string[] Choices { get => Command.Choices; set => Command.Choices = value; }

    public int SelectedIndex { get => Command.SelectedIndex; set => Command.SelectedIndex = value; }

    public Action<int>? ValueChanged { set => Command.ValueChanged = value; }

    public override AnchoredRect InstantiateWidget(SceneObject parent)
    {
        if (Choices.Length == 0) throw new InvalidOperationException($"The drop-down '{DisplayName}' has no choices.");
        var widget = InstantiateResource("DropdownLongList", parent, out Dropdown made);
        dropdown = made;
        made.SetOptions(Choices);
        made.SetSilently(SelectedIndex);
        made.Changed += index => Command.SelectedIndex = index;
        Command.Changed += OnChanged;
        return widget;
    }

    protected override void OnReleaseWidget()
    {
        // The command outlives its widget, so a handler left here would add one more OnChanged
        // call per rebuilt menu.
        Command.Changed -= OnChanged;
        dropdown = null;
    }

    private void OnChanged()
    {
        if (dropdown.IsAlive) dropdown.SetSilently(Command.SelectedIndex);
    }
}
