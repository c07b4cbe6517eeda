namespace Quorvant.Qorn;

/// <summary>Drives a sliding part by as far as the pointer has moved along the slide since the grab.</summary>
public sealed class PrismaticJointInput(SliderJoint joint) : ArticulationJointInput
{
    private readonly float originalStiffness = joint.Drive.Stiffness;
    private Vector3 grabPoint;
    private float positionAtGrab;

    private Vector3 WorldAxis => joint.Transform.ToWorldDirection(joint.Axis).Normalized;

    public override void StartDrive(Vector3 grabPoint)
    {
        this.grabPoint = grabPoint;
        positionAtGrab = joint.Position;
        joint.Drive = WithStiffness(joint.Drive, originalStiffness) with { Target = positionAtGrab };
    }

    public override void StopDrive() => joint.Drive = WithStiffness(joint.Drive, 0);

    public override void UpdateDriveTarget(Vector3 pointerPoint) =>
        joint.Drive = joint.Drive with { Target = positionAtGrab + Vector3.Dot(pointerPoint - grabPoint, WorldAxis) };
}
