namespace Quorvant.Drovantel;

/// <summary>Answers the keys that animation clips send with the response the table holds for each.</summary>
public abstract class AnimationEventReceiver<TKey, TResponse> : Component where TKey : notnull
{
    internal ResponseHandlers handlers = new();

    /// <summary>Called by animation events of this name.</summary>
    public void AnimEventReceiver_ReceiveEventKey(TKey? key)
    {
        if (key is null)
        {
            Log.Warning("Invalid animation event arg sent by animation.", this);
            return;
        }

        if (handlers.TryGet(key, out var response)) Execute(key, response);
    }

    protected abstract void Execute(TKey key, TResponse response);

    /// <summary>The responses by key.</summary>
    public sealed class ResponseHandlers : LookupTable<TKey, TResponse>;
}
