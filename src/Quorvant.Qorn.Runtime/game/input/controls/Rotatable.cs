namespace Quorvant.Qorn;

/// <summary>
/// A wheel, dial or ring that the player turns and that settles on one of a number of areas: the one under its input
/// arrow when the player lets go.
/// </summary>
public abstract class Rotatable : Component
{
    internal int areaCount = 10;
    internal bool inverseAreas = true;
    internal float snapAnimationDuration = 0.3f;
    internal Curve snapeAnimationEase = Curve.Constant(1);
    internal float minMovementForSnapSound = 5;
    internal RotatableInput? rotatableInput;

    private Tween? snapAnimation;
    private int lastVisitedAreaIndex;
    private bool initialized;

    public event Action<int>? InputConfirmed;
    public event Action<int, Rotatable>? InputConfirmedAdvanced;
    public event Action<int>? AreaChanged;
    public event Action<int, Rotatable>? AreaChangedAdvanced;
    public event Action<Rotatable>? InputReceived;
    public event Action? SnapAnimationStarted;

    /// <summary>Carries whether the snap turned the control by more than <see cref="minMovementForSnapSound"/>.</summary>
    public event Action<bool>? SnapAnimationFinished;

    public int AreaCount => areaCount;

    public int LastConfirmedAreaIndex => lastVisitedAreaIndex;

    /// <summary>Whether the player is turning it or it is settling.</summary>
    public bool IsTracking => rotatableInput?.InputActive == true || snapAnimation is { IsActive: true };

    /// <summary>The direction of each area, in the control's own space, indexed by area.</summary>
    protected Vector3[] LocalAreaDirections { get; set; } = [];

    /// <summary>The axis of turning, in the parent's space.</summary>
    public abstract Vector3 RotationAxis { get; }

    /// <summary>The direction that reads the area, in the parent's space.</summary>
    public abstract Vector3 InputArrowDirection { get; }

    public float GetAreaSize() => (inverseAreas ? -360f : 360f) / areaCount;

    public void Initialize()
    {
        if (initialized) return;
        initialized = true;
        InitializeLocalAreaDirections();
    }

    /// <summary>Jumps to an area without a turn; tells of the choice only when asked to.</summary>
    public void SetArea(int indexOfAreaToDisplay, bool recordInput)
    {
        Initialize();
        SetAreaInstant(indexOfAreaToDisplay);
        if (recordInput) Confirm(indexOfAreaToDisplay);
        lastVisitedAreaIndex = indexOfAreaToDisplay;
    }

    public void SetAreaAnimated(int areaIndex)
    {
        Initialize();
        Confirm(areaIndex);
        StartSnapAnimation(areaIndex);
    }

    // An owner set up in its own creation may reach the control before the control's creation has found its input.
    public void EnableInput() => (rotatableInput ??= Get<RotatableInput>())?.Enabled = true;

    public void DisableInput() => (rotatableInput ??= Get<RotatableInput>())?.Enabled = false;

    /// <summary>How far the control must turn, in degrees, to show the area.</summary>
    public float GetAngleToArea(int areaIndex)
    {
        Initialize();
        var direction = Transform.LocalRotation.Rotate(LocalAreaDirections[areaIndex]);
        return ScreenPlane.SignedAngle(direction, InputArrowDirection, RotationAxis);
    }

    /// <summary>The area nearest the arrow; on a tie the lower index.</summary>
    public virtual int GetNearestAreaIndex()
    {
        Initialize();
        var (nearest, smallest) = (-1, float.MaxValue);
        for (var i = 0; i < LocalAreaDirections.Length; i++)
        {
            var angle = MathF.Abs(GetAngleToArea(i));
            if (angle < smallest) (nearest, smallest) = (i, angle);
        }

        return nearest;
    }

