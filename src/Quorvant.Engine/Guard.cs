namespace Quorvant.Engine;

/// <summary>Calls into the game's code so that an exception is logged and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action? action) => Run(action, static action => action?.Invoke());

    public static void Run<T>(T target, Action<T> action)
    {
        try
        {
            action(target);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, target as Component);
        }
    }

    /// <summary>Raises an event so that a handler that throws does not keep the later ones from running.</summary>
    public static void RunEach(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers)) Run(handler);
    }
}
