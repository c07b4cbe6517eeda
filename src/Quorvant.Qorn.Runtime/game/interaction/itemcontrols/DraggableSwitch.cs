namespace Quorvant.Qorn;

/// <summary>A slider with a number of stops, both ends included, that snaps to the nearest stop when let go.</summary>
public sealed class DraggableSwitch : AxisDraggableObject
{
    internal int positions = 2;

    /// <summary>Raised with the index of the stop chosen.</summary>
    public event Action<int>? Switched;

    protected override void OnValidPointerUp()
    {
        var (start, end) = (DragStartPosition, DragEndPosition);
        var step = 1f / (positions - 1);
        var index = (int)MathF.Round(InverseLerpVector3(Transform.Position, start, end) / step, MidpointRounding.ToEven);
        Transform.Position = start + ((end - start) * Maths.Clamp01(index * step));
        Switched?.Invoke(index);
    }
}
