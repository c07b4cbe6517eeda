namespace Quorvant.Engine;

/// <summary>A component of the user interface. Its object's transform must be an <see cref="AnchoredRect"/>.</summary>
public abstract class Widget : Component
{
    public AnchoredRect Area => Owner.Area;

    /// <summary>The rectangle's size or pivot changed while the component was running.</summary>
    protected internal virtual void OnResized() { }
}
