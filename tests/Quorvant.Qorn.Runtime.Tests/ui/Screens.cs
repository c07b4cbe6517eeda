/*
 * Builds the object trees the interface tests play on and sets the references between their
 * components in code. Interface yields the canvas object that most other methods take as their
 * parent, and AddPanel is the base of the hint menu, the celebration and the main menu; the menu
 * bar builds its own root because it expands instead of fading. Order matters throughout: a
 * component's parts are made before it, and what is to lie behind is added first. Tests find
 * objects by name, so renaming one here breaks them.
 */
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tests;

/// <summary>
/// Small interface scenes on a full-screen overlay canvas of 1920 × 1080: panels that fade, each with a close button in its
/// top right corner, backdrops behind them, the in-room interface and the solved panel.
/// </summary>
internal static class Screens
{
    public static SceneObject Interface(Scene scene)
    {
        var ui = scene.Add("Interface", new AnchoredRect());
        // Overlay space places the interface directly on the screen, so positions in the tests are
        // screen positions.
        ui.Add(new Canvas { Space = CanvasSpace.Overlay });
        ui.Add(new CanvasRaycaster());
        ui.Add(new HardwareBackButton());
        return ui;
    }

    /// <summary>A panel of 400 × 300 on a canvas of its own, with a fade and a close button named "Close_" and its name.</summary>
    public static T AddPanel<T>(SceneObject ui, string name, T panel, Vector2 position = default, bool open = false, ClickBlocker? blocker = null)
        where T : Panel
    {
        // Callers that show several panels at once pass positions far enough apart, since an
        // overlapping panel would take the clicks meant for another.
        var root = ui.AddArea(name, AnchoredRect.Centered(new Vector2(400, 300), position));
        // A canvas of its own lets the panel be switched off and sorted separately from the rest
        // of the interface.
        root.Add(new Canvas());
        var group = root.Add(new CanvasGroup());
        // Catches the pointer over the whole panel, so that a click between its buttons does not
        // fall through to a backdrop.
        root.Add(new Image());
        panel.transition = root.Add(new FadeTransition { canvasGroup = group });
        // State, transition and blocker are set before the panel is added to its object, so they
        // are in place whenever the panel first runs. The identifier is left to the caller;
        // without one the object's name decides.
        panel.panelState = open ? PanelState.Open : PanelState.Closed;
        panel.clickBlocker = blocker;
        root.Add(panel);

        var close = root.AddArea($"Close_{name}", AnchoredRect.Pinned(Vector2.One, new Vector2(-10), new Vector2(60)));
        close.Add(new Image());
        close.Add(new Button());
        // Gets no reference to the panel; it is placed beneath it and has to find it from there.
        close.Add(new ClosePanelButton());
        return panel;
    }

    /// <summary>A backdrop over the whole interface that fades with its panel. Add it before the panel, so that it lies behind.</summary>
    public static T Backdrop<T>(SceneObject ui, string name, T blocker) where T : ClickBlocker
    {
        // Without a rectangle the area fills its parent.
        var root = ui.AddArea(name);
        // Starts at zero opacity, as its panels usually start closed; the transition fades this
        // same group.
        blocker.canvasGroup = root.Add(new CanvasGroup { Opacity = 0 });
        root.Add(new Image { Color = Color.Black.WithAlpha(0.5f) });
        blocker.transition = root.Add(new FadeTransition { canvasGroup = blocker.canvasGroup });
        blocker.tapDetector = root.Add(new TapDetector());
        return root.Add(blocker);
    }

