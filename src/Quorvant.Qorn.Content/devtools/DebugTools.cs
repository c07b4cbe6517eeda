using Quorvant.DevCommands;
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Content;

/// <summary>
/// Adds the developer tools: the debug menu that F1 opens, the frame-rate and statistics displays, the cheats, and the
/// keys of the commands that have one. A release build gets none of it.
/// </summary>
public static class DebugTools
{
    /// <summary>Over every other canvas of the game, the fades included.</summary>
    private const int SortingOrder = 2000;

    private static readonly Vector2 MenuSize = new(1400, 860);

    /// <summary>
    /// Adds the tools to the scene that stays loaded for the whole run, so that one debug menu serves the main menu,
    /// the cutscenes and the rooms alike.
    /// </summary>
    public static void AddTo(Scene scene)
    {
        if (!PlatformAbstraction.IsDevelopmentBuild) return;

        var root = scene.Add("DebugTools", new AnchoredRect());
        root.Add(new Canvas { Space = CanvasSpace.Overlay, SortingOrder = SortingOrder });
        root.Add(new CanvasScaler());
        root.Add(new CanvasRaycaster());

        var font = DebugLooks.Font(scene.Assets);
        AddFrameRate(root, font);
        AddStatistics(root, font);
        var cheats = root.AddChild("Cheats");
        cheats.Add(new SaveFileCheats());
        cheats.Add(new TutorialCheats());
        cheats.Add(new GhostviewCheats());
        cheats.Add(new ClickAreaDebug());
        root.Add(new DebugMenuKey { menu = AddMenu(root, font) });
        root.Add(new CommandInputHandler());
    }

    /// <summary>
    /// Adds the cheats that need a room to the in-room interface, so that they are offered while a room is open: a
    /// button for every room scene and every item of the catalog, and the main camera's render switches. Giving an
    /// item needs an item loader in the room.
    /// </summary>
    public static void AddRoomCheats(Scene scene)
    {
        if (!PlatformAbstraction.IsDevelopmentBuild) return;

        var cheats = scene.Add("RoomCheats");
        cheats.Add(new PerformanceCheats());
        cheats.Add(new RoomCheats { scenes = [.. CatalogKeys(typeof(SceneRecipe)).Where(SceneLoader.IsRoom).Select(name => new SceneReference(name))] });
        if (!Catalog.Contains(ItemUIDataLookup.Key)) return;

        var debugLookup = new DebugItemLookup();
        foreach (var id in CatalogKeys(typeof(ItemUIData)))
            debugLookup.AddNew(id, scene.Assets.Get<ItemUIData>(id).inventoryIcon);
        cheats.Add(new ItemCheats { debugLookup = debugLookup, lookup = scene.Assets.Get<ItemUIDataLookup>(ItemUIDataLookup.Key) });
    }

    /// <summary>
    /// Adds a room's cheat for one of its puzzles to the room itself, so that it is offered from the room's first view,
    /// before the puzzle's close-up has been opened.
    /// </summary>
    public static void AddPuzzleCheat<T>(Scene scene)
        where T : Component, new()
    {
        if (PlatformAbstraction.IsDevelopmentBuild) scene.Add(typeof(T).Name).Add(new T());
    }

    private static IEnumerable<string> CatalogKeys(Type type) =>
        Catalog.Entries.Where(entry => entry.Type == type).Select(entry => entry.Key).Distinct().Order(StringComparer.Ordinal);

    private static DebugMenu AddMenu(SceneObject root, FontFamily? font)
    {
        var area = root.AddArea("Panel_DebugMenu", AnchoredRect.Centered(MenuSize));
        area.Add(new Canvas { SortingOrder = SortingOrder + 1 });
        area.Add(new CanvasGroup());
        area.Add(new Image { Color = DebugLooks.Backdrop });

        var tabs = area.AddArea("Tabs", AnchoredRect.Filling(16, MenuSize.Y - 76, 96, 16));
        tabs.Add(new StackLayout(LayoutAxis.Horizontal) { Spacing = 8, Stretches = true });
        var pages = area.AddArea("Pages", AnchoredRect.Filling(16, 16, 16, 92));

        var close = area.AddArea("Close_Panel_DebugMenu", AnchoredRect.Pinned(Vector2.One, new Vector2(-16), new Vector2(60)));
        DebugLooks.CaptionedButton(close, font, "X");
        close.Add(new ClosePanelButton());

        var menu = area.Add(new DebugMenu
        {
            identifier = DebugMenu.PanelIdentifier,
            optionDisplayTemplate = new Template<DebugOptionDisplay>(() => Row(font)),
            tabPageTemplate = new Template(Page),
            tabPagesParent = pages,
            tabButtonTemplate = new Template<TabButton>(() => TabButton(font)),
            tabGroup = tabs.Add(new TabGroup()),
        });
        return menu;
    }

