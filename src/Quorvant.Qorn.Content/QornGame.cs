using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.Content;

/// <summary>Castle Qorn as the engine is told of it: its scenes and assets, starting with the scene "Boot".</summary>
public static class QornGame
{
    public static GameDefinition Definition { get; } = new(Register, SceneLoader.BootSceneName) { Identifier = "com.quorvant.qorn" };

    public static void Register(AssetCatalog catalog)
    {
        RegisterFrame(catalog);
        catalog.AddScene(RoomLoadRequest.UISceneName, InterfaceScene.Build);
        catalog.AddMusic();
        CoachRoom.Register(catalog);
        GateRoom.Register(catalog);
    }

    /// <summary>
    /// Adds what every run needs before its first screen: the boot and loading scenes and the texts. Tests that bring
    /// screens of their own start from this.
    /// </summary>
    public static void RegisterFrame(AssetCatalog catalog)
    {
        catalog.AddScene(SceneLoader.BootSceneName, BootScene.Build);
        catalog.AddScene(SceneLoader.LoadingSceneName, LoadingScene.Build);
        catalog.AddLocalization();
    }
}
