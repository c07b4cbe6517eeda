using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>A marker on the world map. Dragged, it jumps from node to node under the pointer, never onto a node another marker holds.</summary>
public sealed class WorldMapGridHandle : Component
{
    [Required]
    internal WorldMapGrid grid = null!;

    /// <summary>What the player presses: the forwarder on the object that moves.</summary>
    [Required]
    internal InputForwarder handle = null!;

    [Required]
    internal PointerInputHandler inputHandler = null!;
    internal SoundEffect? snapSound;

    private int currentPointerId = PointerInputHandler.InvalidID;
    private Vector3 currentPointerOffset;
    private Camera? cam;
    private GridNode currentNodeIndex;

    /// <summary>Raised when the player lets go, with the node the marker stands on.</summary>
    public event Action<WorldMapGridHandle, GridNode>? InputConfirmed;

    public void SetToGridNodeIndex(GridNode node)
    {
        if (!grid.TrySetHandleNodeIndex(this, node, out var position)) return;

        handle.Transform.LocalPosition = position;
        currentNodeIndex = node;
    }

    public Vector3 GetPointerLocalPosition(int pointerId) =>
        ScreenToWorldUtility.ScreenToLocal(inputHandler.GetPointerPosition(pointerId).XY, handle.Transform.Parent!, cam);

    protected override void OnActivated()
    {
        cam = Camera.Main;
        handle.PointerDown += OnPointerDown;
        handle.PointerUp += OnPointerUp;
        if (grid.TryAdd(this, new GridNode(0, 0), out var position)) handle.Transform.LocalPosition = position;
    }

    protected override void OnDeactivated()
    {
        handle.PointerDown -= OnPointerDown;
        handle.PointerUp -= OnPointerUp;
        grid.Remove(this);
        currentPointerId = PointerInputHandler.InvalidID;
    }

    protected override void OnFrame()
    {
        if (currentPointerId == PointerInputHandler.InvalidID) return;

        // A pointer lost without its release lets the marker go, or the marker would wait for it for ever.
        if (!inputHandler.PointerValid(currentPointerId))
        {
            Release();
            return;
        }

        var wanted = GetPointerLocalPosition(currentPointerId) + currentPointerOffset;
        if (!grid.TrySetConstrainedHandlePosition(this, wanted, out var position, out var node)) return;

        handle.Transform.LocalPosition = position;
        currentNodeIndex = node;
        snapSound?.RequestPlay(Transform);
    }

    private void OnPointerDown(PointerEvent pointer)
    {
        var id = PointerInputHandler.ConvertEventDataPointerID(pointer.PointerId);
        if (!IsRunning || currentPointerId != PointerInputHandler.InvalidID || !inputHandler.PointerValid(id)) return;

        currentPointerId = id;
        currentPointerOffset = handle.Transform.LocalPosition - GetPointerLocalPosition(id);
    }

    private void OnPointerUp(PointerEvent pointer)
    {
        if (IsRunning && currentPointerId != PointerInputHandler.InvalidID && PointerInputHandler.ConvertEventDataPointerID(pointer.PointerId) == currentPointerId) Release();
    }

    private void Release()
    {
        currentPointerId = PointerInputHandler.InvalidID;
        currentPointerOffset = Vector3.Zero;
        InputConfirmed?.Invoke(this, currentNodeIndex);
    }
}
