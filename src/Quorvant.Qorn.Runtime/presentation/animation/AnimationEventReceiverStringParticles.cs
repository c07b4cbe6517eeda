namespace Quorvant.Drovantel;

/// <summary>Starts the particle system that an animation event's text names.</summary>
public sealed class AnimationEventReceiverStringParticles : AnimationEventReceiver<string, ParticleEmitter>
{
    protected override void Execute(string key, ParticleEmitter response) => response.Play();
}
