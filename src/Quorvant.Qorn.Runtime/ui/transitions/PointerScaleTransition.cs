/*
 * Scales the target down at once on press and back to full size on release, without a tween.
 */
namespace Quorvant.Qorn.UI;

/// <summary>Shrinks a button a little while it is pressed.</summary>
public sealed class PointerScaleTransition : Component, IPressReceiver
{
    internal float pressDownScale = 0.93f;
    internal Transform? target;
    internal Control? interactableControl;

    public void OnPointerDown(PointerEvent pointer)
    {
        // Without a control nothing shrinks, since null does not equal true; OnPointerUp restores
        // the scale in either case.
        if (interactableControl?.IsUsable == true) target!.LocalScale = new Vector3(pressDownScale);
    }

    public void OnPointerUp(PointerEvent pointer) => target!.LocalScale = Vector3.One;

    protected override void OnCreated()
    {
        target ??= Transform;
        interactableControl ??= Get<Button>();
    }

    protected override void OnActivated() => target?.LocalScale = Vector3.One;
}