    /// <summary>The in-room interface's four groups, each a button of 100 × 100 along the bottom edge.</summary>
    public static MainUI InRoomInterface(SceneObject ui)
    {
        // The index links a group to its name and then to its field in MainUI, so the two lists
        // must keep the same order.
        var groups = new CanvasGroup[4];
        string[] names = ["Inventory", "MenuBar", "BackNavigation", "Adderstone"];
        for (var i = 0; i < names.Length; i++)
        {
            // Steps of 150 put the buttons at 100, 250, 400 and 550 from the left, with gaps of
            // 50.
            var area = ui.AddArea(names[i], AnchoredRect.Pinned(Vector2.Zero, new Vector2(100 + 150 * i, 20), new Vector2(100)));
            groups[i] = area.Add(new CanvasGroup());
            area.Add(new Image());
            area.Add(new Button());
        }

        // A MainUI in the scene changes how a modal panel is sorted while open, so add it only
        // where a test wants that.
        return ui.Add(new MainUI { inventoryUI = groups[0], menuBarUI = groups[1], backNavigationUI = groups[2], adderstoneUI = groups[3] });
    }

    /// <summary>A celebration whose solved panel has two icon slots and whose item data give the icons of the named items.</summary>
    public static PuzzleCelebrationManager Celebration(Scene scene, params string[] itemsWithIcons)
    {
        var ui = scene.Add("CelebrationInterface", new AnchoredRect());
        // A separate canvas at order 50 puts the celebration above the other interface, including
        // a modal panel raised to 10.
        ui.Add(new Canvas { Space = CanvasSpace.Overlay, SortingOrder = 50 });
        ui.Add(new CanvasRaycaster());
        var panel = AddPanel(ui, "Panel_Solved", new PuzzleCelebrationPanel());
        var slots = new ArchivedItemContainer[2];
        for (var i = 0; i < slots.Length; i++)
        {
            // The two slots lie at -60 and 60, on either side of the centre.
            var slot = panel.Owner.AddArea($"Slot_{i}", AnchoredRect.Centered(new Vector2(80), new Vector2(-60 + 120 * i, -60)));
            slots[i] = slot.Add(new ArchivedItemContainer { image = slot.Add(new Image()) });
            // Slots start hidden, so an active one in a test means that the panel has filled it.
            slot.Active = false;
        }

        var title = panel.Owner.AddArea("Title", AnchoredRect.Centered(new Vector2(300, 80), new Vector2(0, 80)));
        panel.archivedItemContainers = slots;
        panel.puzzleNameText = title.Add(new Label());

        // The icons share one texture and are told apart by their sprite names, such as "Icon_"
        // and the item. An item that is not passed in has no entry in the lookup.
        var icons = new Texture(4, 4);
        var manager = scene.Add("Celebration");
        // Must come before the manager, which fetches it from this same object below.
        manager.Add(new PuzzleCelebrationAnimation { celebrationPanel = panel, titleCanvasGroup = title.Add(new CanvasGroup()), title = (AnchoredRect)title.Transform });
        return manager.Add(new PuzzleCelebrationManager
        {
            panel = panel,
            celebrationAnimation = manager.Require<PuzzleCelebrationAnimation>(),
            itemUIDataLookup = new ItemUIDataLookup
            {
                items = [.. itemsWithIcons.Select(item => new ItemUIData { Name = item, inventoryIcon = new Sprite(icons) { Name = $"Icon_{item}" } })],
            },
        });
    }

