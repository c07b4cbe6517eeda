namespace Quorvant.Qorn;

/// <summary>Tells every shader where the fitted room stands, each time the room is fitted to the camera.</summary>
public sealed class RoomFittingGlobalShaderPorpertyApplier : Component
{
    private static readonly ShaderProperty RoomFittingPosition = new("_RoomFittingPosition");

    protected override void OnFirstFrame()
    {
        RoomFitter.DistanceCalculated += OnDistanceCalculated;
        Apply();
    }

    protected override void OnRemoved() => RoomFitter.DistanceCalculated -= OnDistanceCalculated;

    private void OnDistanceCalculated(float distance) => Apply();

    private void Apply() => Graphics.Globals.SetVector(RoomFittingPosition, new Vector4(Transform.Position, 0));
}
