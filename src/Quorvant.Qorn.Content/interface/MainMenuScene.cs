/*
 * Builds the main menu's whole object tree in code and wires its buttons to one another. Build
 * makes the look, camera and interface root first, then the backgrounds, sounds, intro and panels,
 * each handed to whatever needs it next. Screens reach one another in two ways: the menu's side
 * buttons look a panel up by identifier at the click, while the profile screens hold direct
 * references and pass control on with a follow-up when they close. One name panel, one set of
 * sounds and one fading group are shared throughout, so the order of construction in Build
 * matters.
 */
using Quorvant.Audio.Sound;
using Quorvant.Qorn.UI;
using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.Content;

/// <summary>
/// The main menu: the coach on its road or the castle on its crag behind glass and brass, the title, the start button at
/// the middle of the width and seven tenths down, and the profile and settings screens that open from it. A new game
/// goes from here through the intro to the coach.
/// </summary>
internal static class MainMenuScene
{
    /// <summary>
    /// The scene named as the default in the start button's load request.
    /// </summary>
    public const string FirstRoom = "Room_Coach";

    /// <summary>
    /// The menu is an overlay canvas and the intro's shots are drawn in the camera's view, so the
    /// menu covers them until its group fades.
    /// </summary>
    private const int InterfaceSortingOrder = 10;

    private static readonly Vector2 WideButtonSize = new(440, 96);

    /// <summary>
    /// The order follows the references: the sounds come before the intro, the intro before the
    /// menu whose start button plays it, and the name panel before the two profile screens that
    /// open it.
    /// </summary>
    public static void Build(Scene scene)
    {
        var look = new InterfaceLook(scene);
        // The menu's overlay canvas does not refer to this camera; the intro places its shots and
        // its black cover in front of it.
        var camera = scene.Add("MenuCamera").Add(new Camera { Background = Color.Black });

        var ui = scene.Add("MainMenuInterface", new AnchoredRect());
        ui.Add(new Canvas { Space = CanvasSpace.Overlay, SortingOrder = InterfaceSortingOrder });
        ui.Add(new CanvasScaler());
        ui.Add(new CanvasRaycaster());
        ui.Add(new HardwareBackButton());
        // The backgrounds are part of what fades out when a new game starts, so that the intro comes out of black.
        var mainUI = ui.Add(new CanvasGroup());
        var backgrounds = Backgrounds(ui, look, scene.Assets);
        // The clip and the sync group are the same ones that the intro gives its first three
        // shots. If the clip changes here, IntroCutscene.MenuMusic has to change with it, or the
        // intro will ask for different music from the menu's.
        scene.Add("MenuMusic").Add(new MusicTrigger { audioClipReference = "music/menu.ogg", syncGroup = scene.Assets.Get<AudioSyncGroup>(QornGame.ThemeSyncGroup) });

        // One instance serves both the intro and the background manager. The intro silences the
        // coach on it when its timeline starts and sets it driving again at the road shot, so a
        // second instance would leave the menu's own loop untouched.
        var sounds = scene.Add("MenuSounds").Add(new MainMenuSFX
        {
            windHowlingSound = Loop(scene.Assets, "gate", 0.8f),
            coachDrivingSound = Loop(scene.Assets, "coach", 0.45f),
        });
        // The intro is an argument here, so it is added to the scene before the menu panel is
        // built.
        var menu = Menu(ui, look, mainUI, IntroCutscene.Add(scene, look, camera, sounds));
        MenuPromotion.Add(ui, look, menu.Owner, scene.Assets.Get<ServiceAddresses>(ServiceAddresses.Key).Promotion);
        var namePanel = NamePanel(ui, look);
        var selection = SelectionScreen(ui, look, namePanel);
        // Delete confirmation and profile management lead to each other. The empty panel is made
        // first so that management can refer to it, and ConfirmButtons fills its pane once
        // management and the manager exist.
        var confirm = PanelBuilder.Screen(ui, look, "ConfirmDelete", new ConfirmDeletePanel { questionKey = "MainMenu_DeleteQuestion" }, new Vector2(900, 420), out var confirmPane);
        var management = ManagementScreen(ui, look, namePanel, selection, confirm);
        Settings(ui, look, scene.Assets.Get<GameMixer>(GameMixer.Key), scene.Assets.Get<LocalizationSettings>(LocalizationSettings.Key));

        var manager = ui.Add(new MainMenuManager { profileSelectScreen = selection, mainMenu = menu });
        ConfirmButtons(look, confirm, confirmPane, manager, management);
        // The children are picked by position: 0 is the coach and 1 the castle, in the order in
        // which Backgrounds adds them.
        backgrounds.Add(new MainMenuBackgroundManager
        {
            mainBackground = backgrounds.Children[0],
            introFinishedBackground = backgrounds.Children[1],
            mainMenuSfx = sounds,
        });
    }

