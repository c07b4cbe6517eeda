namespace Quorvant.Qorn.Content;

/// <summary>The first scene, which does nothing but ask for the starting scene.</summary>
internal static class BootScene
{
    public static void Build(Scene scene) =>
        scene.Add("Bootstrap").Add(new Bootstrap { startingScene = SceneLoader.MainMenuSceneName });
}
