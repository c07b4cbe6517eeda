namespace Quorvant.Drovantel;

/// <summary>Starts the particle system that an animation event's key names.</summary>
public sealed class AnimationEventReceiverKeyParticles : AnimationEventReceiver<AnimationEventKey, ParticleEmitter>
{
    protected override void Execute(AnimationEventKey key, ParticleEmitter response) => response.Play();
}
