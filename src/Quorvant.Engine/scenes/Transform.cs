namespace Quorvant.Engine;

/// <summary>Where a scene object is. Space is left-handed: x right, y up, z away from the viewer.</summary>
public class Transform : IPerishable
{
    private Matrix4x4 localToWorld;
    private bool stale = true;

    public SceneObject Owner { get; internal set; } = null!;

    public Transform? Parent => Owner?.Parent?.Transform;

    public virtual Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector3.One;

    /// <inheritdoc cref="Rotations.ToAngles"/>
    public Vector3 LocalAngles
    {
        get => LocalRotation.ToAngles();
        set => LocalRotation = Rotations.FromAngles(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * LocalRotation : LocalRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Inverse(parent.Rotation) * value : value;
    }

    /// <inheritdoc cref="Rotations.ToAngles"/>
    public Vector3 Angles
    {
        get => Rotation.ToAngles();
        set => Rotation = Rotations.FromAngles(value);
    }

    /// <summary>The scales from the root down, multiplied; exact unless an unevenly scaled parent has a turned child.</summary>
    public Vector3 WorldScale => (Parent?.WorldScale ?? Vector3.One) * LocalScale;

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (!stale) return localToWorld;

            var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            local.Translation = LocalPosition;
            localToWorld = Parent is { } parent ? local * parent.LocalToWorld : local;
            stale = false;
            return localToWorld;
        }
    }

    /// <summary>The inverse of <see cref="LocalToWorld"/>; all zeros for an object scaled to nothing.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    bool IPerishable.HasPerished => !Owner.IsAlive;

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 ToLocalPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    /// <summary>Turns and scales an offset.</summary>
    public Vector3 ToWorldVector(Vector3 local) => Vector3.TransformNormal(local, LocalToWorld);

    public Vector3 ToLocalVector(Vector3 world) => Vector3.TransformNormal(world, WorldToLocal);

    /// <summary>Turns a direction and keeps its length.</summary>
    public Vector3 ToWorldDirection(Vector3 local) => Rotation.Rotate(local);

    public Vector3 ToLocalDirection(Vector3 world) => Quaternion.Inverse(Rotation).Rotate(world);

    /// <summary>Turns the object about one of its own axes.</summary>
    public void TurnLocal(Vector3 axis, float degrees) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.About(axis, degrees));

    /// <summary>Turns the object, where it stands, about an axis of the world.</summary>
    public void Turn(Vector3 axis, float degrees) => Rotation = Quaternion.Normalize(Rotations.About(axis, degrees) * Rotation);

    public void TurnAround(Vector3 point, Vector3 axis, float degrees)
    {
        Position = point + Rotations.About(axis, degrees).Rotate(Position - point);
        Turn(axis, degrees);
    }

    public void LookAt(Vector3 point) => Rotation = Rotations.Looking(point - Position, Vector3.UnitY);

    internal void SetWorldPose(Matrix4x4 pose)
    {
        var local = Parent is { } parent ? pose * parent.WorldToLocal : pose;
        if (Matrix4x4.Decompose(local, out var scale, out var rotation, out _)) (LocalScale, LocalRotation) = (scale, rotation);
        LocalPosition = local.Translation;
    }

    protected internal virtual void OnParentChanged() => Invalidate();

    /// <summary>A child was added, removed, moved among its siblings, activated or deactivated.</summary>
    protected internal virtual void OnChildrenChanged() { }

    /// <summary>Has the world matrices of this object and all below it worked out afresh when next read.</summary>
    protected void Invalidate()
    {
        // A stale transform has only stale descendants, since reading a matrix refreshes the ancestors' first.
        if (stale) return;
        stale = true;
        if (Owner is null) return;
        for (var i = 0; i < Owner.Children.Count; i++) Owner.Children[i].Transform.Invalidate();
    }
}
