namespace Quorvant.Qorn;

/// <summary>A change to a room, which brings the shared interface scene with it.</summary>
public sealed class RoomLoadRequest(string targetRoomScene) : ILoadRequest
{
    public const string UISceneName = "UI";

    // The interface outlives the room that loaded it, as long as the next request is a room too.
    private static AssetHandle<Scene>? uiHandle;

    private readonly SceneReference targetScene = new(targetRoomScene);
    private AssetHandle<Scene>? roomHandle;

    public Transition? Transition { get; set; }

    public string ActiveSceneName => targetScene.Name;

    public bool IsRoom => true;

    public bool ContainsScene(string sceneName) => sceneName == targetScene.Name || sceneName == UISceneName;

    public IEnumerable<Wait> Load()
    {
        if (!SceneLoadingUtility.IsNameLoaded(UISceneName))
        {
            uiHandle = Scenes.Load(UISceneName);
            yield return uiHandle;
        }

        yield return Wait.EndOfFrame;
        yield return Wait.For(SceneLoads.LoadActive(targetScene.Name, loaded => roomHandle = loaded));
    }

    public IEnumerable<Wait> Unload() => SceneLoads.Unload(roomHandle);

    public static IEnumerable<Wait> UnloadUI() => SceneLoads.Unload(uiHandle);

    public override string ToString() => $"Active: {targetScene.Name}\nUI: {UISceneName}";
}
