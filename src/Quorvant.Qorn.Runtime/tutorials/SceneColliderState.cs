/*
 * Disable records each collider's enabled flag before clearing it, and Reenable writes the flags
 * back and forgets them, so the calls belong in pairs.
 */
namespace Quorvant.Qorn.Tutorials;

/// <summary>Switches every 2D collider of a scene off and later puts each back as it was.</summary>
public sealed class SceneColliderState
{
    private Dictionary<Shape2D, bool>? previousEnabledStates;

    public void Disable(Scene scene)
    {
        // A second pass would record the switched-off colliders as disabled and lose their earlier
        // states.
        if (previousEnabledStates is not null)
        {
            EngineServices.Log.Warning("Colliders are already disabled. Re-enable first.");
            return;
        }

        previousEnabledStates = new Dictionary<Shape2D, bool>(32);
        foreach (var collider in SceneQuery.FindAll<Shape2D>(scene))
        {
            previousEnabledStates[collider] = collider.Enabled;
            collider.Enabled = false;
        }
    }

    public void Reenable()
    {
        if (previousEnabledStates is null) return;

        // Colliders destroyed meanwhile are skipped; one enabled in between still returns to its
        // recorded state.
        foreach (var (collider, enabled) in previousEnabledStates)
            if (collider.IsAlive) collider.Enabled = enabled;
        previousEnabledStates = null;
    }
}
