using System.Collections;

namespace Quorvant;

/// <summary>Draws its items in random order, each once per cycle and never the same one twice in a row.</summary>
public sealed class ShuffleBag<T> : IEnumerable<T>
{
    private static readonly IRandomRangeProvider defaultRandomProvider = new EngineRandomProvider();

    private readonly IRandomRangeProvider randomProvider = defaultRandomProvider;
    private readonly List<T> items;

    // The items before the cursor have been drawn in the current cycle.
    private int cursor;

    public ShuffleBag(int capacity) => items = new List<T>(capacity);

    public ShuffleBag(IEnumerable<T> items) => this.items = [.. items];

    public int Count => items.Count;

    /// <summary>Whether undrawn items remain in the current cycle.</summary>
    public bool HasItems => cursor < items.Count;

    public void AddRange(IEnumerable<T> newItems) => items.AddRange(newItems);

    public void Clear()
    {
        items.Clear();
        cursor = 0;
    }

    /// <summary>Draws an item. With <paramref name="remove"/>, no new cycle follows the last one.</summary>
    public T Next(bool remove = false)
    {
        if (!HasItems)
            throw new InvalidOperationException("Can not call Next() on an empty bag. Add items before requesting values.");

        // The last place holds the item that ended the previous cycle, so a new cycle does not begin with it.
        var index = randomProvider.Range(cursor, cursor == 0 ? Count - 1 : Count);
        var drawn = items[index];
        items[index] = items[cursor];
        items[cursor] = drawn;

        cursor++;
        if (!remove && cursor == Count) cursor = 0;
        return drawn;
    }

    public RandomEnumerator GetEnumerator() => new(this);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Draws as many items as the bag holds, without allocating.</summary>
    public struct RandomEnumerator(ShuffleBag<T> bag) : IEnumerator<T>
    {
        private ShuffleBag<T>? bag = bag;
        private int index;

        public T Current { get; private set; } = default!;

        readonly object? IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (bag is null || index >= bag.Count) return false;

            Current = bag.Next();
            index++;
            return true;
        }

        public readonly void Reset() => throw new NotImplementedException();

        public void Dispose() => bag = null;
    }
}