    /// <summary>A room's tone as a loop under the menu: the gate's wind, or the coach rolling on the snow.</summary>
    private static SoundEffect Loop(AssetScope assets, string tone, float volume) => assets.Own(new SoundEffect
    {
        Name = $"MainMenu_{tone}",
        clips = [assets.Open<SoundClip>($"sounds/roomtones/{tone}.ogg")],
        loop = true,
        spatialize = false,
        volume = new(volume, volume),
        pitch = new(1, 1),
        fadeOutDuration = 1.5f,
        group = assets.Get<GameMixer>(GameMixer.Key).Effects,
    }.Initialize());

    /// <summary>The coach on the road before the journey, and the castle on its crag once it has begun; snow falls on both.</summary>
    private static SceneObject Backgrounds(SceneObject ui, InterfaceLook look, AssetScope assets)
    {
        // The coach must stay the first child and the castle the second, as Build tells them apart
        // by index alone; anything added to this root belongs after them.
        var root = ui.AddArea("MenuBackgrounds");
        var (flake, mist) = (look.Picture("menu/flake"), look.Picture("menu/mist"));
        var coach = Backdrops.Add(root, "Background_coach", "road/road", assets);
        Backdrops.Mist(coach, mist, height: 0.3f, opacity: 0.3f, speed: -7);
        Backdrops.Snow(coach, flake);
        var castle = Backdrops.Add(root, "Background_castle", "crag/castle", assets);
        Backdrops.Mist(castle, mist, height: 0.28f, opacity: 0.45f);
        Backdrops.Snow(castle, flake, wind: 8);
        return root;
    }

