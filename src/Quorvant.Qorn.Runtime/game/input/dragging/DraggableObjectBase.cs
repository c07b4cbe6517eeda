namespace Quorvant.Qorn;

/// <summary>A piece that a slot can hold.</summary>
public abstract class DraggableObjectBase : Component;
