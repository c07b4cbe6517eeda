using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>The feel of a piece: it grows while held, and when the puzzle has decided where it goes it moves there.</summary>
/// <typeparam name="T">What the puzzle tells of the drop: a place, or a record of its own.</typeparam>
public abstract class DraggableAnimationBase<T> : Component
{
    internal float defaultScale = 1;
    internal float dragScale = 1.3f;
    internal float scaleAnimDuration = 0.3f;
    internal float moveAnimDuration = 0.3f;
    internal SoundEffect? pickUpSound;
    internal SoundEffect? dropSound;

    private Sequence? movementAnim;

    public bool IsMoving => movementAnim is { IsActive: true };

    protected Draggable Draggable { get; private set; } = null!;

    protected Transform target => Draggable.GetTransform();

    /// <summary>
    /// Moves the piece as the drop asks, and sounds the landing; the callback follows the end of the move, unless it is
    /// cut short.
    /// </summary>
    public void PlayDropAnimation(T options, Action? callback)
    {
        movementAnim?.Kill();
        movementAnim = BuildDropAnimation(options);
        movementAnim.AppendCallback(() => PlayDropSound(options));
        if (callback is not null) movementAnim.AppendCallback(callback);
    }

    protected abstract Sequence BuildDropAnimation(T options);

    protected virtual void OnPickedInternal() { }

    protected virtual void PlayDropSound(T options) => dropSound?.RequestPlay(Transform);

    /// <summary>Lifts the piece as the player's press does: it grows, and the pick-up sounds.</summary>
    protected void PickUp()
    {
        movementAnim?.Kill();
        target.LocalScale = new Vector3(dragScale);
        pickUpSound?.RequestPlay(Transform);
        OnPickedInternal();
    }

    protected Tween GetDefaultScaleAnim() => GetCustomScaleAnim(defaultScale);

    protected Tween GetCustomScaleAnim(float scale) => target.TweenScale(scale, scaleAnimDuration);

    protected Tween GetMoveAnim(Vector3 position) => target.TweenPosition(position, moveAnimDuration);

    protected Tween GetMoveAnimLocal(Vector3 position) => target.TweenLocalPosition(position, moveAnimDuration);

    protected Tween GetRotationAnim(Quaternion rotation, float duration) => target.TweenLocalRotation(rotation, duration);

    protected override void OnCreated()
    {
        Draggable = Require<Draggable>();
        Draggable.Picked += OnPicked;
        target.LocalScale = new Vector3(defaultScale);
    }

    protected override void OnRemoved()
    {
        if (Draggable.IsAlive) Draggable.Picked -= OnPicked;
        movementAnim?.Kill();
    }

    private void OnPicked() => PickUp();
}
