namespace Quorvant.Qorn.UI;

/// <summary>A switch of the debug menu. Set the value before the callback, or the callback hears it.</summary>
public sealed class ToggleCommandDebugOption() : InteractiveCommandDebugOption<ToggleCommand>(new ToggleCommand())
{
    public string? SaveKey { set => Command.SaveKey = value; }

    public bool Value { get => Command.Value; set => Command.Value = value; }

    public Action<bool>? ValueChanged { set => Command.ValueChanged = value; }
}
