namespace Quorvant.Qorn.UI;

/// <summary>
/// Lists every registered debug option, a row each, on one page per tab. It is built anew at each open and, while
/// open, at every change of the registry, so options come and go with the components that offer them.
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

    public DebugMenu() => blockInputDuringTransition = true;

    public override bool AllowBackButton => true;

    public IReadOnlyList<IDebugOption> Options => options;

    public override void Open(bool playAnimation)
    {
        base.Open(playAnimation);
        RegisterDebugOptions();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        DebugOptions.OptionsChanged += OnOptionsChanged;
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        DebugOptions.OptionsChanged -= OnOptionsChanged;
    }

    private void OnOptionsChanged()
    {
        if (IsOpen) RegisterDebugOptions();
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
        CreateTabs(options.Select(option => option.Tab).Distinct(StringComparer.Ordinal));

        // A stable sort: options equal in all three keep the registry's order.
        var sorted = options
            .OrderBy(option => option.SortingOrder)
            .ThenBy(option => option.Provider?.GetType().Name, StringComparer.CurrentCulture)
            .ThenBy(option => option.DisplayName, StringComparer.CurrentCulture)
            .ToArray();
        foreach (var option in sorted)
        {
            try
            {
                var row = optionDisplayTemplate.Spawn(tabTransforms[option.Tab]);
                row.Display(option);
                option.DebugMenuPanel = this;
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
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
}
