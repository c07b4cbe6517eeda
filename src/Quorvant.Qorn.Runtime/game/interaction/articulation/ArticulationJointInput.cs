namespace Quorvant.Qorn;

/// <summary>Turns the pointer's point into the target of one jointed part's drive.</summary>
public abstract class ArticulationJointInput
{
    /// <summary>The drive takes hold again, measuring from where the part was grabbed.</summary>
    public virtual void StartDrive(Vector3 grabPoint) { }

    /// <summary>The drive goes slack.</summary>
    public virtual void StopDrive() { }

    public abstract void UpdateDriveTarget(Vector3 pointerPoint);

    protected static JointDrive WithStiffness(JointDrive drive, float stiffness) => drive with { Stiffness = stiffness };
}
