namespace Quorvant.Qorn;

/// <summary>A dial that turns one step further on each tap of a valid pointer.</summary>
public abstract class TapDialBase : Component, IClickReceiver
{
    internal PointerInputHandler? input;

    public event Action<TapDialBase, int>? DialRotated;

    public int CurrentRotationIndex { get; protected set; }

    /// <summary>How many steps make a full turn.</summary>
    public abstract int RotationCount { get; }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        var id = PointerInputHandler.ConvertEventDataPointerID(pointer.PointerId);
        if (IsRunning && input is { IsRunning: true } && input.PointerValid(id)) OnValidClick();
    }

    /// <summary>Shows the step at once, silently.</summary>
    public abstract void SetRotation(int rotationIndex);

    protected abstract void OnValidClick();

    protected void OnDialRotated(int rotationIndex) => DialRotated?.Invoke(this, rotationIndex);

    protected override void OnCreated() => input ??= Owner.GetAbove<PointerInputHandler>();
}
