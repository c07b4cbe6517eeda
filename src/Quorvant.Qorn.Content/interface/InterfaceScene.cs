using Quorvant.Qorn.UI;
using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.Content;

/// <summary>
/// The in-room interface that every room brings with it, kept to the screen's edges: the back arrow in the bottom left
/// corner, the menu bar in the top left, which opens into the settings, the hints and the way to the main menu; over
/// them the settings screen and the solved panel that celebrates a puzzle. The inventory's bar runs along the bottom
/// edge, with the workbench above it and the popup that announces a found item; the adderstone's button stands over
/// the satchel while the stone is held.
/// </summary>
internal static class InterfaceScene
{
    // Under the rooms' fades, over everything else of a room.
    private const int SortingOrder = 100;

    private const float IconSize = 96;

    /// <summary>The gap between the interface and the edges of the screen, in pixels of a 1920 by 1080 screen.</summary>
    private const float Margin = 24;

    // As many icons as a puzzle of the castle holds items.
    private const int CelebrationSlots = 4;

    private const string SettingsPanelID = "RoomSettings";

    public static void Build(Scene scene)
    {
        var look = new InterfaceLook(scene);
        var root = scene.Add("Interface", new AnchoredRect());
        root.Add(new Canvas { Space = CanvasSpace.Overlay, SortingOrder = SortingOrder });
        root.Add(new CanvasScaler());
        root.Add(new CanvasRaycaster());
        root.Add(new HardwareBackButton());

        var navigation = root.AddArea("BackNavigation");
        var navigationGroup = navigation.Add(new CanvasGroup());
        var arrow = look.IconButton(navigation, "BackArrow", "back", AnchoredRect.Pinned(Vector2.Zero, new Vector2(Margin), new Vector2(IconSize)));
        navigation.Add(new BackNavigation { button = arrow });

        var menuBar = MenuBar(root, look);
        Settings(root, look, scene.Assets.Get<GameMixer>(GameMixer.Key), scene.Assets.Get<LocalizationSettings>(LocalizationSettings.Key));
        // An open modal panel is drawn above this canvas, and so above its own backdrop.
        var inventoryUI = InventoryBar.Build(root, look, scene);
        var stoneUI = StoneButton.Build(root, look, scene, root.GetBelow<InventoryPanel>(includeInactive: true)!);
        root.Add(new MainUI { inventoryUI = inventoryUI, menuBarUI = menuBar.CanvasGroupOf(), backNavigationUI = navigationGroup, adderstoneUI = stoneUI, sortingOrderForModalPanels = SortingOrder + 10 });
        Celebration(root, look, scene);
        HintPanels.Build(root, look);
        Remarks.Build(root, look);
        TutorialPanels.Build(root, look);
        EndRating.Build(root, look);
        DecalRendering.AddTo(scene);
        DebugTools.AddRoomCheats(scene);
    }

    /// <summary>
    /// The solved panel: the puzzle's name on a band of glass in the middle of the screen, with room below it for the
    /// icons of the items the puzzle used up, played with the solved sound while the music fades.
    /// </summary>
    private static void Celebration(SceneObject ui, InterfaceLook look, Scene scene)
    {
        var panel = PanelBuilder.AddPanel(ui, "Panel_Solved", new PuzzleCelebrationPanel(), InterfaceLook.Filling());
        var title = panel.Owner.AddArea("Title", AnchoredRect.Centered(new Vector2(900, 160), new Vector2(0, 120)));
        look.Pane(title);
        panel.puzzleNameText = look.Label(title, "PuzzleName", null, InterfaceLook.Filling(32), 64);
        panel.archivedItemContainers = new ArchivedItemContainer[CelebrationSlots];
        for (var i = 0; i < CelebrationSlots; i++)
        {
            var offset = (i - (CelebrationSlots - 1) / 2f) * (IconSize + Margin);
            var slot = panel.Owner.AddArea($"Item_{i}", AnchoredRect.Centered(new Vector2(IconSize), new Vector2(offset, -60)));
            panel.archivedItemContainers[i] = slot.Add(new ArchivedItemContainer { image = slot.Add(new Image { CatchesPointer = false }) });
            slot.Active = false;
        }

        var manager = ui.AddChild("Celebration");
        var animation = manager.Add(new PuzzleCelebrationAnimation
        {
            celebrationPanel = panel,
            titleCanvasGroup = title.Add(new CanvasGroup()),
            title = (AnchoredRect)title.Transform,
            solvedSound = look.Sound("sounds/rewards", "solved.ogg"),
        });
        manager.Add(new PuzzleCelebrationManager
        {
            panel = panel,
            celebrationAnimation = animation,
            itemUIDataLookup = GameItems.Lookup(scene.Assets),
        });
    }

