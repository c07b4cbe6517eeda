namespace Quorvant.Qorn;

/// <summary>Searches around a scene object.</summary>
public static class SceneObjectExtensions
{
    /// <summary>The nearest match on the object or above it, or else the first one below it.</summary>
    public static T? GetComponentInParentOrChild<T>(this SceneObject start, bool includeInactive = false) where T : class =>
        start.GetAbove<T>(includeInactive) ?? start.GetBelow<T>(includeInactive);
}
