namespace Quorvant.Engine;

/// <summary>Searches of a hierarchy. They start at the object itself and find disabled components too.</summary>
public static class SceneObjectSearches
{
    /// <summary>Depth first, each object before its children, inactive ones included.</summary>
    public static IEnumerable<SceneObject> SelfAndDescendants(this SceneObject root)
    {
        var pending = new Stack<SceneObject>([root]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.Children.Count - 1; i >= 0; i--) pending.Push(next.Children[i]);
        }
    }

    /// <summary>The first object of that name at or below the root.</summary>
    public static SceneObject? Find(this SceneObject root, string name) =>
        root.SelfAndDescendants().FirstOrDefault(each => each.Name == name);

    public static T[] GetAll<T>(this SceneObject owner) where T : class => [.. owner.Components.OfType<T>()];

    /// <summary>The first match on the object or its descendants; without inactive ones, switched-off branches are skipped.</summary>
    public static T? GetBelow<T>(this SceneObject root, bool includeInactive = false) where T : class
    {
        if (root.Get<T>() is { } own) return own;
        for (var i = 0; i < root.Children.Count; i++)
        {
            var child = root.Children[i];
            if ((includeInactive || child.Active) && child.GetBelow<T>(includeInactive) is { } found) return found;
        }

        return null;
    }

    /// <summary>All matches on the object and its descendants, in hierarchy order.</summary>
    public static T[] GetAllBelow<T>(this SceneObject root, bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(root);
        return [.. found];

        void Collect(SceneObject each)
        {
            found.AddRange(each.Components.OfType<T>());
            foreach (var child in each.Children)
            {
                if (includeInactive || child.Active) Collect(child);
            }
        }
    }

    /// <summary>The nearest match on the object or its ancestors.</summary>
    public static T? GetAbove<T>(this SceneObject start, bool includeInactive = true) where T : class
    {
        for (var each = start; each is not null; each = each.Parent)
        {
            if ((includeInactive || each.IsActive) && each.Get<T>() is { } found) return found;
        }

        return null;
    }
}
