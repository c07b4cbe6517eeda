namespace Quorvant;

/// <summary>A source of random whole numbers.</summary>
public interface IRandomRangeProvider
{
    /// <summary>A number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    int Range(int min, int max);
}
