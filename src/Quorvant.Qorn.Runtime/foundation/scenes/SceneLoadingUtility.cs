namespace Quorvant.Qorn;

/// <summary>Questions about the loaded scenes.</summary>
public static class SceneLoadingUtility
{
    public static bool IsNameLoaded(string sceneName) => Scenes.Named(sceneName) is not null;
}
