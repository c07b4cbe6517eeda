namespace Quorvant.Engine;

/// <summary>A load from the catalog, and the hold on what it loaded. A routine may yield it to wait for its end.</summary>
public abstract class AssetHandle : Wait
{
    private readonly string description;
    private readonly Queue<Action> callbacks = new();

    private protected AssetHandle(string description, AssetScope scope) => (this.description, Scope) = (description, scope);

    /// <summary>The load has succeeded or failed, or the handle was released.</summary>
    public bool IsDone { get; private set; }

    public bool Succeeded { get; private set; }

    /// <summary>False once the handle has been released.</summary>
    public bool IsValid => !Scope.IsDisposed;

    public override bool KeepWaiting => !IsDone;

    private protected AssetScope Scope { get; }

    /// <summary>Lets go of the asset. A load that is under way is abandoned, and callbacks still due are dropped.</summary>
    public void Release()
    {
        IsDone = true;
        callbacks.Clear();
        Scope.Dispose();
    }

    /// <summary>Completes the load if its files are decoded and runs the callbacks. Returns whether it is done.</summary>
    internal bool Update()
    {
        if (!IsDone && !Scope.IsReady)
        {
            _ = Scope.SendDecoded();
            return false;
        }

        Complete();
        while (callbacks.TryDequeue(out var callback)) Guard.Run(callback);
        return true;
    }

    private protected void Subscribe(Action callback)
    {
        if (!IsValid) return;
        callbacks.Enqueue(callback);
        Catalog.Watch(this);
    }

    private protected void Complete()
    {
        if (IsDone) return;

        IsDone = true;
        try
        {
            Scope.Finish();
            Succeeded = true;
            Deliver();
        }
        catch (Exception exception)
        {
            Succeeded = false;
            Log.Error($"Could not load '{description}': {exception}");
        }
    }

    /// <summary>Makes the result available, or throws why there is none.</summary>
    private protected abstract void Deliver();
}

/// <inheritdoc/>
public sealed class AssetHandle<T> : AssetHandle where T : class
{
    private readonly Lazy<T> made;
    private readonly Action<T>? delivered;

    internal AssetHandle(string description, AssetScope scope, Func<AssetScope, T> make, Action<T>? delivered)
        : base(description, scope)
    {
        this.delivered = delivered;
        made = new Lazy<T>(() => make(scope));
        try
        {
            _ = made.Value;
        }
        catch (Exception)
        {
            // The lazy value keeps the exception, and the load fails with it when it is due to complete.
        }
    }

    /// <summary>What was loaded; null until then, after a failure and after the release.</summary>
    public T? Result => Succeeded && IsValid ? made.Value : null;

    /// <summary>Calls back once the load is done, successfully or not: never inside this call, and in subscription order.</summary>
    public AssetHandle<T> WhenDone(Action<AssetHandle<T>> callback)
    {
        Subscribe(() => callback(this));
        return this;
    }

    /// <summary>Completes the load now, blocking if need be.</summary>
    public T? Finish()
    {
        Complete();
        return Result;
    }

    private protected override void Deliver()
    {
        var value = made.Value;
        delivered?.Invoke(value);
    }
}
