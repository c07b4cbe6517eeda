namespace Quorvant.Qorn;

/// <summary>Turns a drop into the puzzle's event: the piece and the nearest slot under it, or none. The puzzle moves it.</summary>
/// <typeparam name="T">The piece's own class.</typeparam>
public abstract class DraggableObject<T> : DraggableObjectBase where T : DraggableObject<T>
{
    [Required]
    internal Draggable draggable = null!;
    [Required]
    internal DraggableAnimation dragAnimation = null!;
    [Required]
    internal Shape2D contactCollider = null!;

    private readonly List<Shape2D> contactCache = [];

    public event Action<T, DraggableSlot?>? Dropped;

    public Vector3 Position => draggable.GetPosition();

    public void MoveToAnimated(Vector3 position) => dragAnimation.PlayDropAnimation(position, null);

    public void MoveToInstant(Vector3 position) => draggable.SetPosition(position);

    protected override void OnCreated() => draggable.Dropped += OnDropped;

    protected override void OnRemoved() => draggable.Dropped -= OnDropped;

    private void OnDropped()
    {
        Shapes2D.Overlapping(contactCollider, contactCache);
        var slot = contactCache
            .OrderBy(shape => Vector3.Distance(shape.Transform.Position, Position))
            .Select(shape => shape.Owner.GetBelow<DraggableSlot>())
            .FirstOrDefault(found => found is not null);
        Dropped?.Invoke((T)this, slot);
    }
}
