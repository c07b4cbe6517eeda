namespace Quorvant.Qorn;

/// <summary>Asks for the room that the current save file is in, or the first room for a new game.</summary>
public sealed class SaveFileLoadRequestAsset : LoadRequestAssetBase
{
    internal SceneReference defaultScene;

    public override void Load()
    {
        var saved = SaveFile.current?.CurrentRoomScene;
        SceneLoader.LoadScene(new RoomLoadRequest(string.IsNullOrEmpty(saved) ? defaultScene.Name : saved));
    }
}
