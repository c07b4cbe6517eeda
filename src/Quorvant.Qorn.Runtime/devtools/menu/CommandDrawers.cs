using Quorvant.DevCommands;

namespace Quorvant.Qorn.UI;

/// <summary>
/// Draws a command that was registered by itself, not through a debug option, with the widget of the option kind that
/// shows its kind. The option is made for the row only and never registered.
/// </summary>
public static class CommandDrawers
{
    public static IDebugOption For(Command command) => command switch
    {
        ActionCommand action => new ActionCommandDebugOption(action),
        ToggleCommand toggle => new ToggleCommandDebugOption(toggle),
        PopupCommand popup => new PopupCommandDebugOption(popup),
        TextCommand text => new TextCommandDebugOption(text),
        InvalidCommand invalid => new TextCommandDebugOption { Tab = invalid.Tab, DisplayName = invalid.DisplayName, Value = invalid.Reason },
        // A kind that no option shows is at least named.
        _ => new TextCommandDebugOption { Tab = command.Tab, Value = command.GetType().Name },
    };

    /// <summary>The command's label; one without a label of its own is known by its group.</summary>
    public static string Label(Command command)
    {
        var label = command.DisplayName ?? "";
        return label.Length == 0 || label[0] == ' ' ? command.Group + label : label;
    }

    /// <summary>The commands of the view model that no registered debug option wraps, tab by tab and group by group.</summary>
    public static List<Command> Unwrapped(CommandViewModel viewModel)
    {
        var wrapped = DebugOptions.GetAllDebugOptions().SelectMany(static option => option.CreateCommands()).ToHashSet();
        return [.. viewModel.Tabs.SelectMany(static tab => tab.Groups).SelectMany(static group => group.Commands).Where(command => !wrapped.Contains(command))];
    }
}
