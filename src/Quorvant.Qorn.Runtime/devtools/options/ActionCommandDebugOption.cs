namespace Quorvant.Qorn.UI;

/// <summary>A button of the debug menu.</summary>
public sealed class ActionCommandDebugOption() : InteractiveCommandDebugOption<ActionCommand>(new ActionCommand())
{
    public Action? Action { get => Command.Action; set => Command.Action = value; }

    public string? ButtonText { get => Command.ButtonText; set => Command.ButtonText = value; }

    public bool CloseDebugMenuAfterAction { get; set; }
}
