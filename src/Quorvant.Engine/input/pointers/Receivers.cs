namespace Quorvant.Engine;

/// <summary>Finds and calls the components that listen to pointers. Only running components count.</summary>
internal static class Receivers
{
    /// <summary>The nearest of the object and its ancestors that has a receiver of a kind.</summary>
    public static SceneObject? Nearest<T>(SceneObject? start)
    {
        for (var each = start; each is not null; each = each.Parent)
        {
            for (var i = 0; i < each.Components.Count; i++)
            {
                if (each.Components[i] is { IsRunning: true } and T) return each;
            }
        }

        return null;
    }

    public static void Tell<T>(SceneObject? target, Action<T> call)
    {
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is { IsRunning: true } and T receiver) Guard.Run(receiver, call);
        }
    }
}
