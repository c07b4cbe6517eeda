using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.Content;

/// <summary>Castle Qorn as the engine is told of it: its scenes and assets, starting with the scene "Boot".</summary>
public static class QornGame
{
    /// <summary>The menu's, the coach's and the gate's music, which play the same bars and so take over from one another in step.</summary>
    public const string ThemeSyncGroup = "ThemeSyncGroup";

    public static GameDefinition Definition { get; } = new(Register, SceneLoader.BootSceneName);

    public static void Register(AssetCatalog catalog)
    {
        RegisterAllButTheMenu(catalog);
        catalog.AddScene(SceneLoader.MainMenuSceneName, MainMenuScene.Build);
    }

    /// <summary>Everything but the main menu's scene, for a game that puts a menu of its own in its place.</summary>
    public static void RegisterAllButTheMenu(AssetCatalog catalog)
    {
        catalog.AddScene(SceneLoader.BootSceneName, BootScene.Build);
        catalog.AddScene(SceneLoader.LoadingSceneName, LoadingScene.Build);
        catalog.AddScene(RoomLoadRequest.UISceneName, InterfaceScene.Build);
        catalog.AddLocalization();
        catalog.AddMusic();
        catalog.Add(ThemeSyncGroup, _ => new AudioSyncGroup { Name = ThemeSyncGroup });
        GameMixer.Register(catalog);
    }
}
