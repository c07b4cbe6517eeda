namespace Quorvant.Qorn;

/// <summary>The corner that a shard or a slot points to, counted clockwise.</summary>
public enum ShardRotation
{
    UpperLeft = 0,
    UpperRight = 1,
    LowerRight = 2,
    LowerLeft = 3,
}
