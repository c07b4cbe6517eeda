namespace Quorvant.Qorn;

/// <summary>Ends the entry into a room with a short push of the camera towards it.</summary>
public sealed class CameraRoomEnterAnimation : RoomEnterAnimation
{
    private Tween? tween;

    protected override void OnCreated() => RoomFitter.DistanceCalculated += OnDistanceCalculated;

    protected override void OnRemoved()
    {
        RoomFitter.DistanceCalculated -= OnDistanceCalculated;
        tween.Stop();
    }

    private void OnDistanceCalculated(float distance)
    {
        tween.Stop();
        tween = CameraZoomAnimation.AnimateContinuation((int)TransitionDirection.Forward, duration, distance);
    }
}