    /// <summary>
    /// The round menu button in the top left corner; a click widens it into a bar of the settings, the hints and the
    /// way back to the main menu, over a dimmed room that closes the bar when tapped.
    /// </summary>
    private static MenuBarPanel MenuBar(SceneObject ui, InterfaceLook look)
    {
        var backdrop = ui.AddArea("MenuBarBackdrop");
        var blocker = new ClickBlocker { canvasGroup = backdrop.Add(new CanvasGroup { Opacity = 0 }) };
        backdrop.Add(new Image { Sprite = look.Sprite("panels/backdrop") });
        blocker.transition = backdrop.Add(new FadeTransition { canvasGroup = blocker.canvasGroup });
        blocker.tapDetector = backdrop.Add(new TapDetector());
        backdrop.Add(blocker);

        var bar = ui.AddArea("MenuBar", AnchoredRect.Pinned(new Vector2(0, 1), new Vector2(Margin, -Margin), new Vector2(900, IconSize)));
        bar.Add(new Canvas());
        bar.Add(new CanvasGroup());
        var open = look.IconButton(bar, "OpenMenu", "menu", AnchoredRect.Pinned(Vector2.Zero, Vector2.Zero, new Vector2(IconSize)));

        var row = bar.AddArea("MenuBarButtons", AnchoredRect.Pinned(Vector2.Zero, Vector2.Zero, new Vector2(IconSize, IconSize)));
        row.Add(new Image { Sprite = look.Sprite("panels/bar", 48), Mode = ImageMode.Sliced, BorderScale = 0.5f });
        var layout = row.Add(new StackLayout(LayoutAxis.Horizontal) { Alignment = new Vector2(0, 0.5f) });
        var mask = row.Add(new RectMask());
        var close = look.IconButton(row, "CloseMenu", "menu", AnchoredRect.Pinned(new Vector2(0, 1), Vector2.Zero, new Vector2(IconSize)));
        var settings = look.WideButton(row, "MenuSettings", "Interface_Settings", AnchoredRect.Pinned(new Vector2(0, 1), Vector2.Zero, new Vector2(230, 76)));
        var hints = look.IconButton(row, "MenuHints", "hints", AnchoredRect.Pinned(new Vector2(0, 1), Vector2.Zero, new Vector2(80)));
        var leave = look.WideButton(row, "MenuLeave", "Interface_MainMenu", AnchoredRect.Pinned(new Vector2(0, 1), Vector2.Zero, new Vector2(230, 76)));
        leave.Owner.Add(new ReturnToMenuButton { button = leave });
        var hintTrigger = hints.Owner.Add(new HintButtonTrigger());
        foreach (var (button, action) in new (Button, Action?)[] { (close, null), (settings, () => Open(SettingsPanelID)), (hints, hintTrigger.RequestHint), (leave, null) })
            button.Owner.Add(new MenuBarButtonCallback { button = button }).Callback += action;

        var transition = bar.Add(new MenuBarTransition
        {
            openButton = open,
            buttonsContainer = (AnchoredRect)row.Transform,
            buttons = [close, settings, hints, leave],
            buttonsLayoutGroup = layout,
            mask = mask,
            leftPadding = 0,
            rightPadding = 16,
            spacing = 16,
            buttonParentClosedWidth = IconSize,
        });
        return bar.Add(new MenuBarPanel
        {
            transition = transition,
            interactableWhenClosed = true,
            clickBlocker = blocker,
            openButton = open,
            buttonsExceptHint = [close, settings, leave],
            hintButton = hints,
        });
    }

    private static void Settings(SceneObject ui, InterfaceLook look, GameMixer mixer, LocalizationSettings languages)
    {
        var panel = new SettingsPanel { identifier = SettingsPanelID };
        PanelBuilder.Screen(ui, look, "RoomSettingsPanel", panel, SettingsRows.PaneSize, out var pane);
        var (music, voice, effects) = SettingsRows.Add(pane, look, mixer, languages);
        panel.additionalVolumeSliders = [music, voice, effects];
        PanelBuilder.CloseButton(look, pane);
    }

    private static void Open(string identifier)
    {
        if (Panel.TryGet(identifier, out var panel)) panel.Open();
    }

    private static CanvasGroup CanvasGroupOf(this Panel panel) => panel.Owner.Require<CanvasGroup>();
}
