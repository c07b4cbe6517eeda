namespace Quorvant.Qorn;

/// <summary>How a shard is turned so that the corner of its drawing meets the corner of a slot.</summary>
public static class ShardExtensions
{
    /// <summary>Shards turn about the backward axis, so that a positive quarter turn is clockwise to the viewer.</summary>
    public static readonly Vector3 RotationAxis = new(0, 0, -1);

    public static readonly int CountShardRotations = Enum.GetValues<ShardRotation>().Length;

    private const string LogPrefix = "[Shard Extension] ";

    /// <summary>
    /// The corner the slot points to as it is turned in the world: each quarter turn anticlockwise about z brings it one
    /// corner back.
    /// </summary>
    public static ShardRotation GetSlotRotation(this ShardSlot slot)
    {
        var rotation = slot.Transform.Rotation;
        if (Quaternion.Dot(rotation, Quaternion.Identity) > 0.999999f) return slot.slotRotation;

        // Whole degrees, or a slot turned a quarter would read as 89.99 degrees and count as not turned at all.
        var z = Maths.Wrap(MathF.Round(rotation.ToAngles().Z), 360);
        var quarters = (int)(z / -90);
        return (ShardRotation)(((int)slot.slotRotation + CountShardRotations + quarters) % CountShardRotations);
    }

    /// <summary>The fewest clockwise quarter turns that bring the drawing's corner to the slot's.</summary>
    public static Quaternion CalculateTargetRotation(this ShardRotation graphicRotation, ShardSlot slot)
    {
        var target = slot.GetSlotRotation();
        if (graphicRotation == target) return Quaternion.Identity;

        for (var turns = 1; turns < CountShardRotations; turns++)
        {
            if (((int)graphicRotation + turns) % CountShardRotations == (int)target) return Rotations.About(RotationAxis, turns * 90);
        }

        Log.Error($"{LogPrefix}Requested impossible rotation from '{graphicRotation}' to '{target}'");
        return Quaternion.Identity;
    }
}
