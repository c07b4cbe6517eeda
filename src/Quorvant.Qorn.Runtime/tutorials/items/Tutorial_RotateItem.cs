namespace Quorvant.Qorn.Tutorials;

/// <summary>Teaches turning the item: it ends once the item has been turned a quarter turn either way about the vertical.</summary>
public sealed class Tutorial_RotateItem : Tutorial_ItemManipulation
{
    internal float angleThreshold = 90;

    private float startingYaw;

    /// <summary>The degrees that a rotation has turned the forward direction about the vertical.</summary>
    private static float Yaw(Quaternion rotation)
    {
        var forward = rotation.Rotate(Vector3.UnitZ);
        return MathF.Atan2(forward.X, forward.Z) * 180 / MathF.PI;
    }

    /// <summary>A turn from one yaw to another, the short way round, in degrees from -180 to 180.</summary>
    private static float TurnBetween(float from, float to)
    {
        var turn = from - to;
        turn = Math.Clamp(turn - (MathF.Floor(turn / 360) * 360), 0, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    protected override void OnTrackingStarted(Transform tracked) => startingYaw = Yaw(tracked.Rotation);

    protected override Transform? GetTransform(ItemTutorialEffects effects) => effects.RotationTransform;

    protected override bool IsThresholdCrossed(Transform tracked) => MathF.Abs(TurnBetween(startingYaw, Yaw(tracked.Rotation))) >= angleThreshold;
}
