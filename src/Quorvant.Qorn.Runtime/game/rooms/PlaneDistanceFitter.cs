namespace Quorvant.Qorn;

/// <summary>Keeps a canvas drawn in camera space at a fixed share of the distance between the camera and the room.</summary>
public sealed class PlaneDistanceFitter : Component
{
    [Required]
    internal Canvas canvas = null!;
    internal float distancePercentageFromCamera = 0.25f;

    protected override void OnCreated() => RoomFitter.DistanceCalculated += OnDistanceCalculated;

    protected override void OnRemoved() => RoomFitter.DistanceCalculated -= OnDistanceCalculated;

    private void OnDistanceCalculated(float distance) => canvas.PlaneDistance = distancePercentageFromCamera * distance;
}
