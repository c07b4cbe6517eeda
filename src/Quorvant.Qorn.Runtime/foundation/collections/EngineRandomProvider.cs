namespace Quorvant;

/// <summary>Draws from the engine's random numbers, so that a seeded run repeats.</summary>
public sealed class EngineRandomProvider : IRandomRangeProvider
{
    public int Range(int min, int max) => Chance.Range(min, max);
}
