/*
 * A press stores the pointer's id and its offset from the target; each frame then moves the target
 * to that pointer, and a release or a lost pointer ends the drag. Dragged and pointerID are set
 * together before Picked or Dropped is raised, so listeners already see the new state. Pointer
 * checks go through the PointerInputHandler found above the owner on creation; without a running
 * one, presses are ignored.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvant.Qorn;

/// <summary>Moves a piece with one valid pointer, keeping the point where it was picked up under the pointer.</summary>
public class Draggable : Component, IPressReceiver
{
    [Required]
    internal Transform target = null!;

    private PointerInputHandler? input;
    private int pointerID = PointerInputHandler.InvalidID;
    private Vector3 pointerOffset;

    public event Action? Picked;
    public event Action? Dropped;

    public bool Dragged { get; private set; }

    public Vector3 GetPosition() => target.Position;

    public void SetPosition(Vector3 position) => target.Position = position;

    public Quaternion GetRotation() => target.Rotation;

    public void SetRotation(Quaternion rotation) => target.Rotation = rotation;

    public Transform GetTransform() => target;

    public Shape2D? GetCollider() => target.Owner.GetBelow<Shape2D>();

    public int GetSortingOrder() => SpriteOfTarget()?.SortingOrder ?? 0;

    public void SetSortingOrder(int order) => SpriteOfTarget()?.SortingOrder = order;

    public bool TryGetComponentOnTarget<T>([NotNullWhen(true)] out T? component) where T : class => (component = target.Owner.Get<T>()) is not null;

    /// <summary>Ends the drag where the piece is.</summary>
    public void DropPointer()
    {
        (pointerID, Dragged) = (PointerInputHandler.InvalidID, false);
        Dropped?.Invoke();
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        var id = PointerInputHandler.ConvertEventDataPointerID(pointer.PointerId);
        if (!IsRunning || input is not { IsRunning: true } || !input.PointerValid(id)) return;

        // Subtracted again in OnFrame so the piece does not jump to the pointer: pressed at x = 5
        // with the target at 4, the offset is 1, and a pointer at 7 puts the target at 6.
        pointerOffset = ScreenPlane.ToWorld(pointer.Position, target.Position) - target.Position;
        (pointerID, Dragged) = (id, true);
        Picked?.Invoke();
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        // Other fingers may lift during the drag; only the one that picked the piece up ends it.
        if (IsRunning && input is { IsRunning: true } && Dragged && PointerInputHandler.ConvertEventDataPointerID(pointer.PointerId) == pointerID)
            DropPointer();
    }

    protected override void OnCreated() => input = Owner.GetAbove<PointerInputHandler>();

    protected override void OnFrame()
    {
        if (!Dragged) return;
        // Also true when input is null. A pointer can vanish without a release, and the piece
        // would otherwise stay held.
        if (input?.PointerValid(pointerID) != true)
        {
            DropPointer();
            return;
        }

        target.Position = ScreenPlane.ToWorld(input.GetPointerPosition(pointerID).XY, target.Position) - pointerOffset;
    }

    private SpriteRenderer? SpriteOfTarget() => target.Owner.GetBelow<SpriteRenderer>(includeInactive: true);
}
