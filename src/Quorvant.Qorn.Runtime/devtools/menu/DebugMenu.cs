using Quorvant.DevCommands;

namespace Quorvant.Qorn.UI;

/// <summary>
/// Lists every registered debug option, a row each, on one page per tab, and after them the commands that components
/// registered by themselves, group by group. It is built anew at each open and, while open, at every change of the
/// registries, so options and commands come and go with the components that offer them.
/// </summary>
public sealed class DebugMenu : Panel
{
    public const string PanelIdentifier = "DebugMenu";

    internal Template<DebugOptionDisplay> optionDisplayTemplate = null!;

    /// <summary>One page; its rows go into the first child of its first child, the content of a scroll view.</summary>
    internal Template tabPageTemplate = null!;

    internal SceneObject tabPagesParent = null!;

    internal Template<TabButton> tabButtonTemplate = null!;

    /// <summary>Its object holds the tab buttons.</summary>
    internal TabGroup tabGroup = null!;

    private readonly List<IDebugOption> options = [];
    private readonly Dictionary<string, SceneObject> tabTransforms = [];
    private List<Command> shownCommands = [];
    private CommandViewModel? commands;

    public DebugMenu() => blockInputDuringTransition = true;

    public override bool AllowBackButton => true;

    public IReadOnlyList<IDebugOption> Options => options;

    public override void Open(bool playAnimation)
    {
        base.Open(playAnimation);
        RegisterDebugOptions();
    }

    /// <summary>The commands shown after the options, as of the last build.</summary>
    public IReadOnlyList<Command> ShownCommands => shownCommands;

    protected override void OnCreated()
    {
        base.OnCreated();
        DebugOptions.OptionsChanged += OnOptionsChanged;
        // The menu always opens on its first tab, so the selected tab is not kept.
        commands = new CommandViewModel(new UnsavedString());
        commands.Changed += OnCommandsChanged;
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        DebugOptions.OptionsChanged -= OnOptionsChanged;
        commands?.Dispose();
    }

    private void OnOptionsChanged()
    {
        if (IsOpen) RegisterDebugOptions();
    }

    // Every option's command passes through the view model too, and every change of a command repaints it: the menu
    // is built again only when the commands that it shows by themselves are others.
    private void OnCommandsChanged()
    {
        if (IsOpen && !CommandDrawers.Unwrapped(commands!).SequenceEqual(shownCommands)) RegisterDebugOptions();
    }

    private void RegisterDebugOptions()
    {
        DestroyChildren(tabPagesParent);
        DestroyChildren(tabGroup.Owner);
        CreateMenuEntries();
        if (tabGroup.Owner.Children.Select(child => child.Get<TabButton>()).FirstOrDefault(button => button is not null) is { } first)
            tabGroup.SelectTab(first);
    }

    private static void DestroyChildren(SceneObject parent)
    {
        foreach (var child in parent.Children.ToArray()) child.DestroyNow();
    }

    private void CreateMenuEntries()
    {
        options.Clear();
        options.AddRange(DebugOptions.GetAllDebugOptions());
        shownCommands = CommandDrawers.Unwrapped(commands!);
        CreateTabs(options.Select(option => option.Tab).Concat(shownCommands.Select(command => command.Tab)).Distinct(StringComparer.Ordinal));

        // A stable sort: options equal in all three keep the registry's order.
        var sorted = options
            .OrderBy(option => option.SortingOrder)
            .ThenBy(option => option.Provider?.GetType().Name, StringComparer.CurrentCulture)
            .ThenBy(option => option.DisplayName, StringComparer.CurrentCulture)
            .ToArray();
        foreach (var option in sorted) AddRow(option, option.DisplayName);
        foreach (var command in shownCommands) AddRow(CommandDrawers.For(command), CommandDrawers.Label(command));
    }

    private void AddRow(IDebugOption option, string? label)
    {
        try
        {
            var row = optionDisplayTemplate.Spawn(tabTransforms[option.Tab]);
            row.Display(option);
            row.label.Text = label ?? "";
            option.DebugMenuPanel = this;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void CreateTabs(IEnumerable<string> names)
    {
        tabTransforms.Clear();
        foreach (var name in names.Order(StringComparer.CurrentCulture))
        {
            var page = tabPageTemplate.Spawn(tabPagesParent);
            page.Name = name;
            var button = tabButtonTemplate.Spawn(tabGroup.Owner);
            button.Owner.Name = $"Tab_{name}";
            button.label.Text = name;
            button.tabPage = page;
            button.group = tabGroup;
            tabGroup.Register(button);
            button.Deselect();
            tabTransforms[name] = page.Children[0].Children[0];
        }
    }

    private sealed class UnsavedString : ISavedString
    {
        public string Value { get; set; } = "";
    }
}
