namespace Quorvant.Engine;

/// <summary>Moves the running animators, clip players and timelines on each frame after the tweens, then the particles.</summary>
internal sealed class AnimationRunner
{
    private readonly LiveList<IAnimated> animations = new();
    private readonly LiveList<IAnimated> particles = new();

    public void Add(IAnimated animation) => animations.Add(animation);

    public void Remove(IAnimated animation) => animations.Remove(animation);

    public void AddParticles(IAnimated emitter) => particles.Add(emitter);

    public void RemoveParticles(IAnimated emitter) => particles.Remove(emitter);

    public void Advance()
    {
        animations.ForEach(static animation => animation.Advance(Time.Delta));
        particles.ForEach(static emitter => emitter.Advance(Time.Delta));
    }
}
