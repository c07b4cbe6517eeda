namespace Quorvant.Qorn;

/// <summary>The one component of the first scene: quiets the log and asks for the starting scene.</summary>
public sealed class Bootstrap : Component
{
    [Required]
    internal string startingScene = null!;

    protected override void OnFirstFrame()
    {
        Log.Info($"Bootstrap is alive. Development build: {(PlatformAbstraction.IsDevelopmentBuild ? "True" : "False")}", this);
        Log.Filter = LogLevel.Warning;
        SceneLoader.LoadScene(new SingleSceneLoadRequest(startingScene));
    }
}
