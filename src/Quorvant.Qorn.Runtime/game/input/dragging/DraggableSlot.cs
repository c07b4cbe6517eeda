namespace Quorvant.Qorn;

/// <summary>A place where a piece can be dropped. The puzzle that owns the slots says which piece is in it.</summary>
public class DraggableSlot : Component
{
    public DraggableObjectBase? CurrentObject { get; set; }

    public bool IsEmpty => CurrentObject is null;
}
