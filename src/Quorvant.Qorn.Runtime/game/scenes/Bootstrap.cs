using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>
/// The one component of the first scene: quiets the log, has the save file's record types made ready to write, has low
/// memory reported, and asks for the starting scene.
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
        PerformanceCheats.Initialize();
        SceneLoader.LoadScene(new SingleSceneLoadRequest(startingScene));
    }
}
