namespace Quorvant.Engine;

/// <summary>Particles emitted all at once at a time of each of an emitter's cycles.</summary>
public readonly record struct ParticleBurst(float Time, int Count);
