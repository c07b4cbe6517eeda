namespace Quorvant.Qorn.Playtest;

/// <summary>
/// Starts a game as a player who has passed the tutorial would go on with it: with the first profile, in the room that
/// its save file names, or else in the given room.
/// </summary>
internal sealed class PlaytestStart : Component
{
    public const string SceneName = "Playtest";

    internal string room = "";

    protected override void OnFirstFrame()
    {
        if (!ProfileManager.GetProfile(0).Exists) ProfileManager.CreateProfile(0, "Tester");
        ProfileManager.SelectProfile(0);
        var saveFile = SaveFile.Current;
        saveFile.MainTutorialCompleted = true;
        SceneLoader.LoadScene(new RoomLoadRequest(SceneLoader.IsRoom(saveFile.CurrentRoomScene) ? saveFile.CurrentRoomScene : room));
    }
}
