/*
 * Steps bodies and joints through one physics world, made when a step first finds a body. In a
 * step, bodies hand over their poses and forces, joints are built and applied, the world advances,
 * and the results go back to the objects. Pairs gathered while building joints feed the collision
 * filter, so that joined bodies pass through each other.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Quorvant.Engine;

/// <summary>The running bodies and joints of all scenes, moved together in each fixed physics step.</summary>
public sealed class BodySpace : IBroadPhaseFilter, IDisposable
{
    private readonly List<Body> bodies = [];
    private readonly List<Joint> joints = [];
    private readonly HashSet<(Body, Body)> joined = [];
    private Jitter2.World? world;

    /// <summary>The acceleration that pulls every body that uses gravity.</summary>
    public Vector3 Gravity
    {
        get;
        set
        {
            field = value;
            // Before the world exists the value is only kept; World passes it on at creation.
            world?.Gravity = value;
        }
    } = new(0, -9.81f, 0);

    public int BodyCount => bodies.Count;

    public void Dispose()
    {
        foreach (var joint in joints) joint.Unbuild();
        world?.Dispose();
        world = null;
    }

    /// <summary>
    /// True lets a pair meet. Pairs are stored as owner, then connected body, but proxies may come
    /// in either order, so both are tried.
    /// </summary>
    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is not RigidBodyShape { RigidBody.Tag: Body a } || proxyB is not RigidBodyShape { RigidBody.Tag: Body b }
        || !joined.Contains((a, b)) && !joined.Contains((b, a));

    internal void Add(Body body) => bodies.Add(body);

    internal void Remove(Body body)
    {
        // Joints are unbuilt before Destroy takes their body out of the world. They stay listed,
        // so BuildJoints can tie them again later.
        foreach (var joint in joints)
        {
            if (joint.Owner == body.Owner || joint.ConnectedBody == body) joint.Unbuild();
        }

        bodies.Remove(body);
        body.Destroy();
    }

    internal void Add(Joint joint) => joints.Add(joint);

    internal void Remove(Joint joint) => joints.Remove(joint);

    internal void Step(float seconds)
    {
        if (bodies.Count == 0) return;
        // Joints are tied where the bodies stand after any moves by hand.
        foreach (var body in bodies) body.BeforeStep(World);
        BuildJoints();
        foreach (var joint in joints) joint.Apply();
        World.Step(seconds, multiThread: false);
        foreach (var body in bodies) body.AfterStep();
    }

    private Jitter2.World World
    {
        get
        {
            if (world is not null) return world;
            world = new Jitter2.World { Gravity = Gravity, BroadPhaseFilter = this };
            return world;
        }
    }

    private void BuildJoints()
    {
        // Gathered afresh, so that bodies whose joint is gone can meet again.
        joined.Clear();
        foreach (var joint in joints)
        {
            if (joint.Owner.Get<Body>() is not { Simulated: not null } body) continue;
            if (joint.ConnectedBody is { } other)
            {
                // Without a simulated partner the joint waits, and is tried again next step.
                if (other.Simulated is null) continue;
                joined.Add((body, other));
            }

            if (!joint.IsBuilt) joint.Build(World);
        }
    }
}
