using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Quorvant.Engine;

/// <summary>
/// Moves its object by forces, gravity and joints in the fixed physics steps. Its shape is that of the box and sphere
/// colliders on its object when it first steps, a mesh collider counting as the box around its mesh; without any it is a
/// small ball. Moving the object by hand moves the body too. Bodies meet each other, but not the ones they are joined to,
/// nor colliders without a body.
/// </summary>
public sealed class Body : Component
{
    private RigidBody? body;
    private (Vector3 Position, Quaternion Rotation) synced;
    private Vector3 force;
    private Vector3 torque;
    private (Vector3 Linear, Vector3 Angular) startingVelocity;

    public float Mass
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            field = value;
            body?.SetMassInertia(value);
        }
    } = 1;

    public bool UsesGravity
    {
        get;
        set
        {
            field = value;
            body?.AffectedByGravity = value;
        }
    } = true;

    /// <summary>Whether it moves only as it is moved by hand, pushing others but never pushed.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            body?.MotionType = value ? MotionType.Kinematic : MotionType.Dynamic;
        }
    }

    /// <summary>The share of its speed and of its spin that a body loses each second.</summary>
    public (float Linear, float Angular) Damping { get; set; } = (0, 0.05f);

    public Vector3 Velocity
    {
        get => body?.Velocity ?? startingVelocity.Linear;
        set
        {
            if (body is null) startingVelocity.Linear = value;
            else body.Velocity = value;
        }
    }

    /// <summary>In radians per second about each axis.</summary>
    public Vector3 AngularVelocity
    {
        get => body?.AngularVelocity ?? startingVelocity.Angular;
        set
        {
            if (body is null) startingVelocity.Angular = value;
            else body.AngularVelocity = value;
        }
    }

    internal RigidBody? Simulated => body;

    /// <summary>Pushes for the next physics step.</summary>
    public void AddForce(Vector3 worldForce) => force += worldForce;

    /// <summary>Pushes at a point for the next physics step, which also turns the body.</summary>
    public void AddForceAt(Vector3 worldForce, Vector3 worldPoint)
    {
        force += worldForce;
        torque += Vector3.Cross(worldPoint - Transform.Position, worldForce);
    }

    /// <summary>Turns for the next physics step.</summary>
    public void AddTorque(Vector3 worldTorque) => torque += worldTorque;

    /// <summary>Changes the velocity at once, by the impulse over the mass.</summary>
    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>Changes the spin at the next step as a torque over that step would.</summary>
    public void AddAngularImpulse(Vector3 impulse) => torque += impulse / Clock.PhysicsStep;

    protected override void OnActivated() => Bodies.Add(this);

    protected override void OnDeactivated()
    {
        Bodies.Remove(this);
        (force, torque, startingVelocity) = (Vector3.Zero, Vector3.Zero, default);
    }

    /// <summary>Makes the body at the first step, once the object is complete with its colliders.</summary>
    private void Create(Jitter2.World world)
    {
        body = world.CreateRigidBody();
        body.Tag = this;
        foreach (var shape in ShapesOf()) body.AddShape(shape, MassInertiaUpdateMode.Preserve);
        body.SetMassInertia(Mass);
        body.AffectedByGravity = UsesGravity;
        body.MotionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        (body.Velocity, body.AngularVelocity) = startingVelocity;
        startingVelocity = default;
        PushPose();
    }

    internal void Destroy()
    {
        if (body is null) return;
        body.World.Remove(body);
        body = null;
    }

    /// <summary>Before a step: takes up moves made by hand, and the forces.</summary>
    internal void BeforeStep(Jitter2.World world)
    {
        if (body is null) Create(world);
        else if ((Transform.Position, Transform.Rotation) != synced) PushPose();
        body!.Damping = (PerStep(Damping.Linear), PerStep(Damping.Angular));
        body.Force += force;
        body.Torque += torque;
        (force, torque) = (Vector3.Zero, Vector3.Zero);
    }

    /// <summary>After a step: moves the object to where the body went.</summary>
    internal void AfterStep()
    {
        if (body is null || IsKinematic) return;
        Transform.Position = body.Position;
        Transform.Rotation = body.Orientation;
        synced = (Transform.Position, Transform.Rotation);
    }

    private void PushPose()
    {
        if (body is null) return;
        body.Position = Transform.Position;
        body.Orientation = Transform.Rotation;
        synced = (Transform.Position, Transform.Rotation);
    }

    private List<RigidBodyShape> ShapesOf()
    {
        var scale = Transform.WorldScale;
        var shapes = new List<RigidBodyShape>();
        foreach (var collider in Owner.Components)
        {
            if (!collider.Enabled) continue;
            RigidBodyShape? shape = collider switch
            {
                BoxCollider box => Placed(new BoxShape(Vector3.Abs(box.Size * scale)), box.Center * scale),
                SphereCollider sphere => Placed(
                    new SphereShape(sphere.Radius * Math.Max(Math.Abs(scale.X), Math.Max(Math.Abs(scale.Y), Math.Abs(scale.Z)))),
                    sphere.Center * scale),
                MeshCollider { LocalBounds: var bounds } when bounds.Size != Vector3.Zero =>
                    Placed(new BoxShape(Vector3.Abs(bounds.Size * scale)), bounds.Center * scale),
                _ => null,
            };
            if (shape is not null) shapes.Add(shape);
        }

        if (shapes.Count == 0) shapes.Add(new SphereShape(0.05f));
        return shapes;
    }

    private static float PerStep(float perSecond) => 1 - MathF.Pow(1 - Math.Clamp(perSecond, 0, 1), Clock.PhysicsStep);

    private static RigidBodyShape Placed(RigidBodyShape shape, Vector3 offset) =>
        offset == Vector3.Zero ? shape : new TransformedShape(shape, (JVector)offset);
}
