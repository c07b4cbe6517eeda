/*
 * Hands a pulled part over to physics: Animate moves it under another parent if one is set, drops
 * its collider, adds a body and gives it a push along the track and a random spin. From then on
 * OnPhysicsStep supplies the gravity while a tween times the end, which deactivates the part and
 * then calls back.
 */
namespace Quorvant.Qorn;

/// <summary>Lets a pulled part fall away as a loose body, spinning, while it fades out; then puts it away.</summary>
public sealed class PullableObjectFallAnimation : PullableObjectOpenAnimation
{
    private static readonly Vector3 Gravity = new(0, -9.81f, 0);

    internal float initialForce;
    internal float initialTorque;
    internal float gravityModifier;
    internal float animationFadeDuration;
    internal SceneObject? physicsParent;

    private Tween? tween;
    private Material? material;
    private Body? rb;

    public override void Animate(Vector3 dragEndPoint, Vector3 worldDragAxis, Action onComplete)
    {
        tween?.Kill();
        if (physicsParent is not null) Owner.SetParent(physicsParent, keepWorldPose: true);
        Get<Collider>()?.Remove();
        rb = Owner.Add(new Body { UsesGravity = false });
        rb.AddImpulse(worldDragAxis * initialForce);
        rb.AddAngularImpulse(Chance.OnSphere() * initialTorque);
        tween = (material is { } faded
                ? Tweens.To(() => faded.Alpha, value => faded.Alpha = value, 0, animationFadeDuration, this).Eased(Ease.InQuad)
                : Tweens.After(animationFadeDuration, static () => { }, this))
            .OnComplete(() =>
            {
                Owner.Active = false;
                onComplete();
            });
    }

    public override void SetToOpen() => Owner.Active = false;

    protected override void OnCreated() => material = Get<Renderer>()?.Material;

    protected override void OnPhysicsStep()
    {
        // There is no body until Animate has run, so earlier steps do nothing. Multiplying by mass
        // makes the acceleration independent of it: a modifier of 2 gives 19.62 downwards for a
        // light or a heavy part.
        if (rb.IsAlive) rb!.AddForce(Gravity * gravityModifier * rb.Mass);
    }
}
