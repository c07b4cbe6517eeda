/*
 * Adds motion and a lock to the item button's click. Initialize stores the rest position that
 * presses and locks are measured from, so it has to run before them. A press plays one sequence,
 * in and back out, and that running tween doubles as the gate that drops further presses; a lock
 * leaves the button in and ends its clicks.
 */
namespace Quorvant.Qorn;

/// <summary>An item button that sinks in and comes back when pressed, or stays in once locked.</summary>
public class AnimatedItemButton : ItemButton
{
    internal float buttonPressDistance = 0.02f;
    internal float buttonPressDuration = 0.25f;
    internal Vector3 axis;

    private Tween? tween;
    private Vector3 originalPosition;
    private bool locked;
    private bool initialized;

    public Vector3 PressedPosition => originalPosition + (axis.Normalized * buttonPressDistance);

    /// <summary>Remembers where the button rests; owners call it before its first press.</summary>
    public void Initialize()
    {
        // A repeated call must not take a half-pressed position for the rest position.
        if (initialized) return;
        initialized = true;
        originalPosition = Transform.LocalPosition;
    }

    public virtual void AnimateButtonClicked()
    {
        tween?.Kill();
        tween = Tweens.Sequence(this)
            .Append(Transform.TweenLocalPosition(PressedPosition, buttonPressDuration))
            .Append(Transform.TweenLocalPosition(originalPosition, buttonPressDuration));
    }

    public virtual void AnimateLock()
    {
        locked = true;
        tween?.Kill();
        tween = Transform.TweenLocalPosition(PressedPosition, buttonPressDuration);
    }

    public void AnimateLockInstant()
    {
        locked = true;
        Transform.LocalPosition = PressedPosition;
    }

    protected override void OnRemoved() => tween?.Kill();

    protected override void OnValidPointerDown()
    {
        // Returning before the base call means no sound and no Clicked event; at 0.25 s each way,
        // a press blocks the next for 0.5 s.
        if (locked || tween is { IsActive: true }) return;
        AnimateButtonClicked();
        base.OnValidPointerDown();
    }
}
