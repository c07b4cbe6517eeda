using Quorvant.Qorn.Content;
using Quorvant.Qorn.Playtest;
using Quorvant.Qorn.Tutorials;
using Quorvant.Qorn.UI;
using static Quorvant.Qorn.Tests.ItemGame;

namespace Quorvant.Qorn.Tests;

/// <summary>
/// The item tests' interface with a back arrow, the tutorial's text box "Panel_TutorialPanel" and its button
/// "Continue", and a study whose main tutorial teaches, in order: a text dismissed by a click ("Welcome"), entering the
/// desk's close-up by its hotspot "desk" ("Desk"), collecting the candle there ("Collect"), going back by the arrow
/// ("Back"), opening the inventory, which hands over the rope ("OpenInventory"), selecting the rope ("Select"), the
/// wheel's text ("Wheel"), closing the inventory ("CloseInventory") and a last text with its continue button ("Done"). The
/// cellar is empty.
/// </summary>
internal static class TutorialGame
{
    public const string Study = "Room_Study";
    public const string Desk = "CloseUp_Desk";
    public const string Rope = "Item_Rope";

    public static readonly string[] Steps = ["Welcome", "Desk", "Collect", "Back", "OpenInventory", "Select", "Wheel", "CloseInventory", "Done"];

    public static MainTutorialSequence MainTutorial => Scenes.Find<MainTutorialSequence>()!;

    public static TutorialPanel Text => Panel.TryGet<TutorialPanel>("TutorialPanel", out var panel) ? panel : throw new InvalidOperationException();

    /// <summary>The step that the tutorial started last, by its object's name.</summary>
    public static string CurrentStep(this TestGame game) => Scenes.Find<MainTutorialSequence>()?.Current?.Name ?? "";

    /// <summary>A new profile in the study, the tutorial on its first text.</summary>
    public static TestGame NewGame(HeadlessHost? host = null)
    {
        var game = new TestGame(Definition, host).Booted();
        ProfileManager.CreateProfile(0, "Ada");
        ProfileManager.SelectProfile(0);
        return game.EnterRoom(Study).ShowsText("Welcome");
    }

    /// <summary>After a restart: the same profile, in the room its save file names, or in the study for a profile never saved.</summary>
    public static TestGame Resume(this TestGame game)
    {
        game.Booted();
        ProfileManager.SelectProfile(0);
        return game.EnterRoom(SaveFile.Current.CurrentRoomScene is { Length: > 0 } room ? room : Study);
    }

    /// <summary>Waits until the step shows its text and lets the player use what it allows.</summary>
    public static TestGame ShowsText(this TestGame game, string step) =>
        game.WaitUntil(() => game.CurrentStep() == step && Text.ViewModel == StepObject(step).Require<Tutorial>().textKey && Text.IsOpen && !Text.Transitioning && Allowed(game, step), what: $"the text of {step}");

    /// <summary>The object of the tutorial's step.</summary>
    public static SceneObject StepObject(string step) => MainTutorial.Owner.Find(step)!;

    private static bool Allowed(TestGame game, string step) =>
        StepObject(step).Require<Tutorial>().IsWaitingForPlayer && (step != "Back" || game.Object("BackArrow").Active);

    /// <summary>Plays the tutorial by the pointer from where it stands up to the start of a step, or to its end.</summary>
    public static TestGame PlayUntil(this TestGame game, string? step = null)
    {
        var stop = step is null ? Steps.Length : Array.IndexOf(Steps, step);
        while (MainTutorial.IsPlaying && Array.IndexOf(Steps, game.CurrentStep()) is var at && at < stop)
        {
            // A click beside the text of some steps takes it away, and the step still waits.
            game.WaitUntil(() => game.CurrentStep() == Steps[at] && Text.ViewModel == StepObject(Steps[at]).Require<Tutorial>().textKey && !Text.Transitioning && Allowed(game, Steps[at]), what: $"{Steps[at]} to be ready");
            Do(game, Steps[at]);
            game.WaitUntil(() => game.CurrentStep() != Steps[at] || !MainTutorial.IsPlaying, what: $"the step {Steps[at]} to end");
        }

        return game;
    }

    private static void Do(TestGame game, string step)
    {
        switch (step)
        {
            case "Welcome" or "Wheel": game.ClickAt(Elsewhere); break;
            case "Desk": game.Enter(Desk); break;
            case "Collect": game.Collect(Candle); break;
            case "Back": game.Back(); break;
            case "OpenInventory": game.OpenInventory(); break;
            case "Select": game.Click("Slot_1"); break;
            case "CloseInventory": game.CloseInventory(); break;
            case "Done": game.Click("Continue"); break;
        }
    }

    /// <summary>A point of the screen where nothing takes a click.</summary>
    public static Vector2 Elsewhere => new(960, 900);

    private static GameDefinition Definition { get; } = new(
        catalog =>
        {
            QornGame.RegisterFrame(catalog);
            catalog.AddScene(SceneLoader.MainMenuSceneName, scene => scene.Add("Menu"));
            catalog.AddScene(RoomLoadRequest.UISceneName, BuildInterface);
            catalog.AddScene(Study, BuildStudy);
            catalog.AddScene(Cellar, scene => AddRoom(scene));
            catalog.Add(ItemUIDataLookup.Key, _ => new ItemUIDataLookup());
            RegisterItems(catalog);
        },
        SceneLoader.BootSceneName);

