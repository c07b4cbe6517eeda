namespace Quorvant.Engine;

/// <summary>
/// Ties the body on its object to another body, or to its place in the world, so that it moves about or along one axis.
/// The axis and the anchor are fixed where they are when the joint comes into being, which it does with both bodies.
/// </summary>
public abstract class Joint : Component
{
    /// <summary>Null ties the body to the world. A change ties it anew, where it stands then.</summary>
    public Body? ConnectedBody
    {
        get;
        set
        {
            field = value;
            Rebuild();
        }
    }

    /// <summary>A point in the object's space on the axis.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>In the object's space.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitX;

    public JointDrive Drive { get; set; }

    internal Body Body => Owner.Require<Body>();

    internal bool IsBuilt { get; private protected set; }

    internal abstract void Build(Jitter2.World world);

    internal abstract void Unbuild();

    /// <summary>Hands the drive and limits to the simulation before each step.</summary>
    internal abstract void Apply();

    /// <summary>Takes a joint and its motor out of the simulation, unless the simulation has ended.</summary>
    private protected static void Remove(
        Jitter2.Dynamics.Constraints.Joint? joint, Jitter2.Dynamics.RigidBody? body, Jitter2.Dynamics.Constraints.Constraint? motor)
    {
        if (joint is null || body?.World is not { IsDisposed: false } world) return;
        joint.Remove();
        if (motor is not null) world.Remove(motor);
    }

    protected override void OnActivated() => Bodies.Add(this);

    protected override void OnDeactivated()
    {
        Bodies.Remove(this);
        Unbuild();
    }

    // The space builds it again before the next step.
    private void Rebuild()
    {
        if (IsBuilt) Unbuild();
    }
}
