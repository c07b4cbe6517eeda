namespace Quorvant.DevCommands;

/// <summary>
/// Arranges the registered commands into named tabs of named groups for a viewer, keeps the name of the selected tab,
/// and tells the viewer when to draw again: after each registration or removal of a provider, and whenever a
/// command changes.
/// </summary>
public sealed class CommandViewModel : IDisposable
{
    private static readonly List<CommandViewModel> viewModels = [];

    private readonly ISavedString selectedTab;
    private readonly List<Tab> tabs = [];

    /// <summary>Made from the commands registered now, and kept up to date until disposed.</summary>
    public CommandViewModel(ISavedString selectedTab)
    {
        this.selectedTab = selectedTab;
        viewModels.Add(this);
        Rebuild(Commands.AllCommands);
    }

    /// <summary>Raised after every rebuild, repaint and change of the selected tab.</summary>
    public event Action? Changed;

    public string[] TabNames { get; private set; } = [];

    public IReadOnlyList<Tab> Tabs => tabs;

    /// <summary>The position of the selected tab's name among <see cref="TabNames"/>, or -1.</summary>
    public int SelectedTabIndex
    {
        get => Array.IndexOf(TabNames, selectedTab.Value);
        set
        {
            if (Math.Clamp(value, 0, TabNames.Length) == SelectedTabIndex) return;
            selectedTab.Value = value >= 0 && value < TabNames.Length ? TabNames[value] : "";
            Changed?.Invoke();
        }
    }

    public static void RebuildAll(IEnumerable<Command> commands)
    {
        foreach (var viewModel in viewModels.ToArray()) viewModel.Rebuild(commands);
    }

    public static void RepaintAll()
    {
        foreach (var viewModel in viewModels.ToArray()) viewModel.Changed?.Invoke();
    }

    /// <summary>Tabs and groups stand in the order of their first command, the tabs then sorted by name.</summary>
    public void Rebuild(IEnumerable<Command> commands)
    {
        tabs.Clear();
        foreach (var command in commands)
        {
            var tab = tabs.Find(each => each.Name == command.Tab) ?? Added(tabs, new Tab(command.Tab));
            var group = tab.groups.Find(each => each.Name == command.Group) ?? Added(tab.groups, new Group(command.Group));
            group.commands.Add(command);
        }

        tabs.Sort(static (a, b) => string.CompareOrdinal(a.Name, b.Name));
        TabNames = [.. tabs.Select(static tab => tab.Name)];
        SelectedTabIndex = Math.Clamp(SelectedTabIndex, 0, Math.Max(0, TabNames.Length - 1));
        Changed?.Invoke();
    }

    public void Dispose() => viewModels.Remove(this);

    private static T Added<T>(List<T> list, T element)
    {
        list.Add(element);
        return element;
    }

    public abstract class NamedElement
    {
        protected NamedElement(string name)
        {
            ArgumentException.ThrowIfNullOrEmpty(name);
            Name = name;
        }

        public string Name { get; }
    }

    public sealed class Tab(string name) : NamedElement(name)
    {
        internal readonly List<Group> groups = [];

        public IReadOnlyList<Group> Groups => groups;
    }

    public sealed class Group(string name) : NamedElement(name)
    {
        internal readonly List<Command> commands = [];

        public IReadOnlyList<Command> Commands => commands;
    }
}
