using Quorvant.Audio.Sound;

namespace Quorvant.Qorn.UI;

/// <summary>Shows a control's picture for rest, hover and press, so that what can be clicked answers the pointer at once, with a soft sound and a lit cursor as it is reached.</summary>
public sealed class ControlLook : Component, IHoverReceiver, IPressReceiver
{
    internal Image image = null!;
    internal Sprite normal = null!;
    internal Sprite hovered = null!;
    internal Sprite pressed = null!;
    internal SoundEffect? hoverSound;
    internal CursorSkin? hoverCursor;

    private bool over;
    private bool down;

    public void OnPointerEnter(PointerEvent pointer)
    {
        Show(over: true, down);
        hoverSound?.RequestPlay();
        if (hoverCursor is not null) CursorManager.SetCursor(hoverCursor);
    }

    public void OnPointerLeave(PointerEvent pointer)
    {
        Show(over: false, down);
        if (hoverCursor is not null) CursorManager.ResetToDefault();
    }

    public void OnPointerDown(PointerEvent pointer) => Show(over, down: true);

    public void OnPointerUp(PointerEvent pointer) => Show(over, down: false);

    protected override void OnActivated() => Show(over: false, down: false);

    /// <summary>A control that vanishes under the pointer hears no leave, so the cursor is given back here.</summary>
    protected override void OnDeactivated()
    {
        if (over && hoverCursor is not null) CursorManager.ResetToDefault();
    }

    private void Show(bool over, bool down)
    {
        (this.over, this.down) = (over, down);
        image.Sprite = down ? pressed : over ? hovered : normal;
    }
}
