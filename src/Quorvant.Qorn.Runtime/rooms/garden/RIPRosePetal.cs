namespace Quorvant.Qorn;

/// <summary>A petal of the winter rose, drawn out along its axis; it comes off when drawn to the end of its way.</summary>
public sealed class RIPRosePetal : AxisDraggableObject
{
    internal bool isInputEnabled = true;
    internal bool isPulled;

    public event Action<RIPRosePetal>? Pulled;

    /// <summary>The petal's place in the order of pulling.</summary>
    public int CodeIndex { get; set; }

    public override void SetNewPosition(Vector3 worldPosition)
    {
        if (isPulled || !isInputEnabled) return;

        base.SetNewPosition(worldPosition);
        if (InverseLerpVector3(worldPosition, DragStartPosition, DragEndPosition) < 1) return;

        isPulled = true;
        Get<Collider>()?.Enabled = false;
        Pulled?.Invoke(this);
    }
}
