namespace Quorvant.Qorn;

/// <summary>
/// Places the room in front of the main camera so that 10 world units span the width of the safe area, centred on it,
/// and announces the distance that this takes, from which the camera moves and the room's canvases take theirs.
/// </summary>
public sealed class RoomFitter : Component
{
    /// <summary>The width of the gameplay area in world units.</summary>
    public const float GameplayWidth = 10;

    internal bool useSafeArea = true;
    internal Transform[] targets = [];
    internal Camera? mainCamera;

    /// <summary>Raised with the distance from the camera to the room, in world units.</summary>
    public static event Action<float>? DistanceCalculated;

    public void Fit()
    {
        if ((mainCamera.IsAlive ? mainCamera : mainCamera = Camera.Main) is not { } camera) return;

        var safeArea = Screen.SafeArea;
        var visibleWidth = useSafeArea ? Screen.Size.X / safeArea.Width * GameplayWidth : GameplayWidth;
        var centre = useSafeArea ? safeArea.Center : Screen.Size / 2;
        var distance = visibleWidth / camera.Aspect * 0.5f / MathF.Tan(float.DegreesToRadians(camera.FieldOfView) * 0.5f);

        var position = camera.ScreenToWorld(centre, distance);
        foreach (var target in targets) target.Position = position;
        Guard.Run(() => DistanceCalculated?.Invoke(distance));
    }
}
