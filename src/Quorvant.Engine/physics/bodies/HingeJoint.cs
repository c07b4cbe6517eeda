using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Quorvant.Engine;

/// <summary>Lets a body turn about one axis, like a lid. Its angle is 0 where the joint came into being.</summary>
public sealed class HingeJoint : Joint
{
    private Jitter2.Dynamics.Constraints.HingeJoint? hinge;
    private AngularMotor? motor;

    /// <summary>The least and greatest angle in degrees, within ±180; none lets it turn all round.</summary>
    public (float Min, float Max)? Limits { get; set; }

    /// <summary>In degrees, positive as <see cref="Rotations.About"/> turns about the axis.</summary>
    public float Angle => hinge is null ? 0 : hinge.HingeAngle.Angle.Degree;

    /// <summary>In degrees per second about the axis.</summary>
    public float Speed => hinge is null ? 0 : float.RadiansToDegrees(
        Vector3.Dot((Vector3)(hinge.Body2.AngularVelocity - hinge.Body1.AngularVelocity), WorldAxis));

    private Vector3 WorldAxis => Transform.ToWorldDirection(Axis).Normalized;

    internal override void Build(Jitter2.World world)
    {
        var (first, second) = (ConnectedBody?.Simulated ?? world.NullBody, Body.Simulated!);
        var (center, axis) = ((JVector)Transform.ToWorldPoint(Anchor), (JVector)WorldAxis);
        hinge = new Jitter2.Dynamics.Constraints.HingeJoint(
            world, first, second, center, axis, LimitOf(Limits), Jitter2.Dynamics.Constraints.JointDrive.Servo);
        motor = world.CreateConstraint<AngularMotor>(first, second);
        motor.Initialize(axis);
        IsBuilt = true;
    }

    internal override void Unbuild()
    {
        Remove(hinge, hinge?.Body2, motor);
        (hinge, motor, IsBuilt) = (null, null, false);
    }

    internal override void Apply()
    {
        if (hinge is null || motor is null) return;
        var drive = Drive;
        hinge.HingeAngle.Limit = LimitOf(Limits);
        hinge.Servo!.MaximumTorque = drive.SeeksTarget ? drive.MaxForce : 0;
        // An unlimited drive would overpower the limits, so it is never asked to pass them.
        hinge.Servo.TargetAngle = JAngle.FromDegree(Limits is var (min, max) ? Math.Clamp(drive.Target, min, max) : drive.Target);
        if (drive.SeeksTarget) (hinge.Servo.Softness, hinge.Servo.Bias) = drive.SoftnessOver(Clock.PhysicsStep);
        motor.MaximumTorque = drive.SeeksVelocity ? drive.FiniteMaxForce : 0;
        motor.TargetVelocity = float.DegreesToRadians(drive.TargetVelocity);
    }

    private static AngularLimit LimitOf((float Min, float Max)? limits) =>
        limits is var (min, max) ? AngularLimit.FromDegree(min, max) : AngularLimit.Full;
}