    private static void BuildInterface(Scene scene)
    {
        ItemGame.BuildInterface(scene);
        var ui = scene.Objects.First(each => each.Name == "Interface");
        var open = ui.Find("OpenInventory")!;
        var navigation = ui.AddArea("BackNavigation");
        ui.Add(new MainUI { inventoryUI = open.Add(new CanvasGroup()), backNavigationUI = navigation.Add(new CanvasGroup()) });

        var arrow = navigation.AddArea("BackArrow", AnchoredRect.Pinned(new Vector2(1, 0), new Vector2(-120, 20), new Vector2(100)));
        arrow.Add(new Image());
        navigation.Add(new BackNavigation { button = arrow.Add(new Button()) });

        AddTutorialPanel(ui);
    }

    /// <summary>The tutorial's text box "Panel_TutorialPanel" at the bottom, its text "Box" and its button "Continue".</summary>
    public static TutorialPanel AddTutorialPanel(SceneObject ui)
    {
        var text = Screens.AddPanel(ui, "Panel_TutorialPanel", new TutorialPanel(), new Vector2(0, -380));
        var anchors = Enumerable.Range(0, 4).Select(i => (AnchoredRect)text.Owner.AddArea($"Anchor_{i}").Transform).ToArray();
        var box = anchors[0].Owner.AddArea("Box", AnchoredRect.Centered(new Vector2(400, 120)));
        var next = box.AddArea("Continue", AnchoredRect.Centered(new Vector2(120, 50), new Vector2(120, -30)));
        next.AddArea("Caption").Add(new Label());
        next.Add(new Image());
        next.Add(new Button());
        (text.text, text.panelTransform, text.panelPositions, text.continueButton) = (box.Add(new Label()), (AnchoredRect)box.Transform, anchors, next);
        return text;
    }

    private static void BuildStudy(Scene scene)
    {
        AddRoom(scene, [Rope]);
        scene.Objects.First(each => each.Name == "MainCamera").Add(new CameraZoomAnimation());
        var fade = Fades.AddBlackFade(scene.Add("Fade", new AnchoredRect()), sortingOrder: 500);
        var transition = scene.Add("Transition").Add(new CloseUpTransition { blackFade = fade });

        var study = scene.Add(Study);
        transition.defaultSource = study;
        var deskSpot = study.AddChild("desk", new Transform { LocalPosition = new Vector3(2, 0, 0) });
        var deskShape = deskSpot.Add(new BoxShape2D { Size = new Vector2(1.5f) });
        var desk = scene.Add(new SceneObject(Desk) { Active = false });
        deskSpot.Add(new CloseUpTransitionTrigger { transition = transition, target = desk });
        desk.AddChild("Back").Add(new BackNavigationTrigger { target = study });
        var items = desk.AddChild("Items");
        items.Add(new ItemStateManager());
        var candle = AddItem(items, Candle, new Vector2(-2, 0)).Require<Shape2D>();

        var fitter = scene.Add("Fitter").Add(new RoomFitter { targets = [study.Transform] });
        scene.Add("Entry").Add(new RoomSceneEntry { fitter = fitter, transition = transition });

        var tutorial = scene.Add("MainTutorial");
        tutorial.Add(new MainTutorialSequence { saveKey = "MainTutorial" });
        tutorial.AddChild("Welcome").Add(new Tutorial_TextOnly { textKey = "Tutorial_Welcome" });
        var enter = tutorial.AddChild("Desk");
        enter.Add(new Tutorial_CloseUp { textKey = "Tutorial_CloseUp", transition = transition, view = desk });
        enter.Add(new SelectiveInput { enableOnTutorialStart = [deskShape] });
        var collect = tutorial.AddChild("Collect");
        collect.Add(new Tutorial_CollectItem { textKey = "Tutorial_CollectItem" });
        collect.Add(new SelectiveInput { enableOnTutorialStart = [candle, null] });
        tutorial.AddChild("Back").Add(new Tutorial_NavigationArrow { textKey = "Tutorial_NavigationArrow", transition = transition, view = study });
        tutorial.AddChild("OpenInventory").Add(new Tutorial_OpenInventory { textKey = "Tutorial_OpenInventory", itemToAddToInventory = Rope });
        tutorial.AddChild("Select").Add(new Tutorial_SelectItem { textKey = "Tutorial_SelectItem", itemID = Rope });
        tutorial.AddChild("Wheel").Add(new Tutorial_TextOnly { textKey = "Tutorial_Wheel", panelPosition = TutorialPanelPosition.Top });
        tutorial.AddChild("CloseInventory").Add(new Tutorial_CloseInventory { textKey = "Tutorial_CloseInventory" });
        tutorial.AddChild("Done").Add(new Tutorial_USP { textKey = "Tutorial_Done", showContinueButton = true, continueButtonTextKey = "Tutorial_Continue" });
    }
}
