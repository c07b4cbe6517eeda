/*
 * Owns one stone and moves it. OnCreated spawns it inactive and finds its simulator, raycaster and
 * input; activation places and shows it, publishes it in Current and Adderstone and subscribes to
 * the events that switch the tool off, and deactivation undoes this. In each frame either the
 * pointer sets adderstoneTargetPosition and the stone eases towards it, or a replay moves the
 * stone and the target follows. The simulator and raycaster keep their own camera reference, so
 * SetCameras must run after targetCamera changes.
 */
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>
/// The holed stone: switched on, it hangs a little before the camera and follows the pointer that presses on it, tilting
/// as it moves. Opening the inventory or the menu bar, a close-up transition or a scene change put it away.
/// </summary>
public sealed class AdderstoneTool : ToolBehaviour
{
    internal AdderstoneToolSettings settings = null!;
    internal Transform? spawnPoint;
    internal string inventoryPanelIdentifier = MenuBarPanel.InventoryPanelID;
    internal string menuBarPanelIdentifier = "";

    private SceneObject adderstone = null!;
    private AdderstoneSimulator? adderstoneSimulator;
    private AdderstoneRaycaster? adderstoneRaycaster;
    private AdderstoneInput? adderstoneInput;
    private Workbench? workbench;
    private Panel? inventoryPanel;
    private Panel? menuBarPanel;
    private Vector3 adderstoneTargetPosition;
    private Vector3 adderstoneVelocity;

    public static AdderstoneTool? Current { get; private set; }

    public static SceneObject? Adderstone { get; private set; }

    public SceneObject Stone => adderstone;

    /// <summary>Whether the ghost is guiding the stone through an answer.</summary>
    public bool Simulating => adderstoneSimulator?.Simulating == true;

    protected override void OnCreated()
    {
        adderstone = settings.SpawnAdderstone(Owner.Scene!);
        adderstoneSimulator = adderstone.Get<AdderstoneSimulator>();
        adderstoneSimulator?.ToolSettings = settings;
        adderstoneRaycaster = adderstone.Get<AdderstoneRaycaster>();
        adderstoneInput = adderstone.GetAllBelow<AdderstoneInput>(includeInactive: true).FirstOrDefault();
        workbench = Owner.GetAbove<Workbench>();
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        // The spawn point's X and Y are read as screen coordinates; without one the stone starts
        // at the middle of the screen.
        var start = spawnPoint is null ? Screen.Size / 2 : spawnPoint.Position.XY;
        // Position and target are set together and the velocity is cleared, so the stone hangs
        // still instead of drifting on from its last use.
        adderstone.Transform.Position = adderstoneTargetPosition = WorldPositionOf(start);
        adderstoneVelocity = Vector3.Zero;
        adderstone.Active = true;
        Current = this;
        Adderstone = adderstone;
        SetCameras();

        if (workbench is not null) workbench.ActiveItemChanged += OnItemChanged;
        if (Panel.TryGet(inventoryPanelIdentifier, out inventoryPanel)) inventoryPanel.OpenTransitionStarted += SwitchOff;
        if (Panel.TryGet(menuBarPanelIdentifier, out menuBarPanel)) menuBarPanel.OpenTransitionStarted += SwitchOff;
        CloseUpTransition.AnyStarted += SwitchOff;
        SceneLoader.BeforeTransitionStarted += SwitchOff;
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        // The stone is a scene object of its own and may be gone before the tool is.
        if (adderstone.IsAlive) adderstone.Active = false;
        adderstoneSimulator?.StopSimulation();

        // Only the stone in use is forgotten: another stone switched on since keeps its place.
        if (Current == this) Current = null;
        if (Adderstone == adderstone) Adderstone = null;

        if (workbench is not null) workbench.ActiveItemChanged -= OnItemChanged;
        if (inventoryPanel is not null) inventoryPanel.OpenTransitionStarted -= SwitchOff;
        if (menuBarPanel is not null) menuBarPanel.OpenTransitionStarted -= SwitchOff;
        (inventoryPanel, menuBarPanel) = (null, null);
        CloseUpTransition.AnyStarted -= SwitchOff;
        SceneLoader.BeforeTransitionStarted -= SwitchOff;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (targetCamera is null || !IsRunning) return;

        var stone = adderstone.Transform;
        // Taken before the stone moves, because the tilt below is worked out from the screen
        // distance covered in this frame.
        var previousScreenPosition = targetCamera.WorldToScreen(stone.Position).XY;

        // The ghost's replay moves the stone itself.
        if (Simulating)
        {
            // Keeps the target on the stone, which would otherwise be pulled back to its old
            // target when the replay ends.
            adderstoneTargetPosition = stone.Position;
            return;
        }

        // The pointer on the stone must be the one this tool is tracking. When it is not, the
        // target stays and the stone comes to rest there.
        if (adderstoneInput?.PointerId is { } pressing && HoldsPointer
            && PointerInputHandler.ConvertEventDataPointerID(pressing) == pointerID)
        {
            adderstoneTargetPosition = WorldPositionOf(toolInput!.GetPointerPosition(pointerID).XY) + settings.Offset;
        }

        stone.Position = CriticalDamping.Step(stone.Position, adderstoneTargetPosition, ref adderstoneVelocity, settings.PositionSmoothTime, Time.Delta);

        var moved = targetCamera.WorldToScreen(stone.Position).XY - previousScreenPosition;
        // At right angles to the movement on screen: a move of (10, 0) gives the axis (0, -10, 0),
        // so the stone turns about the vertical.
        var axis = new Vector3(moved.Y, -moved.X, 0);
        // A speed of 0.5 units a second at a strength of 20 tilts the stone by 10 degrees.
        var degrees = adderstoneVelocity.Length() * settings.MoveRotationStrength;
        // Without movement on screen the axis has no direction and normalizing it would give NaN,
        // so the stone stands upright.
        stone.Rotation = axis == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(degrees));
    }

    private Vector3 WorldPositionOf(Vector2 screenPosition) => ScreenToWorldUtility.ScreenToNearClipPlane(
        screenPosition,
        Ghostboard.GhostboardActive ? settings.GhostboardDistanceFromNearClipPlane : settings.DistanceFromNearClipPlane,
        targetCamera);

    private void SetCameras()
    {
        adderstoneRaycaster?.Camera = targetCamera;
        adderstoneSimulator?.Camera = targetCamera;
    }

    private void OnItemChanged(ItemUIData? _)
    {
        // The replay must end first, or its tween would overwrite the position set below.
        adderstoneSimulator?.StopSimulation();
        // Read through the old camera before FindCamera can replace it, then mapped back through
        // the new one, so the stone keeps its place on screen.
        var screenPosition = targetCamera?.WorldToScreen(adderstone.Transform.Position).XY;
        FindCamera();
        if (screenPosition is { } kept) adderstone.Transform.Position = adderstoneTargetPosition = WorldPositionOf(kept);
        SetCameras();
    }

    /// <summary>
    /// The overloads differ only in signature, to match the delegates of the events they are
    /// subscribed to.
    /// </summary>
    private void SwitchOff() => Enabled = false;

    private void SwitchOff(float _) => Enabled = false;

    private void SwitchOff(Panel panel, bool playAnimation) => Enabled = false;
}