    private static MainMenuPanel Menu(SceneObject ui, InterfaceLook look, CanvasGroup mainUI, CutsceneController intro)
    {
        var menu = PanelBuilder.AddPanel(ui, "MainMenu_UI", new MainMenuPanel { identifier = MainMenuPanel.PanelID }, InterfaceLook.Filling());
        var owner = menu.Owner;

        var glow = owner.AddArea("TitleGlow", AnchoredRect.Pinned(new Vector2(0.5f, 0.78f), Vector2.Zero, new Vector2(1100, 300)))
            .Add(new Image { Texture = look.Picture("menu/title_glow"), CatchesPointer = false });
        owner.Add(new TitleGlow { glow = glow, lowest = 0.25f, highest = 0.5f });
        var title = look.Label(owner, "Title", "MainMenu_Title", AnchoredRect.Pinned(new Vector2(0.5f, 0.78f), Vector2.Zero, new Vector2(1400, 220)), 150, font: look.Title);
        title.Color = InterfaceLook.Brass;

        // Anchors count from the bottom, so 0.3 is seven tenths down. The text key is null because
        // StartGameButtonText is given the label to write.
        var start = look.WideButton(owner, "Start", null, AnchoredRect.Pinned(new Vector2(0.5f, 0.3f), Vector2.Zero, WideButtonSize), InterfaceLook.HeadingSize);
        var starter = start.Owner.Add(new StartGameButton
        {
            loadRequest = new SaveFileLoadRequestAsset { defaultScene = new SceneReference(FirstRoom) },
            introCutscene = intro,
            mainUI = mainUI,
        });
        start.Owner.Add(new StartGameButtonText { text = start.Owner.GetBelow<Label>()! });
        start.Clicked += starter.OnButtonPressed;

        // This button and the next are 280 wide with centres 300 apart, at -150 and 150, which
        // leaves a gap of 20 between them.
        var settings = look.WideButton(owner, "OpenSettings", "MainMenu_Settings", AnchoredRect.Pinned(new Vector2(0.5f, 0.3f), new Vector2(-150, -110), new Vector2(280, 72)));
        settings.Clicked += () => Open(SettingsPanelID);
        var profiles = look.WideButton(owner, "OpenProfiles", "MainMenu_Profiles", AnchoredRect.Pinned(new Vector2(0.5f, 0.3f), new Vector2(150, -110), new Vector2(280, 72)));
        profiles.Clicked += () => Open(ProfileManagementScreen.PanelID);

        var who = look.Label(owner, "ActiveProfile", null, AnchoredRect.Pinned(new Vector2(0.5f, 0.3f), new Vector2(0, -190), new Vector2(800, 48)), 30);
        who.Color = InterfaceLook.Ink.WithAlpha(0.8f);
        who.Owner.Add(new ActiveProfileText { nameText = who });
        return menu;
    }

    /// <summary>
    /// Settings gives its panel this identifier and the menu's button looks it up by the same one;
    /// it differs from the name "SettingsPanel" passed to the builder.
    /// </summary>
    private const string SettingsPanelID = "Settings";

    private static void Open(string identifier)
    {
        // The lookup happens at the click, so the menu can open panels that are built after it. If
        // no panel has the identifier, the click does nothing.
        if (Panel.TryGet(identifier, out var panel)) panel.Open();
    }

    private static EnterProfileNamePanel NamePanel(SceneObject ui, InterfaceLook look)
    {
        var panel = PanelBuilder.Screen(ui, look, "EnterProfileName", new EnterProfileNamePanel(), new Vector2(900, 420), out var owner);
        look.Label(owner, "NameHeading", "MainMenu_NameHeading", AnchoredRect.Pinned(new Vector2(0.5f, 1), new Vector2(0, -80), new Vector2(780, 64)), InterfaceLook.HeadingSize);
        panel.inputField = look.InputField(owner, "NameField", AnchoredRect.Centered(new Vector2(680, 84), new Vector2(0, 10)));
        var done = look.WideButton(owner, "NameDone", "MainMenu_NameDone", AnchoredRect.Pinned(new Vector2(0.5f, 0), new Vector2(0, 80), new Vector2(300, 80)));
        // The field is read at the click, so the text submitted is what it holds at that moment.
        done.Clicked += () => panel.OnSubmit(panel.inputField.Text);
        return panel;
    }

    private static ProfileSelectionScreen SelectionScreen(SceneObject ui, InterfaceLook look, EnterProfileNamePanel namePanel)
    {
        var screen = PanelBuilder.Screen(ui, look, "ProfileSelection", new ProfileSelectionScreen
        {
            enterProfileNamePanel = namePanel,
            emptyProfileNameKey = "MainMenu_EmptySlot",
            defaultProfileNameKey = "MainMenu_DefaultName",
        }, new Vector2(900, 640), out var owner);
        look.Label(owner, "ProfilesHeading", "MainMenu_ProfilesHeading", AnchoredRect.Pinned(new Vector2(0.5f, 1), new Vector2(0, -80), new Vector2(780, 64)), InterfaceLook.HeadingSize);
        // The index ties three things together: the slot's place on screen, its label's position
        // in slotTexts and the number given to SelectProfile. Each handler keeps its own i, since
        // it is the parameter of the lambda.
        screen.slotTexts = [.. Enumerable.Range(0, 3).Select(i =>
        {
            // Slots step down by 130 from 90, to -40 and -170; at 104 high they stand 26 apart.
            var slot = look.WideButton(owner, $"Slot_{i}", null, AnchoredRect.Centered(new Vector2(680, 104), new Vector2(0, 90 - (130 * i))), picture: "controls/slot");
            slot.Clicked += () => screen.SelectProfile(i);
            return slot.Owner.GetBelow<Label>()!;
        })];
        return screen;
    }

