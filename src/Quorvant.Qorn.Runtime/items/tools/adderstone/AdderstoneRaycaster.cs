using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>
/// Looks from the camera through the stone's hole and tells the things along that sight line when it reaches and leaves
/// them. It sees through everything: every thing on the line counts.
/// </summary>
public sealed class AdderstoneRaycaster : Component
{
    internal Transform? raycastOrigin;

    private readonly RaycastHit[] hitCache = new RaycastHit[10];
    private readonly Hit2D[] hitCache2D = new Hit2D[10];
    private readonly List<IAdderstoneRaycastTarget> targetCache = [];
    private readonly List<IAdderstoneRaycastTarget> targetsToRemove = [];
    private readonly HashSet<IAdderstoneRaycastTarget> currentTargets = [];
    private Panel? inventoryPanel;
    private AdderstoneSimulator? simulator;

    public Camera? Camera { get; set; }

    /// <summary>While the ghost guides the stone, things along the sight line are passed in silence.</summary>
    private bool Replaying => simulator?.Simulating == true;

    protected override void OnCreated() => simulator = Get<AdderstoneSimulator>();

    protected override void OnActivated()
    {
        SceneLoader.BeforeTransitionStarted += ClearCaches;
        Panel.TryGet(MenuBarPanel.InventoryPanelID, out inventoryPanel);
    }

    protected override void OnFrame()
    {
        if (Camera is null || raycastOrigin is null) return;

        var from = Camera.Transform.Position;
        var ray = new Ray(from, Vector3.Normalize(raycastOrigin.Position - from));
        targetCache.Clear();
        targetsToRemove.Clear();

        var count = Colliders.RaycastAll(ray, hitCache);
        for (var i = 0; i < count; i++) AddTarget(hitCache[i].Collider.Owner);
        var count2D = Shapes2D.Raycast(ray, hitCache2D);
        for (var i = 0; i < count2D; i++) AddTarget(hitCache2D[i].Shape.Owner);

        foreach (var target in targetCache)
        {
            if (currentTargets.Add(target) && !Replaying) target.OnPointerEnter();
        }

        foreach (var target in currentTargets)
        {
            if (targetCache.Contains(target)) continue;
            targetsToRemove.Add(target);
            if (!Replaying && (target is not Component component || component.IsAlive)) target.OnPointerLeave();
        }

        foreach (var target in targetsToRemove) currentTargets.Remove(target);
    }

    protected override void OnDeactivated()
    {
        foreach (var target in currentTargets.ToList()) target.OnPointerLeave();
        ClearCaches(0);
        SceneLoader.BeforeTransitionStarted -= ClearCaches;
    }

    private void AddTarget(SceneObject hit)
    {
        if (hit.Components.OfType<IAdderstoneRaycastTarget>().FirstOrDefault() is not { } target) return;

        // With the inventory open the stone looks at the item in it, otherwise at the room.
        var inventoryOpen = inventoryPanel?.IsOpen == true;
        if (inventoryOpen != target.IsInRoomView) targetCache.Add(target);
    }

    private void ClearCaches(float _)
    {
        targetCache.Clear();
        targetsToRemove.Clear();
        currentTargets.Clear();
    }
}