    /// <summary>A page that scrolls its column of rows.</summary>
    private static SceneObject Page()
    {
        var page = new SceneObject("Page", new AnchoredRect());
        var scroll = page.AddArea("Scroll");
        scroll.Add(new Image { Color = Color.Clear });
        scroll.Add(new RectMask());
        var rows = scroll.AddArea("Rows", new AnchoredRect { AnchorMin = new Vector2(0, 1), AnchorMax = Vector2.One, Pivot = new Vector2(0.5f, 1) });
        rows.Add(new StackLayout(LayoutAxis.Vertical) { Stretches = true, Spacing = 6, Padding = new Padding(8) });
        rows.Add(new ContentFitter { FitsHeight = true });
        scroll.Add(new ScrollView { Content = rows.Area, Elastic = false });
        return page;
    }

    private static TabButton TabButton(FontFamily? font)
    {
        var tab = new SceneObject("Tab", new AnchoredRect { SizeOffset = new Vector2(170, 0) });
        var background = tab.Add(new Image());
        var label = DebugLooks.Caption(tab.AddArea("Caption"), font, "", TextAlignment.Center);
        return tab.Add(new TabButton { background = background, label = label });
    }

    /// <summary>The label and icon on the left, the widget on the right.</summary>
    private static DebugOptionDisplay Row(FontFamily? font)
    {
        var row = new SceneObject("DebugOption", new AnchoredRect { SizeOffset = new Vector2(0, 56) });
        row.Add(new Image { Color = DebugLooks.Box.WithAlpha(0.35f) });
        var icon = row.AddArea("Icon", AnchoredRect.Pinned(new Vector2(0, 0.5f), new Vector2(8, 0), new Vector2(44))).Add(new Image { CatchesPointer = false });
        var label = DebugLooks.Caption(row.AddArea("Label", AnchoredRect.Pinned(new Vector2(0, 0.5f), new Vector2(64, 0), new Vector2(600, 48))), font);
        var widget = row.AddArea("Widget", AnchoredRect.Pinned(new Vector2(1, 0.5f), new Vector2(-8, 0), new Vector2(480, 48)));
        return row.Add(new DebugOptionDisplay { label = label, iconContainer = icon, widgetContainer = widget.Area });
    }

    // Both displays stand in the top right corner, where no view of the game puts a control, beside the remarks' pane.
    private static void AddFrameRate(SceneObject root, FontFamily? font)
    {
        var display = root.AddArea("FPSDisplay", AnchoredRect.Pinned(Vector2.One, new Vector2(-16, -16), new Vector2(96, 44)));
        display.Active = false;
        display.Add(new Image { Color = DebugLooks.Backdrop, CatchesPointer = false });
        display.Add(new FPSCounter { label = DebugLooks.Caption(display.AddArea("FPSLabel"), font, "--", TextAlignment.Center) });
        root.AddChild("FPSSwitch").Add(new ToggleFPSDisplay { fpsDisplay = display });
    }

    private static void AddStatistics(SceneObject root, FontFamily? font)
    {
        var display = root.AddArea("ProfilerText", AnchoredRect.Pinned(Vector2.One, new Vector2(-16, -72), new Vector2(340, 120)));
        display.Add(new Image { Color = DebugLooks.Backdrop, CatchesPointer = false });
        var text = DebugLooks.Caption(display.AddArea("Statistics", AnchoredRect.Filling(10, 6, 10, 6)), font);
        text.Wraps = true;
        text.VerticalAlignment = TextVerticalAlignment.Top;
        root.AddChild("ProfilerDisplay").Add(new ProfilerDisplay { display = display, text = text });
    }
}
