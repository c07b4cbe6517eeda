namespace Quorvant.DevCommands;

/// <summary>Runs each registered command whose key went down this frame, unless a text field is taking the typing.</summary>
public sealed class CommandInputHandler : Component
{
    protected override void OnFrame()
    {
        var pressed = Commands.AllCommands.OfType<InteractiveCommand>()
            .Where(static command => command.KeyCode is { } key && Input.Keyboard[key].Pressed)
            .ToArray();
        if (pressed.Length == 0 || Scenes.FindAll<InputField>().Any(static field => field.IsEditing)) return;

        foreach (var command in pressed) command.Execute();
    }
}