    private static ProfileManagementScreen ManagementScreen(SceneObject ui, InterfaceLook look, EnterProfileNamePanel namePanel, ProfileSelectionScreen selection, ConfirmDeletePanel confirm)
    {
        var screen = PanelBuilder.Screen(ui, look, ProfileManagementScreen.PanelID, new ProfileManagementScreen { enterProfileNamePanel = namePanel }, new Vector2(900, 560), out var owner);
        var name = look.Label(owner, "ProfileName", null, AnchoredRect.Pinned(new Vector2(0.5f, 1), new Vector2(0, -90), new Vector2(780, 72)), InterfaceLook.HeadingSize, font: look.Handwriting);
        name.Owner.Add(new ActiveProfileText { nameText = name });
        look.WideButton(owner, "Rename", "MainMenu_Rename", AnchoredRect.Centered(new Vector2(560, 88), new Vector2(0, 70))).Clicked += screen.RenameCurrentProfile;
        look.WideButton(owner, "Switch", "MainMenu_Switch", AnchoredRect.Centered(new Vector2(560, 88), new Vector2(0, -40))).Clicked += () =>
        {
            // Cleared before the close, so that the selection screen already has the value when it
            // follows.
            selection.IsFirstAppOpen = false;
            screen.CloseWithFollowUp(selection);
        };
        look.WideButton(owner, "Delete", "MainMenu_Delete", AnchoredRect.Centered(new Vector2(560, 88), new Vector2(0, -150))).Clicked += () => screen.CloseWithFollowUp(confirm);
        PanelBuilder.CloseButton(look, owner);
        return screen;
    }

    private static void ConfirmButtons(InterfaceLook look, ConfirmDeletePanel confirm, SceneObject owner, MainMenuManager manager, ProfileManagementScreen management)
    {
        confirm.questionText = look.Label(owner, "Question", null, AnchoredRect.Pinned(new Vector2(0.5f, 1), new Vector2(0, -130), new Vector2(780, 160)), InterfaceLook.TextSize);
        look.WideButton(owner, "ConfirmYes", "MainMenu_Yes", AnchoredRect.Pinned(new Vector2(0.5f, 0), new Vector2(-160, 90), new Vector2(280, 80))).Clicked += () =>
        {
            // Yes closes without a follow-up and leaves what comes next to the manager, whereas No
            // returns to profile management.
            confirm.Close();
            manager.RequestDeleteProfile();
        };
        look.WideButton(owner, "ConfirmNo", "MainMenu_No", AnchoredRect.Pinned(new Vector2(0.5f, 0), new Vector2(160, 90), new Vector2(280, 80))).Clicked += () => confirm.CloseWithFollowUp(management);
    }

    /// <summary>
    /// SettingsRows.Add returns the volume controls as a tuple matched by position: music, voice,
    /// then effects. Swapping two of them would still compile if their types agree, but would tie a
    /// control to the wrong volume.
    /// </summary>
    private static void Settings(SceneObject ui, InterfaceLook look, GameMixer mixer, LocalizationSettings languages)
    {
        var panel = new MainMenuSettingsPanel { identifier = SettingsPanelID };
        PanelBuilder.Screen(ui, look, "SettingsPanel", panel, SettingsRows.PaneSize, out var pane);
        (panel.musicVolume, panel.voiceVolume, panel.sfxVolume) = SettingsRows.Add(pane, look, mixer, languages);
        PanelBuilder.CloseButton(look, pane);
    }
}
