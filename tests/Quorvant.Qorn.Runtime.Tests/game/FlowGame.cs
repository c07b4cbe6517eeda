using Quorvant.Qorn.Content;
using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Tests;

/// <summary>The game's own boot and loading scenes, with small stand-ins for the menu, the interface and two rooms.</summary>
internal static class FlowGame
{
    public const string Hall = "Room_Hall";
    public const string Cellar = "Room_Cellar";

    /// <summary>A game that has booted into the main menu, with the profile in slot 0 selected.</summary>
    public static TestGame InMainMenu(HeadlessHost? host = null, Action<AssetCatalog>? more = null)
    {
        var game = new TestGame(Definition(more), host).Booted();
        if (!ProfileManager.GetProfile(0).Exists) ProfileManager.CreateProfile(0, "Ada");
        ProfileManager.SelectProfile(0);
        return game;
    }

    public static GameDefinition Definition(Action<AssetCatalog>? more = null) => new(
        catalog =>
        {
            QornGame.Register(catalog);
            catalog.AddScene(SceneLoader.MainMenuSceneName, scene => scene.Add("Menu"));
            catalog.AddScene(RoomLoadRequest.UISceneName, BuildInterface);
            catalog.AddScene(Hall, scene => TestRoom.Build(scene));
            catalog.AddScene(Cellar, scene => TestRoom.Build(scene));
            more?.Invoke(catalog);
        },
        SceneLoader.BootSceneName);

    /// <summary>Where the back arrow of the stand-in interface is.</summary>
    public static Vector2 BackArrow => new(100, 100);

    public static Button BackArrowButton => Scenes.Named(RoomLoadRequest.UISceneName)!.Roots[0].Find("Back")!.Get<Button>()!;

    public static TestGame Booted(this TestGame game) =>
        game.WaitUntil(() => SceneLoadingUtility.IsNameLoaded(SceneLoader.MainMenuSceneName) && !SceneLoader.IsLoading);

    /// <summary>Asks for a room and waits until the change is over.</summary>
    public static TestGame EnterRoom(this TestGame game, string room)
    {
        Assert.True(SceneLoader.LoadScene(new RoomLoadRequest(room)));
        game.WaitUntil(() => !SceneLoader.IsLoading);
        TestRoom.Journal.Clear();
        return game;
    }

    private static void BuildInterface(Scene scene)
    {
        var ui = scene.Add("Interface", new AnchoredRect());
        ui.Add(new Canvas { Space = CanvasSpace.Overlay, SortingOrder = 100 });
        ui.Add(new CanvasRaycaster());
        var back = ui.AddArea("Back", AnchoredRect.Pinned(Vector2.Zero, BackArrow - new Vector2(50), new Vector2(100)));
        back.Add(new Image());
        ui.Add(new BackNavigation { button = back.Add(new Button()) });
    }

    public static string[] LoadedScenes => [.. Scenes.Loaded.Select(scene => scene.Name)];
}
