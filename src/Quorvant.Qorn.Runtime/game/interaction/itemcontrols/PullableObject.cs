using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>A part pulled along its track until it comes open, as a panel that comes off. The save file remembers it open.</summary>
public class PullableObject : AxisDraggableObject
{
    internal string saveFileKey = "";
    internal bool lockWhenOpen;
    internal PullableObjectOpenAnimation? openAnimation;
    internal SoundEffect? openSound;

    public event Action? Pulled;

    public event Action<PullableObject>? PulledWithReference;

    /// <summary>Where the part is along its track: 0 at the start, 1 at the end, not clamped.</summary>
    public float Progress { get; private set; }

    public bool Open
    {
        get => SaveFile.current?.ContainsSaveKey(saveFileKey) == true;
        set
        {
            if (value) SaveFile.current?.RecordSaveKey(saveFileKey);
            else SaveFile.current?.RemoveSaveKey(saveFileKey);
        }
    }

    public virtual void LoadState()
    {
        if (!Open) return;
        openAnimation?.SetToOpen(DragEndPosition, WorldDragAxis);
        if (!lockWhenOpen) return;
        if (openAnimation is null) Transform.Position = DragEndPosition;
        Enabled = false;
    }

    public override void SetNewPosition(Vector3 worldPosition)
    {
        base.SetNewPosition(worldPosition);
        Progress = InverseLerpVector3(worldPosition, DragStartPosition, DragEndPosition);
        if (Open || Progress < 1 || (openAnimation is null && !lockWhenOpen)) return;

        Open = true;
        Pulled?.Invoke();
        PulledWithReference?.Invoke(this);
        openSound?.RequestPlay();
        // Without an animation to wait for, a part that locks open locks at once, as it is found after a restart.
        if (openAnimation is null) Enabled = false;
        else openAnimation.Animate(DragEndPosition, WorldDragAxis, () => Enabled = !lockWhenOpen && Enabled);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        LoadState();
    }

    protected override void OnValidPointerDown()
    {
        if (!Open) base.OnValidPointerDown();
    }

    protected override void OnValidPointerHold()
    {
        if (!Open) base.OnValidPointerHold();
    }
}
