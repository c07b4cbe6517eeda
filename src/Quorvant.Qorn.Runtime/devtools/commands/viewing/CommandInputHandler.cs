namespace Quorvant.DevCommands;

/// <summary>Runs each registered command whose key went down this frame, unless a text field is taking the typing.</summary>
public sealed class CommandInputHandler : Component
{
    // Filled anew each frame; kept, so that a frame without a command key allocates nothing.
    private readonly List<InteractiveCommand> commands = [];

    protected override void OnFrame()
    {
        Commands.CollectAll(commands);
        commands.RemoveAll(static command => command.KeyCode is not { } key || !Input.Keyboard[key].Pressed);
        if (commands.Count == 0 || Scenes.FindAll<InputField>().Any(static field => field.IsEditing)) return;

        foreach (var command in commands) command.Execute();
    }
}
