namespace Quorvant.Qorn;

/// <summary>One of the telescope's sliding tubes: it stays drawn out as far as the player left it.</summary>
public sealed class StarsTelescopeTube : AxisDraggableObject
{
    /// <summary>Where a tube never moved stands, as a fraction of its travel.</summary>
    internal float initialPosition;

    /// <summary>The tube's entry in the record: 0 or 1.</summary>
    internal int saveIndex;

    /// <summary>
    /// The record's entries, as many as the tubes need: a file whose list was lost or cut short counts its missing
    /// tubes as never moved rather than failing.
    /// </summary>
    private float[] Positions
    {
        get
        {
            var record = SaveFile.Current.GetInteractionElementSaveData<StarsTelescopeSaveData>();
            if (record.TubePositions is not { } positions || positions.Length <= saveIndex)
            {
                positions = [.. record.TubePositions ?? [], .. Enumerable.Repeat(-1f, Math.Max(2, saveIndex + 1) - (record.TubePositions?.Length ?? 0))];
                record.TubePositions = positions;
            }

            return positions;
        }
    }

    public override void SetNewPosition(Vector3 worldPosition)
    {
        base.SetNewPosition(worldPosition);
        Positions[saveIndex] = InverseLerpVector3(Transform.Position, DragStartPosition, DragEndPosition);
    }

    protected override void OnFirstFrame()
    {
        var saved = Positions[saveIndex];
        var along = saved >= 0 ? saved : initialPosition;
        Transform.Position = Vector3.Lerp(DragStartPosition, DragEndPosition, Math.Clamp(along, 0, 1));
    }
}
