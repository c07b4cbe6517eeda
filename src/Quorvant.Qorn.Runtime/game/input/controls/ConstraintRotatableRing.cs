namespace Quorvant.Qorn;

/// <summary>A ring that turns only within a range, and tells once each time it arrives at either end.</summary>
public sealed class ConstraintRotatableRing : RotatableRing
{
    internal float minRotation;
    internal float maxRotation = 70;

    private float signedCurrentAngle;
    private bool resetSnap = true;

    public event Action? SnappedToCloseConstraint;
    public event Action? SnappedToOpenConstraint;

    public float MinRotation => minRotation;

    public float MaxRotation => maxRotation;

    /// <summary>Where the ring stands in its range, 0 at the closed end and 1 at the open one.</summary>
    public float NormalizedCurrentRotation =>
        maxRotation == minRotation ? 0 : Math.Clamp((signedCurrentAngle - minRotation) / (maxRotation - minRotation), 0, 1);

    public override void RotateBy(float angle)
    {
        signedCurrentAngle += angle;
        if (signedCurrentAngle > maxRotation) Stop(maxRotation, SnappedToOpenConstraint);
        else if (signedCurrentAngle < minRotation) Stop(minRotation, SnappedToCloseConstraint);
        else Transform.TurnLocal(RotationAxis, angle);

        if (signedCurrentAngle > minRotation && signedCurrentAngle < maxRotation) resetSnap = true;
    }

    protected override void SetAreaInstant(int areaIndex)
    {
        var angle = GetAngleToArea(areaIndex);
        signedCurrentAngle += angle;
        Transform.TurnLocal(RotationAxis, angle);
    }

    /// <summary>The snap turns step by step through the limits, so it may stop short of the area.</summary>
    protected override Tween BuildSnapAnimation(int targetAreaIndex, out float angle)
    {
        angle = GetAngleToArea(targetAreaIndex);
        var velocity = angle / snapAnimationDuration;
        return Tweens.Between(0, 1, snapAnimationDuration, _ => RotateBy(velocity * Time.Delta), this);
    }

    private void Stop(float limit, Action? arrived)
    {
        Transform.LocalRotation = Rotations.About(RotationAxis, limit);
        signedCurrentAngle = limit;
        if (!resetSnap) return;
        resetSnap = false;
        arrived?.Invoke();
    }
}
