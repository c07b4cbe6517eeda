/*
 * Offers two rows in one group of the debug menu while the component is active: one deletes the
 * current save and loads the main menu, the other hands over to the profile manager.
 */
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>Wipes the save file and starts again from the main menu, or deletes every profile.</summary>
public sealed class SaveFileCheats : Component, IDebugOptionProvider
{
    public static void RestartGame()
    {
        Log.Info("Restarting game and deleting save file.");
        // The deletion comes before the load, so the main menu is entered with the save already
        // deleted. With no current save only the load happens.
        SaveFile.current?.Delete();
        SceneLoader.LoadScene(new SingleSceneLoadRequest(SceneLoader.MainMenuSceneName));
    }

    public static void DeleteProfiles() => ProfileManager.DeleteAllProfiles();

    public IEnumerable<IDebugOption?> CreateDebugOptions()
    {
        yield return new ActionCommandDebugOption
        {
            Tab = "Debug",
            Group = "Save File",
            DisplayName = "Start Fresh Game",
            ButtonText = "Delete Save File",
            Action = RestartGame,
        };
        yield return new ActionCommandDebugOption
        {
            Tab = "Debug",
            Group = "Save File",
            DisplayName = "Delete Profiles",
            ButtonText = "Delete Profiles",
            Action = DeleteProfiles,
        };
    }

    protected override void OnActivated() => DebugOptions.Add(this);

    protected override void OnDeactivated() => DebugOptions.Remove(this);
}
