namespace Quorvant.Qorn;

/// <summary>
/// Pushes the camera along the world's z axis: into the picture as the screen goes black, and on from behind its place
/// as it clears, so that the two halves read as one move through the fade.
/// </summary>
public sealed class CameraZoomAnimation : SceneSingleton<CameraZoomAnimation>
{
    internal float zoomPercentage = 4;

    private Vector3 defaultPosition;

    /// <summary>Moves from where the camera is, forward for a direction of zero or more and backward otherwise.</summary>
    public static Tween? AnimateFromCurrent(int direction, float duration, float distanceRoomToCamera)
    {
        if (instance is not { } zoom) return null;

        var camera = zoom.Transform;
        return camera.TweenPosition(camera.Position + zoom.Shift(direction, distanceRoomToCamera), duration).Eased(Ease.InQuad);
    }

    /// <summary>Jumps behind the camera's place (ahead of it when going backward) and moves there.</summary>
    public static Tween? AnimateContinuation(int direction, float duration, float distanceRoomToCamera)
    {
        if (instance is not { } zoom) return null;

        var camera = zoom.Transform;
        camera.Position = zoom.defaultPosition - zoom.Shift(direction, distanceRoomToCamera);
        return camera.TweenPosition(zoom.defaultPosition, duration).Eased(Ease.OutQuad);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        defaultPosition = Transform.Position;
    }

    private Vector3 Shift(int direction, float distance) =>
        new(0, 0, zoomPercentage / 100 * distance * (direction >= 0 ? 1 : -1));
}
