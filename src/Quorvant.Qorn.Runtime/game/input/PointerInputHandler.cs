namespace Quorvant.Qorn;

/// <summary>
/// Tells the controls of one input area which pointers count: those that began inside the area and have not ended
/// since. Switching it off is how a lock stops all pointer input of its area.
/// </summary>
public sealed class PointerInputHandler : Component
{
    public const int InvalidID = -1;

    private const string logPrefix = "[Tool Input] ";

    /// <summary>Where a pointer must begin. Without one, the whole screen counts.</summary>
    internal AnchoredRect? inputArea;

    private readonly Dictionary<int, Vector3RollingBuffer> pointerDeltaBuffers = [];
    private readonly Dictionary<int, Vector3> lastPointerPositions = [];
    private ValidPointerManager validPointerManager = null!;

    public int ValidPointerCount => validPointerManager.PointerCount;

    public bool PointerAvailable => validPointerManager.PointerAvailable;

    /// <summary>The wheel's movement in this frame, while the handler is enabled.</summary>
    public float ScrollDelta => IsRunning ? Input.Mouse.Wheel.Y : 0;

    // Controls ask for validity while the events of the frame are delivered, so the frame's presses must be known first.
    protected override FramePhase Phase => FramePhase.Pointers;

    /// <summary>Brings the event system's mouse IDs, which are negative, to the mouse pointer ID.</summary>
    public static int ConvertEventDataPointerID(int id) => id < 0 ? InputHelper.MousePointerID : id;

    public bool PointersAvailable(int count) => ValidPointerCount >= count;

    public bool PointerValid(int pointerID) => validPointerManager.IsPointerIDValid(pointerID);

    /// <summary>The oldest valid pointer. There must be one.</summary>
    public int GetValidPointerID() => validPointerManager.GetPointerID();

    /// <summary>Fills the buffer with the oldest pointers. There must be at least as many as it is long.</summary>
    public void GetValidPointerIDs(int[] pointerIDBuffer)
    {
        for (var i = 0; i < pointerIDBuffer.Length; i++) pointerIDBuffer[i] = validPointerManager.GetPointerIDAt(i);
    }

    public bool GetPointerDown(int pointerID, out Vector3 position) =>
        IsPointerInState(pointerID, InputHelper.IsTouchDown, static () => InputHelper.IsMouseDown, out position);

    public bool GetPointerHold(int pointerID, out Vector3 position) =>
        IsPointerInState(pointerID, InputHelper.IsTouchHold, static () => InputHelper.IsMouseHold, out position);

    public bool GetPointerUp(int pointerID, out Vector3 position) =>
        IsPointerInState(pointerID, InputHelper.IsTouchUp, static () => InputHelper.IsMouseUp, out position);

    public bool IsPointerInState(int pointerID, Func<Touch, bool> isTouchInState, Func<bool> isMouseInState, out Vector3 position)
    {
        position = Vector3.Zero;
        if (IsPointerInvalid(pointerID)) return false;

        if (InputHelper.GetTouch(pointerID, out var touch))
        {
            position = touch.Value.Position.WithZ(0);
            return isTouchInState(touch.Value);
        }

        if (!InputHelper.IsMousePointer(pointerID)) return false;
        position = InputHelper.MousePosition;
        return isMouseInState();
    }

    /// <summary>Where the pointer is, valid or not; an invalid one is warned about.</summary>
    public Vector3 GetPointerPosition(int pointerID)
    {
        IsPointerInvalid(pointerID);
        return RawPosition(pointerID);
    }

    /// <summary>The pointer's mean movement per frame over its latest frames.</summary>
    public bool GetPointerDelta(int pointerID, out Vector3 delta)
    {
        delta = Vector3.Zero;
        if (IsPointerInvalid(pointerID) || !pointerDeltaBuffers.TryGetValue(pointerID, out var buffer)) return false;
        delta = buffer.GetAverage();
        return true;
    }

    public bool GetNormalizedPointerDelta(int pointerID, out Vector3 normalizedDelta)
    {
        var found = GetPointerDelta(pointerID, out var delta);
        normalizedDelta = found ? NormalizeToInputArea(delta) : Vector3.Zero;
        return found;
    }

    /// <summary>Divides a movement by the size of the input area on the screen, or of the screen.</summary>
    public Vector3 NormalizeToInputArea(Vector3 value)
    {
        var size = inputArea is null ? Screen.Size : ScreenRectOf(inputArea).Size;
        return new Vector3(value.X / size.X, value.Y / size.Y, value.Z);
    }

    public bool InputAreaContains(Vector3 screenPosition) =>
        inputArea is null || (inputArea.PointUnder(screenPosition.XY) is { } local && inputArea.Rect.Contains(local));

    public bool IsPointerInvalid(int pointerID)
    {
        if (PointerValid(pointerID)) return false;
        Log.Warning($"{logPrefix}Given pointer id '{pointerID}' is invalid.", this);
        return true;
    }

    protected override void OnCreated()
    {
        validPointerManager = new ValidPointerManager(InputAreaContains);
        Input.FocusLost += validPointerManager.ResetPointerIDTracking;
    }

    protected override void OnDeactivated() => validPointerManager.ResetPointerIDTracking();

    protected override void OnRemoved() => Input.FocusLost -= validPointerManager.ResetPointerIDTracking;

    protected override void OnFrame()
    {
        validPointerManager.RecordNewPointerIDs();
        UpdatePointerDeltas();
    }

    protected override void OnLateFrame() => validPointerManager.RemoveOldPointerIDs();

    private static Vector3 RawPosition(int pointerID)
    {
        if (InputHelper.GetTouch(pointerID, out var touch)) return touch.Value.Position.WithZ(0);
        return InputHelper.IsMousePointer(pointerID) ? InputHelper.MousePosition : Vector3.Zero;
    }

    private static Rect ScreenRectOf(AnchoredRect area)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        area.GetWorldCorners(corners);
        var canvas = area.Owner.GetAbove<Canvas>();
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
        {
            var onScreen = canvas?.WorldToScreen(corner) ?? corner.XY;
            (min, max) = (Vector2.Min(min, onScreen), Vector2.Max(max, onScreen));
        }

        return Rect.Between(min, max);
    }

    private void UpdatePointerDeltas()
    {
        for (var i = 0; i < ValidPointerCount; i++)
        {
            var id = validPointerManager.GetPointerIDAt(i);
            var position = RawPosition(id);
            if (IsDown(id))
            {
                lastPointerPositions[id] = position;
                if (pointerDeltaBuffers.TryGetValue(id, out var buffer)) buffer.Clear();
                else pointerDeltaBuffers[id] = new Vector3RollingBuffer(16);
            }
            else if (pointerDeltaBuffers.TryGetValue(id, out var buffer))
            {
                buffer.Add(position - lastPointerPositions[id]);
                lastPointerPositions[id] = position;
            }
        }
    }

    private static bool IsDown(int id) =>
        InputHelper.GetTouch(id, out var touch) ? InputHelper.IsTouchDown(touch.Value) : InputHelper.IsMousePointer(id) && InputHelper.IsMouseDown;
}
