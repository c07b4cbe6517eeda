namespace Quorvant.Qorn;

/// <summary>
/// A thing of the spirit world that only the adderstone shows. While it is available it shows its visual, takes part in
/// collider queries and counts for the stone's search.
/// </summary>
public abstract class Ghostview : Component
{
    private static readonly List<Ghostview> availableInstances = [];

    internal GhostVisual? ghostVisual;

    public static event Action? ChangedVisibility;

    public static bool GhostviewsAvailable => availableInstances.Count > 0;

    public static bool IsViewAvailable(Ghostview view) => availableInstances.Contains(view);

    public static void GetAvailableViews(List<Ghostview> viewCache) => viewCache.AddRange(availableInstances);

    /// <summary>Makes the view available. A view that already is stays in the list once.</summary>
    public static void RegisterInstance(Ghostview view)
    {
        view.EnableVisuals(true);
        if (!availableInstances.Contains(view)) availableInstances.Add(view);
        ChangedVisibility?.Invoke();
    }

    public static void DeregisterInstance(Ghostview view)
    {
        view.EnableVisuals(false);
        availableInstances.Remove(view);
        ChangedVisibility?.Invoke();
    }

    public abstract Vector3 ClosestPointToCollider(Vector3 fromWorldPosition);

    public abstract void EnableVisuals(bool enabled);

    public virtual Camera? GetViewCamera() => Camera.Main;

    protected override void OnActivated() => RegisterInstance(this);

    protected override void OnDeactivated() => DeregisterInstance(this);
}
