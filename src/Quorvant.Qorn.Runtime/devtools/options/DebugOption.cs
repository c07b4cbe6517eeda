namespace Quorvant.Qorn.UI;

/// <summary>The common part of the debug menu's entries: the tab and label live in the wrapped command.</summary>
public abstract class DebugOption<TCommand>(TCommand command) : IDebugOption where TCommand : Command
{
    public TCommand Command { get; } = command;

    public string Tab { get => Command.Tab; set => Command.Tab = value; }

    public string Group { set => Command.Group = value; }

    public string? DisplayName { get => Command.DisplayName; set => Command.DisplayName = value; }

    public int SortingOrder { get; set; }

    public IDebugOptionProvider? Provider { get; set; }

    public IEnumerable<Command?> CreateCommands()
    {
        yield return Command;
    }
}
