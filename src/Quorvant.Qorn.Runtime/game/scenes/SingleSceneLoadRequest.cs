namespace Quorvant.Qorn;

/// <summary>A change to one scene that is not a room: the starting scene, the main menu, the credits.</summary>
public sealed class SingleSceneLoadRequest(string targetScene) : ILoadRequest
{
    private AssetHandle<Scene>? handle;

    /// <summary>Always the scene loader's default.</summary>
    public Transition? Transition => null;

    public string ActiveSceneName => targetScene;

    public bool IsRoom => false;

    public bool ContainsScene(string sceneName) => sceneName == targetScene;

    public IEnumerable<Wait> Load() => SceneLoads.LoadActive(targetScene, loaded => handle = loaded);

    public IEnumerable<Wait> Unload() => SceneLoads.Unload(handle);

    public override string ToString() => GetType().FullName!;
}