    /// <summary>
    /// The hint menu, on a panel of 400 × 300 with three cards of 120 × 200 side by side, named "Hint_" and their index, and
    /// the in-room hint button "HintButton" in the bottom right corner.
    /// </summary>
    public static HintMenu HintMenu(SceneObject ui)
    {
        var menu = AddPanel(ui, "Panel_HintMenu", new HintMenu());
        var cards = new HintDisplay[3];
        for (var i = 0; i < cards.Length; i++)
        {
            // Centres at -130, 0 and 130 leave gaps of 10 between cards 120 wide, and the row from
            // -190 to 190 fits the panel of 400.
            var card = menu.Owner.AddArea($"Hint_{i}", AnchoredRect.Centered(new Vector2(120, 200), new Vector2(-130 + 130 * i, -20)));
            var group = card.Add(new CanvasGroup());
            card.Add(new Image());
            // The two halves fill from opposite sides and ignore the pointer, so that they do not
            // take the clicks meant for the card.
            var (left, right) = (card.AddArea("Fill_Left"), card.AddArea("Fill_Right"));
            card.Add(new HintBackgroundFill
            {
                left = left.Add(new Image { Mode = ImageMode.FilledFromLeft, CatchesPointer = false }),
                right = right.Add(new Image { Mode = ImageMode.FilledFromRight, CatchesPointer = false }),
            });
            var view = card.AddArea("View");
            var mark = card.AddArea("ScrollMark").Add(new Image { CatchesPointer = false });
            cards[i] = card.Add(new HintDisplay
            {
                canvasGroup = group,
                scrollRect = view.Add(new ScrollView()),
                lockedNumber = card.AddArea("Number").Add(new Label()),
                open = new HintDisplay.AnimationTarget { PanelHeight = 280 },
            });
            // Refers to the display, so it can only be added once that exists.
            card.Add(new HintScrollIndicator { hintDisplay = cards[i], images = [mark], fadeDuration = 0.2f });
        }

        menu.hintDisplays = cards;
        // Belongs to the interface and not to the menu, because it has to be usable while the menu
        // is closed.
        var button = ui.AddArea("HintButton", AnchoredRect.Pinned(new Vector2(1, 0), new Vector2(-20, 20), new Vector2(100)));
        button.Add(new Image());
        var trigger = button.Add(new HintButtonTrigger());
        button.Add(new Button()).Clicked += trigger.RequestHint;
        return menu;
    }

    /// <summary>
    /// The menu bar in the top left corner: its open button "OpenMenu" and, in a row that expands from it, the buttons
    /// "Settings", "Hints" and "Quit" of 100 × 100, behind which lies a backdrop.
    /// </summary>
    public static MenuBarPanel MenuBar(SceneObject ui)
    {
        // Added before the bar, so that it lies behind the buttons.
        var blocker = Backdrop(ui, "MenuBackdrop", new ClickBlocker());
        var root = ui.AddArea("MenuBar", AnchoredRect.Pinned(new Vector2(0, 1), new Vector2(20, -20), new Vector2(600, 100)));
        root.Add(new Canvas());
        root.Add(new CanvasGroup());
        var open = root.AddArea("OpenMenu", AnchoredRect.Pinned(Vector2.Zero, Vector2.Zero, new Vector2(100)));
        open.Add(new Image());
        var openButton = open.Add(new Button());

        // The row is 195 wide, less than its three buttons of 100 side by side, and the mask cuts
        // off what sticks out.
        var row = root.AddArea("Buttons", AnchoredRect.Pinned(Vector2.Zero, Vector2.Zero, new Vector2(195, 100)));
        var layout = row.Add(new StackLayout(LayoutAxis.Horizontal));
        var mask = row.Add(new RectMask());
        string[] names = ["Settings", "Hints", "Quit"];
        var buttons = new Button[names.Length];
        foreach (var (name, i) in names.Select((name, i) => (name, i)))
        {
            var button = row.AddArea(name, AnchoredRect.Pinned(new Vector2(0, 1), Vector2.Zero, new Vector2(100)));
            // Starts invisible; the buttons are handed to the transition below, which shows them.
            button.Add(new Image { Opacity = 0 });
            buttons[i] = button.Add(new Button());
            button.Add(new MenuBarButtonCallback { button = buttons[i] });
        }

        var transition = root.Add(new MenuBarTransition
        {
            openButton = openButton,
            buttonsContainer = (AnchoredRect)row.Transform,
            buttons = buttons,
            buttonsLayoutGroup = layout,
            mask = mask,
        });
        // Stays interactable when closed because the button that opens it sits on the panel
        // itself. The indexes follow the names above: 0 is "Settings", 1 "Hints" and 2 "Quit", so
        // a new order there must be carried over here.
        return root.Add(new MenuBarPanel
        {
            transition = transition,
            interactableWhenClosed = true,
            clickBlocker = blocker,
            openButton = openButton,
            buttonsExceptHint = [buttons[0], buttons[2]],
            hintButton = buttons[1],
        });
    }

