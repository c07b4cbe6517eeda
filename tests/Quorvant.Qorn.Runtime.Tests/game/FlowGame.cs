using Quorvant.Qorn.Content;
using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Tests;

/// <summary>The game's own boot, loading and interface scenes, with small stand-ins for the menu and two rooms.</summary>
internal static class FlowGame
{
    public const string Hall = "Room_Hall";
    public const string Cellar = "Room_Cellar";

    /// <summary>A game that has booted into the main menu, with the profile in slot 0 selected.</summary>
    /// <param name="castleRooms">Whether the castle's own rooms are there; a test that stands in for them under their names leaves them out.</param>
    public static TestGame InMainMenu(HeadlessHost? host = null, Action<AssetCatalog>? more = null, bool castleRooms = true)
    {
        var game = new TestGame(Definition(more, castleRooms), host).Booted();
        if (!ProfileManager.GetProfile(0).Exists) ProfileManager.CreateProfile(0, "Ada");
        ProfileManager.SelectProfile(0);
        return game;
    }

    public static GameDefinition Definition(Action<AssetCatalog>? more = null, bool castleRooms = true) => new(
        catalog =>
        {
            if (castleRooms) QornGame.RegisterAllButTheMenu(catalog);
            else QornGame.RegisterAllButTheRooms(catalog);
            catalog.AddScene(SceneLoader.MainMenuSceneName, scene => scene.Add("Menu"));
            catalog.AddScene(Hall, scene => TestRoom.Build(scene));
            catalog.AddScene(Cellar, scene => TestRoom.Build(scene));
            more?.Invoke(catalog);
        },
        SceneLoader.BootSceneName);

    /// <summary>Where the middle of the interface's back arrow is seen on the screen.</summary>
    public static Vector2 BackArrow
    {
        get
        {
            var area = (AnchoredRect)BackArrowButton.Transform;
            return area.Owner.GetAbove<Canvas>()!.WorldToScreen(area.ToWorldPoint(area.Rect.Center.WithZ(0)));
        }
    }

    public static Button BackArrowButton => Scenes.Find<BackNavigation>()!.button;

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

    public static string[] LoadedScenes => [.. Scenes.Loaded.Select(scene => scene.Name)];
}
