/*
 * Offers a debug menu row for each valid scene reference while the component is active, loading
 * the chosen room by name.
 */
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>A button for each room that goes there, except the room that is open.</summary>
public sealed class RoomCheats : Component, IDebugOptionProvider
{
    internal SceneReference[] scenes = [];

    public IEnumerable<IDebugOption?> CreateDebugOptions()
    {
        foreach (var scene in scenes)
        {
            if (!scene.IsValid) continue;
            // Both closures capture this local, so each row checks and loads its own room. With no
            // active scene the comparison holds, and the row stays usable.
            var name = scene.Name;
            yield return new ActionCommandDebugOption
            {
                Tab = "Rooms",
                Group = "Rooms",
                ButtonText = name.Replace("Room_", "", StringComparison.Ordinal),
                Validate = () => Scenes.Active?.Name != name,
                Action = () => SceneLoader.LoadScene(new RoomLoadRequest(name)),
                CloseDebugMenuAfterAction = true,
            };
        }
    }

    protected override void OnActivated() => DebugOptions.Add(this);

    protected override void OnDeactivated() => DebugOptions.Remove(this);
}
