using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Quorvant.Engine;

/// <summary>Lets a body slide along one axis without turning, like a drawer. Its position is 0 where it came into being.</summary>
public sealed class SliderJoint : Joint
{
    private PrismaticJoint? slider;
    private LinearMotor? motor;

    /// <summary>The least and greatest position along the axis, read as the joint comes into being; none lets it slide freely.</summary>
    public (float Min, float Max)? Limits { get; set; }

    public float Position => slider?.Servo?.Position ?? 0;

    internal override void Build(Jitter2.World world)
    {
        var (first, second) = (ConnectedBody?.Simulated ?? world.NullBody, Body.Simulated!);
        var (center, axis) = ((JVector)Transform.ToWorldPoint(Anchor), (JVector)Transform.ToWorldDirection(Axis).Normalized);
        var limit = Limits is var (min, max) ? LinearLimit.FromMinMax(min, max) : LinearLimit.Full;
        slider = new PrismaticJoint(world, first, second, center, axis, limit, Jitter2.Dynamics.Constraints.JointDrive.Servo, pinned: true);
        motor = world.CreateConstraint<LinearMotor>(first, second);
        motor.Initialize(axis, axis);
        IsBuilt = true;
    }

    internal override void Unbuild()
    {
        Remove(slider, slider?.Body2, motor);
        (slider, motor, IsBuilt) = (null, null, false);
    }

    internal override void Apply()
    {
        if (slider?.Servo is not { } servo || motor is null) return;
        var drive = Drive;
        servo.MaximumForce = drive.SeeksTarget ? drive.MaxForce : 0;
        servo.TargetPosition = Limits is var (min, max) ? Math.Clamp(drive.Target, min, max) : drive.Target;
        if (drive.SeeksTarget) (servo.Softness, servo.Bias) = drive.SoftnessOver(Clock.PhysicsStep);
        motor.MaximumForce = drive.SeeksVelocity ? drive.FiniteMaxForce : 0;
        motor.TargetVelocity = drive.TargetVelocity;
    }
}
