namespace Quorvant;

/// <summary>A button that runs an action.</summary>
public sealed class ActionCommand : InteractiveCommand
{
    public Action? Action { get; set; }

    public string? ButtonText { get; set; }

    protected override void OnExecute() => Action?.Invoke();
}
