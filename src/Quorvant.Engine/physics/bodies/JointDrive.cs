namespace Quorvant.Engine;

/// <summary>
/// Pulls a joint towards a target like a spring and a damper: with a stiffness it seeks <see cref="Target"/>; with only a
/// damping it seeks <see cref="TargetVelocity"/>; with neither it is slack. Angles are in degrees, distances in units.
/// </summary>
public readonly record struct JointDrive
{
    public float Target { get; init; }

    /// <summary>Per second.</summary>
    public float TargetVelocity { get; init; }

    public float Stiffness { get; init; }

    public float Damping { get; init; }

    /// <summary>The largest torque, or force for a sliding joint, that the drive may use.</summary>
    public float MaxForce { get; init; } = float.PositiveInfinity;

    public JointDrive() { }

    internal bool SeeksTarget => Stiffness > 0;

    internal bool SeeksVelocity => !SeeksTarget && Damping > 0;

    /// <summary>The simulation's motors take no unlimited force.</summary>
    internal float FiniteMaxForce => Math.Min(MaxForce, 1e9f);

    /// <summary>A spring and damper over one step as a soft constraint: its compliance and the share of the error it mends.</summary>
    internal (float Softness, float Bias) SoftnessOver(float step)
    {
        var spring = step * Stiffness + Damping;
        return (1 / spring, step * Stiffness / spring);
    }
}
