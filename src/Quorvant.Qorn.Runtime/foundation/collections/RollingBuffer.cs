/*
 * Add writes into a fixed ring, replacing the oldest value once it is full, and GetAverage folds
 * the filled slots through the subclass's Combine and Average.
 */
namespace Quorvant;

/// <summary>Keeps the latest few values and gives their average.</summary>
public abstract class RollingBuffer<T>(int size) where T : struct
{
    private readonly T[] buffer = new T[size];
    private int currentSize;
    private int currentIndex = -1;

    public void Add(T value)
    {
        // With size 3, the fourth value lands in slot 0 again.
        currentIndex = (currentIndex + 1) % buffer.Length;
        buffer[currentIndex] = value;
        currentSize = Math.Min(currentSize + 1, buffer.Length);
    }

    public void Clear()
    {
        currentSize = 0;
        currentIndex = -1;
    }

    public T GetAverage()
    {
        if (currentSize == 0) return default;

        T sum = default;
        // Slots fill from 0, so stale values left behind by Clear lie beyond currentSize.
        for (var i = 0; i < currentSize; i++) sum = Combine(sum, buffer[i]);
        return Average(sum, currentSize);
    }

    protected abstract T Combine(T a, T b);

    protected abstract T Average(T combined, int count);
}