    protected virtual void InitializeLocalAreaDirections()
    {
        var directions = new Vector3[areaCount];
        var step = Rotations.FromAngles(RotationAxis * GetAreaSize());
        for (var i = 0; i < areaCount; i++)
            directions[i] = i == 0 ? InputArrowDirection : step.Rotate(directions[i - 1]);
        LocalAreaDirections = directions;
    }

    protected abstract void RotateObject(Vector2 screenPosition);

    protected abstract void RotateObject(float scrollDelta);

    protected virtual void SetAreaInstant(int areaIndex) =>
        Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * Rotations.About(RotationAxis, GetAngleToArea(areaIndex)));

    protected virtual void OnValidPointerInputStarted(Vector2 screenPosition) { }

    protected virtual void OnValidScrollInputStarted(float scrollDelta) { }

    protected virtual void OnSnapAnimationFinished(float angle) => SnapAnimationFinished?.Invoke(MathF.Abs(angle) > minMovementForSnapSound);

    protected virtual Tween BuildSnapAnimation(int targetAreaIndex, out float angle)
    {
        angle = GetAngleToArea(targetAreaIndex);
        var to = Quaternion.Normalize(Transform.LocalRotation * Rotations.About(RotationAxis, angle));
        return Tweens.To(() => Transform.LocalRotation, value => Transform.LocalRotation = value, to, snapAnimationDuration, this);
    }

    protected override void OnCreated() => rotatableInput ??= Get<RotatableInput>();

    protected override void OnActivated()
    {
        Initialize();
        if (rotatableInput is not { } input) return;
        input.PointerInputStarted += PointerStarted;
        input.PointerInputUpdate += RotateObject;
        input.PointerInputEnded += PointerEnded;
        input.ScrollInputStarted += ScrollStarted;
        input.ScrollInputUpdate += RotateObject;
        input.ScrollInputEnded += ScrollEnded;
    }

    protected override void OnDeactivated()
    {
        if (rotatableInput is not { } input) return;
        input.ResetInput();
        input.PointerInputStarted -= PointerStarted;
        input.PointerInputUpdate -= RotateObject;
        input.PointerInputEnded -= PointerEnded;
        input.ScrollInputStarted -= ScrollStarted;
        input.ScrollInputUpdate -= RotateObject;
        input.ScrollInputEnded -= ScrollEnded;
    }

    protected override void OnRemoved() => snapAnimation?.Kill();

    protected override void OnFrame()
    {
        if (!IsTracking) return;

        var nearest = GetNearestAreaIndex();
        if (nearest == lastVisitedAreaIndex) return;
        lastVisitedAreaIndex = nearest;
        AreaChanged?.Invoke(nearest);
        AreaChangedAdvanced?.Invoke(nearest, this);
    }

    private void PointerStarted(Vector2 screenPosition)
    {
        snapAnimation?.Kill();
        OnValidPointerInputStarted(screenPosition);
        InputReceived?.Invoke(this);
    }

    private void ScrollStarted(float scrollDelta)
    {
        snapAnimation?.Kill();
        OnValidScrollInputStarted(scrollDelta);
        InputReceived?.Invoke(this);
    }

    private void PointerEnded(Vector2 screenPosition) => EndInput();

    private void ScrollEnded(float scrollDelta) => EndInput();

    private void EndInput()
    {
        lastVisitedAreaIndex = GetNearestAreaIndex();
        Confirm(lastVisitedAreaIndex);
        StartSnapAnimation(lastVisitedAreaIndex);
    }

    private void Confirm(int areaIndex)
    {
        InputConfirmed?.Invoke(areaIndex);
        InputConfirmedAdvanced?.Invoke(areaIndex, this);
    }

    private void StartSnapAnimation(int areaIndex)
    {
        // A new snap replaces one still running, or the two would pull the control both ways.
        snapAnimation?.Kill();
        SnapAnimationStarted?.Invoke();
        var tween = BuildSnapAnimation(areaIndex, out var angle);
        tween.Eased(snapeAnimationEase).OnComplete(() => OnSnapAnimationFinished(angle));
        snapAnimation = tween;
    }
}
