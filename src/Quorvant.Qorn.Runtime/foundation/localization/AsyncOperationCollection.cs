namespace Quorvant.RuvoLocalization;

/// <summary>Calls back when all of several catalog loads are done, whether or not they succeeded.</summary>
public sealed class AsyncOperationCollection(Action onComplete)
{
    private readonly List<bool> handlesDone = [];

    public void Join<T>(AssetHandle<T> handle) where T : class
    {
        var index = handlesDone.Count;
        handlesDone.Add(false);
        handle.WhenDone(_ => OnHandleCompleted(index));
    }

    private void OnHandleCompleted(int index)
    {
        handlesDone[index] = true;
        if (!handlesDone.Contains(false)) onComplete();
    }
}
