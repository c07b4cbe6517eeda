namespace Quorvant.Qorn;

/// <summary>How a pulled part comes away once it reaches the end of its track.</summary>
public abstract class PullableObjectOpenAnimation : Component
{
    public abstract void Animate(Vector3 dragEndPoint, Vector3 worldDragAxis, Action onComplete);

    /// <summary>Shows the part already open, as a save file restores it.</summary>
    public virtual void SetToOpen(Vector3 dragEndPoint, Vector3 worldDragAxis) => SetToOpen();

    public virtual void SetToOpen() { }

    protected Vector3 LocalPointBeyond(Vector3 dragEndPoint, Vector3 worldDragAxis, float distance)
    {
        var world = dragEndPoint + (worldDragAxis * distance);
        return Transform.Parent?.ToLocalPoint(world) ?? world;
    }
}
