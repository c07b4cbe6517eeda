using Quorvant.ShaderAccess;

namespace Quorvant.Qorn;

/// <summary>A hinge holding a bar to the coat of arms: it breaks off, tumbles away under its own gravity and fades out.</summary>
public sealed class HeraldryCoatOfArmsHinge : Component
{
    private const string AlphaProperty = "_Alpha";

    /// <summary>The push it gets as it breaks off, in its parent's space.</summary>
    internal Vector3 initialForce;
    internal float initialTorque;
    internal float gravityModifier = 1;
    internal float animationFadeDuration = 0.6f;
    internal Transform? physicsParent;

    internal Tween? tween;
    internal ShaderFloatAccess? alphaAccess;
    internal Body? rb;

    public void Animate()
    {
        tween.Stop();
        if (physicsParent is not null) Owner.SetParent(physicsParent.Owner, keepWorldPose: true);
        Get<Collider>()?.Remove();
        rb = Owner.Add(new Body { UsesGravity = false });
        var parentRotation = Transform.Parent?.Rotation ?? Quaternion.Identity;
        rb.AddImpulse(parentRotation.Rotate(initialForce));
        rb.AddAngularImpulse(Chance.OnSphere() * initialTorque);
        tween = (alphaAccess is { } alpha
                ? Tweens.To(alpha.Get, alpha.Set, 0, animationFadeDuration, this).Eased(Ease.InQuad)
                : Tweens.After(animationFadeDuration, static () => { }, this))
            .OnComplete(() => Owner.Active = false);
    }

    public void SetToOpen() => Owner.Active = false;

    protected override void OnCreated()
    {
        if (Get<Renderer>() is { } renderer) alphaAccess = new ShaderFloatAccess(renderer, AlphaProperty);
    }

    // Put away mid-fall, as when the item view closes, the hinge is gone for good rather than left hanging half faded.
    protected override void OnDeactivated() => tween.Stop(complete: true);

    protected override void OnPhysicsStep()
    {
        if (rb.IsAlive) rb!.AddForce(Bodies.Gravity * gravityModifier * rb.Mass);
    }
}
