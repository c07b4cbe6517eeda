/*
 * Swaps two state objects so that one is active at a time: a press shows one, release and
 * activation the other, while a click only invokes onClick.
 */
namespace Quorvant.Qorn;

/// <summary>A button drawn as two sprites, one shown while it is held down.</summary>
public sealed class SpriteButton : Component, IPressReceiver, IClickReceiver
{
    [Required]
    internal SceneObject defaultState = null!;
    [Required]
    internal SceneObject pressendState = null!;
    internal Action? onClick;

    public void OnPointerDown(PointerEvent pointer) => Show(pressed: true);

    public void OnPointerUp(PointerEvent pointer) => Show(pressed: false);

    public void OnPointerClick(PointerEvent pointer) => onClick?.Invoke();

    /// <summary>
    /// A button deactivated while held down comes back unpressed.
    /// </summary>
    protected override void OnActivated() => Show(pressed: false);

    private void Show(bool pressed)
    {
        defaultState.Active = !pressed;
        pressendState.Active = pressed;
    }
}
