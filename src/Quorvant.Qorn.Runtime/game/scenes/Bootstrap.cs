namespace Quorvant.Qorn;

/// <summary>
/// The one component of the first scene: quiets the log, has the save file's record types made ready to write, and asks
/// for the starting scene.
/// </summary>
public sealed class Bootstrap : Component
{
    [Required]
    internal string startingScene = null!;

    protected override void OnFirstFrame()
    {
        Log.Info($"Bootstrap is alive. Development build: {(PlatformAbstraction.IsDevelopmentBuild ? "True" : "False")}", this);
        Log.Filter = LogLevel.Warning;
        RecordTypes.PrepareWritersAhead();
        SceneLoader.LoadScene(new SingleSceneLoadRequest(startingScene));
    }
}