    /// <summary>
    /// The main menu scene's screens: the menu "MainMenu_UI" with its "Start" button, the selection screen with the slot
    /// buttons "Slot_0" to "Slot_2", the name panel with its field "NameField", the management screen with "Rename" and
    /// "Delete", and the confirmation with "ConfirmYes".
    /// </summary>
    public static MainMenuManager MainMenu(Scene scene, LoadRequestAssetBase loadRequest)
    {
        var ui = Interface(scene);
        // Covers the whole interface, so the start button can fade the menu as one before it
        // loads.
        ui.Add(new CanvasGroup());
        var menu = AddPanel(ui, "MainMenu_UI", new MainMenuPanel(), new Vector2(-500, 200));
        var start = Button(menu.Owner, "Start", Vector2.Zero);
        // The label lies on top of the button and would otherwise take its clicks.
        var label = start.Owner.AddArea("StartLabel").Add(new Label { CatchesPointer = false });
        start.Owner.Add(new StartGameButtonText { text = label, startKey = "Menu_Start", continueKey = "Menu_Continue" });
        var starter = start.Owner.Add(new StartGameButton { loadRequest = loadRequest, mainUI = ui.Require<CanvasGroup>() });
        start.Clicked += starter.OnButtonPressed;

        // Built before the selection and the management screen, which share it: one to name a new
        // profile, the other to rename the current one.
        var namePanel = AddPanel(ui, "EnterName", new EnterProfileNamePanel(), new Vector2(500, 200));
        var field = namePanel.Owner.AddArea("NameField", AnchoredRect.Centered(new Vector2(300, 60)));
        field.Add(new Image());
        namePanel.inputField = field.Add(new InputField { TextLabel = field.AddArea("Typed").Add(new Label { CatchesPointer = false }) });

        var selection = AddPanel(ui, "ProfileSelection", new ProfileSelectionScreen
        {
            enterProfileNamePanel = namePanel,
            emptyProfileNameKey = "Profile_Empty",
            defaultProfileNameKey = "Profile_Default",
        }, new Vector2(0, -250));
        // Each call of the lambda has its own i, so every slot's click handler keeps its own
        // index.
        selection.slotTexts = [.. Enumerable.Range(0, 3).Select(i =>
        {
            var slot = Button(selection.Owner, $"Slot_{i}", new Vector2(-120 + 120 * i, 0));
            slot.Clicked += () => selection.SelectProfile(i);
            return slot.Owner.AddArea("Name").Add(new Label { CatchesPointer = false });
        })];

        var management = AddPanel(ui, "ProfileManagement", new ProfileManagementScreen { enterProfileNamePanel = namePanel }, new Vector2(500, -250));
        Button(management.Owner, "Rename", new Vector2(-80, 0)).Clicked += management.RenameCurrentProfile;
        var confirm = AddPanel(ui, "ConfirmDelete", new ConfirmDeletePanel(), new Vector2(-500, -250));
        // The confirmation opens as the follow-up of the management screen, so that it replaces
        // that screen instead of covering it.
        Button(management.Owner, "Delete", new Vector2(80, 0)).Clicked += () => management.CloseWithFollowUp(confirm);

        var manager = ui.Add(new MainMenuManager { profileSelectScreen = selection, mainMenu = menu });
        var backdrops = scene.Add("Backgrounds");
        backdrops.Add(new MainMenuBackgroundManager { mainBackground = backdrops.AddChild("Coach"), introFinishedBackground = backdrops.AddChild("Castle") });
        // Closes the confirmation before the deletion is requested, so that it is on its way out
        // when the selection comes up.
        Button(confirm.Owner, "ConfirmYes", Vector2.Zero).Clicked += () =>
        {
            confirm.Close();
            manager.RequestDeleteProfile();
        };
        return manager;
    }

    /// <summary>
    /// The image gives the button a surface to be clicked on. Handlers are left to the caller,
    /// which gets the button back for that.
    /// </summary>
    private static Button Button(SceneObject parent, string name, Vector2 position)
    {
        var button = parent.AddArea(name, AnchoredRect.Centered(new Vector2(100, 60), position));
        button.Add(new Image());
        return button.Add(new Button());
    }
}
