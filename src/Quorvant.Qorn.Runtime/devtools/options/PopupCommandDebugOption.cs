namespace Quorvant.Qorn.UI;

/// <summary>A drop-down of the debug menu. Set the selection before the callback, or the callback hears it.</summary>
public sealed class PopupCommandDebugOption() : InteractiveCommandDebugOption<PopupCommand>(new PopupCommand())
{
    public string[] Choices { get => Command.Choices; set => Command.Choices = value; }

    public int SelectedIndex { get => Command.SelectedIndex; set => Command.SelectedIndex = value; }

    public Action<int>? ValueChanged { set => Command.ValueChanged = value; }
}
