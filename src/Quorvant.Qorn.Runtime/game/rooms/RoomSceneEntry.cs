namespace Quorvant.Qorn;

/// <summary>Starts a room: resets its marked objects, fits it to the camera and opens the saved view.</summary>
public sealed class RoomSceneEntry : Component
{
    [Required]
    internal RoomFitter fitter = null!;
    [Required]
    internal CloseUpTransition transition = null!;
    internal RoomState[] rooms = [];

    protected override void OnFirstFrame()
    {
        foreach (var room in rooms)
        {
            room.Transform.Position = Vector3.Zero;
            room.Owner.Active = false;
        }

        fitter.Fit();
        transition.EnterRoom();
    }
}
