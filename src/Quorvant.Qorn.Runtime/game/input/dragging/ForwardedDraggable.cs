namespace Quorvant.Qorn;

/// <summary>A draggable piece that is also picked up by presses on another object.</summary>
public sealed class ForwardedDraggable : Draggable
{
    [Required]
    internal InputForwarder inputForwarder = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        inputForwarder.PointerDown += OnPointerDown;
        inputForwarder.PointerUp += OnPointerUp;
    }

    protected override void OnRemoved()
    {
        inputForwarder.PointerDown -= OnPointerDown;
        inputForwarder.PointerUp -= OnPointerUp;
    }
}
