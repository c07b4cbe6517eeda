namespace Quorvant.Qorn;

/// <summary>Drives a hinged part to the angle by which the pointer has gone round the hinge since the grab.</summary>
public sealed class RevoluteJointInput(HingeJoint joint) : ArticulationJointInput
{
    private readonly float originalStiffness = joint.Drive.Stiffness;
    private Vector3 grabDirection;
    private float angleAtGrab;

    private Vector3 WorldAxis => joint.Transform.ToWorldDirection(joint.Axis).Normalized;

    private Vector3 Pivot => joint.Transform.ToWorldPoint(joint.Anchor);

    /// <summary>Degrees from a to b about w, positive when a × b points along w.</summary>
    public static float SignedAngle(Vector3 a, Vector3 b, Vector3 w)
    {
        var lengths = a.Length() * b.Length();
        if (lengths < 1e-15f) return 0;
        var angle = float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1, 1)));
        return Vector3.Dot(Vector3.Cross(a, b), w) >= 0 ? angle : -angle;
    }

    public override void StartDrive(Vector3 grabPoint)
    {
        grabDirection = AroundAxis(grabPoint);
        angleAtGrab = joint.Angle;
        joint.Drive = WithStiffness(joint.Drive, originalStiffness) with { Target = angleAtGrab };
    }

    public override void StopDrive() => joint.Drive = WithStiffness(joint.Drive, 0);

    public override void UpdateDriveTarget(Vector3 pointerPoint) =>
        joint.Drive = joint.Drive with { Target = angleAtGrab + SignedAngle(grabDirection, AroundAxis(pointerPoint), WorldAxis) };

    // The way from the hinge to the point, seen along the hinge's axis.
    private Vector3 AroundAxis(Vector3 point)
    {
        var axis = WorldAxis;
        var offset = point - Pivot;
        return (offset - (axis * Vector3.Dot(offset, axis))).Normalized;
    }
}
