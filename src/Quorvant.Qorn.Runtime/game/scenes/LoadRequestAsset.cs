namespace Quorvant.Qorn;

/// <summary>Asks for a change to one scene that is not a room.</summary>
public sealed class LoadRequestAsset : LoadRequestAssetBase
{
    internal string targetScene = null!;

    public override void Load() => SceneLoader.LoadScene(new SingleSceneLoadRequest(targetScene));
}
