namespace Quorvant.Engine;

/// <summary>Pushes the body on its object with the same force in every physics step, as a lift or a wind would.</summary>
public sealed class ConstantForce : Component
{
    public Vector3 Force { get; set; }

    protected internal override void OnPhysicsStep() => Get<Body>()?.AddForce(Force);
}
