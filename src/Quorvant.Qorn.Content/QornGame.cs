using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.Content;

/// <summary>Castle Qorn as the engine is told of it: its scenes and assets, starting with the scene "Boot".</summary>
public static class QornGame
{
    /// <summary>The music of the menu and of every room, which play the same bars and so take over from one another in step.</summary>
    public const string ThemeSyncGroup = "ThemeSyncGroup";

    /// <summary>The game's identifier in the stores.</summary>
    public const string Identifier = "com.quorvant.qorn";

    public static GameDefinition Definition { get; } = Reaching(ServiceAddresses.None);

    /// <summary>The game with its outside services at these addresses, in place of none.</summary>
    public static GameDefinition Reaching(ServiceAddresses services) =>
        new(catalog => Register(catalog, services), SceneLoader.BootSceneName) { Identifier = Identifier };

    public static void Register(AssetCatalog catalog) => Register(catalog, ServiceAddresses.None);

    private static void Register(AssetCatalog catalog, ServiceAddresses services)
    {
        RegisterAllButTheMenu(catalog, services);
        catalog.AddScene(SceneLoader.MainMenuSceneName, MainMenuScene.Build);
        catalog.AddScene(CreditsScene.SceneName, CreditsScene.Build);
    }

    /// <summary>Everything but the main menu's scene, for a game that puts a menu of its own in its place.</summary>
    public static void RegisterAllButTheMenu(AssetCatalog catalog, ServiceAddresses? services = null)
    {
        RegisterAllButTheRooms(catalog, services);
        CoachRoom.Register(catalog);
        GateRoom.Register(catalog);
        EntranceRoom.Register(catalog);
        LibraryRoom.Register(catalog);
    }

    /// <summary>The frame, the in-room interface and the items, for a game that brings rooms of its own under the castle's names.</summary>
    public static void RegisterAllButTheRooms(AssetCatalog catalog, ServiceAddresses? services = null)
    {
        RegisterFrame(catalog, services);
        catalog.AddScene(RoomLoadRequest.UISceneName, InterfaceScene.Build);
        GameItems.Register(catalog);
    }

    /// <summary>
    /// Adds what every run needs before its first screen: the boot and loading scenes, the texts, the music and the
    /// mixer. Tests that bring screens of their own start from this.
    /// </summary>
    public static void RegisterFrame(AssetCatalog catalog, ServiceAddresses? services = null)
    {
        catalog.Add(ServiceAddresses.Key, _ => services ?? ServiceAddresses.None);
        catalog.AddScene(SceneLoader.BootSceneName, BootScene.Build);
        catalog.AddScene(SceneLoader.LoadingSceneName, LoadingScene.Build);
        catalog.AddLocalization();
        catalog.AddMusic();
        catalog.Add(ThemeSyncGroup, _ => new AudioSyncGroup { Name = ThemeSyncGroup });
        GameMixer.Register(catalog);
        Voice.Register(catalog);
        DebugWidgets.Register(catalog);
    }
}
