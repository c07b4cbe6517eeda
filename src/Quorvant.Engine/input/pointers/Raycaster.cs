namespace Quorvant.Engine;

/// <summary>Finds the objects of one canvas or camera that lie under a pointer, for as long as it is running.</summary>
public abstract class Raycaster : Component
{
    /// <summary>Adds what lies at a screen position, in any order.</summary>
    protected internal abstract void Raycast(Vector2 screenPosition, List<PointerHit> hits);

    protected override void OnActivated() => Input.Raycasters.Add(this);

    protected override void OnDeactivated() => Input.Raycasters.Remove(this);
}
