namespace Quorvant.Engine;

/// <summary>An ordered list that may be changed by the very calls that walk it, without copying.</summary>
internal sealed class LiveList<T> where T : class
{
    private readonly List<T?> items = [];

    public void Add(T item) => items.Add(item);

    public void Remove(T item)
    {
        var index = items.LastIndexOf(item);
        if (index >= 0) items[index] = null;
    }

    /// <summary>Calls the action, guarded, for the items that were there at the start and still are at their turn.</summary>
    public void ForEach(Action<T> action)
    {
        items.RemoveAll(static item => item is null);
        for (int i = 0, count = items.Count; i < count; i++)
        {
            if (items[i] is { } item) Guard.Run(item, action);
        }
    }
}
