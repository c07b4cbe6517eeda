using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.Content;

/// <summary>Castle Qorn as the engine is told of it: its scenes and assets, starting with the scene "Boot".</summary>
public static class QornGame
{
    public static GameDefinition Definition { get; } = new(Register, SceneLoader.BootSceneName);

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddScene(SceneLoader.BootSceneName, BootScene.Build);
        catalog.AddScene(SceneLoader.LoadingSceneName, LoadingScene.Build);
        catalog.AddScene(RoomLoadRequest.UISceneName, InterfaceScene.Build);
        catalog.AddLocalization();
    }
}
