/*
 * Joins a command's on/off value to a spawned switch, so that a change on either side reaches the
 * other. The link lasts from InstantiateWidget until the base class's ReleaseWidgetInstance calls
 * OnReleaseWidget.
 */
namespace Quorvant.Qorn.UI;

/// <summary>A switch of the debug menu. Set the value before the callback, or the callback hears it.</summary>
public sealed class ToggleCommandDebugOption(ToggleCommand command) : InteractiveCommandDebugOption<ToggleCommand>(command)
{
    public ToggleCommandDebugOption()
        : this(new ToggleCommand())
    {
    }

    private Toggle? toggle;

    public string? SaveKey { set => Command.SaveKey = value; }

    public bool Value { get => Command.Value; set => Command.Value = value; }

    public Action<bool>? ValueChanged { set => Command.ValueChanged = value; }

    public override AnchoredRect InstantiateWidget(SceneObject parent)
    {
        var widget = InstantiateResource("Toggle", parent, out Toggle made);
        toggle = made;
        made.SetSilently(Value);
        made.Changed += on => Command.Value = on;
        // The handler stays on the command until OnReleaseWidget, so a second InstantiateWidget
        // without a release between would make OnChanged run twice per change.
        Command.Changed += OnChanged;
        return widget;
    }

    protected override void OnReleaseWidget()
    {
        Command.Changed -= OnChanged;
        toggle = null;
    }

    private void OnChanged()
    {
        if (toggle.IsAlive) toggle.SetSilently(Command.Value);
    }
}
