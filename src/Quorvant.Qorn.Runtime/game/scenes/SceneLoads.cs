namespace Quorvant.Qorn;

/// <summary>The catalog loads and unloads that every load request makes of its scenes.</summary>
internal static class SceneLoads
{
    /// <summary>Loads a scene beside the others and makes it the active one, if it loads.</summary>
    public static IEnumerable<Wait> LoadActive(string sceneName, Action<AssetHandle<Scene>> keep)
    {
        var handle = Scenes.Load(sceneName);
        keep(handle);
        yield return handle;
        if (handle.Result is { } scene) Scenes.Active = scene;
    }

    public static IEnumerable<Wait> Unload(AssetHandle<Scene>? handle)
    {
        if (handle is not { IsValid: true }) yield break;

        var scene = handle.Result;
        handle.Release();
        if (scene is not null) yield return Wait.While(() => scene.IsLoaded);
    }
}
