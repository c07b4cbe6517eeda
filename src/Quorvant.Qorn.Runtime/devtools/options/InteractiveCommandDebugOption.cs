namespace Quorvant.Qorn.UI;

/// <summary>An entry whose command can be run; only the menu's button asks <see cref="Validate"/>.</summary>
public abstract class InteractiveCommandDebugOption<TCommand>(TCommand command) : DebugOption<TCommand>(command)
    where TCommand : InteractiveCommand
{
    public Func<bool> Validate { set => Command.Validate = value; }
}
