/*
 * Keeps the commands that each provider made at its registration, and keeps the view models in
 * step with them. Adding a provider runs its create method once, subscribes to the commands'
 * changes and rebuilds the view models; removing it undoes this. A change within a command only
 * repaints, since the set of commands stays the same.
 */
using Quorvant.DevCommands;

namespace Quorvant;

/// <summary>The commands of every registered provider. Providers are told apart by identity.</summary>
public static class Commands
{
    private static readonly Dictionary<ICommandProvider, List<Command>> commandTable = new(ReferenceEqualityComparer.Instance);

    /// <summary>Provider by provider in the order of registration.</summary>
    public static IEnumerable<Command> AllCommands => commandTable.Values.SelectMany(static commands => commands);

    /// <summary>Puts every command of the kind into the list, in place of what it held, without allocating.</summary>
    public static void CollectAll<T>(List<T> into) where T : Command
    {
        // Clearing keeps the list's capacity, so a caller that reuses one list stops allocating
        // once it is large enough.
        into.Clear();
        foreach (var commands in commandTable.Values)
        {
            foreach (var command in commands)
            {
                if (command is T wanted) into.Add(wanted);
            }
        }
    }

    public static void Add(ICommandProvider provider)
    {
        ArgumentNullException.ThrowIfNull(provider);
        // A second registration changes nothing, so commands are not made twice.
        if (commandTable.ContainsKey(provider)) return;
        commandTable[provider] = CreateCommands(provider);
        CommandViewModel.RebuildAll(AllCommands);
    }

    public static void Remove(ICommandProvider provider)
    {
        ArgumentNullException.ThrowIfNull(provider);
        if (!commandTable.Remove(provider, out var commands)) return;

        // A command may outlive its registration; left subscribed, it would go on repainting the
        // view models. The invalid commands made here were never subscribed, and removing an
        // absent handler does nothing.
        foreach (var command in commands) command.Changed -= OnCommandChanged;
        CommandViewModel.RebuildAll(AllCommands);
    }

    private static List<Command> CreateCommands(ICommandProvider provider)
    {
        List<Command> commands = [];
        using var each = provider.CreateCommands().GetEnumerator();
        try
        {
            // An iterator's body runs inside MoveNext, so its failure reaches the catch below. A
            // provider that yields two commands and then throws ends with three entries, the last
            // one invalid.
            while (each.MoveNext())
            {
                var command = each.Current;
                if (command is null)
                {
                    const string reason = "Null command returned in create method.";
                    Log.Error(reason);
                    command = new InvalidCommand(reason);
                }
                else
                {
                    command.Changed += OnCommandChanged;
                }

                commands.Add(Named(command, provider));
            }
        }
        catch (Exception exception)
        {
            // What the provider made before its failure stays usable.
            Log.Exception(exception);
            commands.Add(Named(new InvalidCommand("Exception thrown in create method."), provider));
        }

        return commands;
    }

    private static void OnCommandChanged() => CommandViewModel.RepaintAll();

    private static Command Named(Command command, ICommandProvider provider)
    {
        if (string.IsNullOrEmpty(command.ProviderName)) command.ProviderName = provider.GetType().FullName;
        return command;
    }
}
