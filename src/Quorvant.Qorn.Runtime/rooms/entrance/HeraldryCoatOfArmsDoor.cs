using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>
/// A small door in the coat of arms that swings open as it is dragged round its hinge, once something has unlocked it.
/// Brought within ten degrees of wide open, it stays open for good.
/// </summary>
public sealed class HeraldryCoatOfArmsDoor : ItemInteractionBase
{
    private const float OpenWithin = 10;

    internal Collider? doorCollider;
    internal string saveFileKey = "";
    internal Vector3 rotationAxis = Vector3.UnitY;

    /// <summary>The way a drag must go to open the door, in its parent's space.</summary>
    internal Vector3 inputNormal = Vector3.UnitX;
    internal float maxRotationDegrees = 90;
    internal bool invert;
    internal float arcRadius = 0.5f;
    internal bool unlocked;
    internal float currentAngle;
    internal Vector3 previousPointerPosition;

    /// <summary>The hinge as the door is taken, and the door as it comes to stand open for good.</summary>
    internal SoundEffect? hingeSound;
    internal SoundEffect? openSound;

    /// <summary>Whether the door follows drags; set by the scene's wiring.</summary>
    public bool Unlocked
    {
        get => unlocked;
        set
        {
            unlocked = value;
            doorCollider?.Enabled = value;
        }
    }

    public bool open
    {
        get => SaveFile.current?.ContainsSaveKey(saveFileKey) == true;
        set
        {
            if (value) SaveFile.current?.RecordSaveKey(saveFileKey);
            else SaveFile.current?.RemoveSaveKey(saveFileKey);
        }
    }

    // A locked door must not take the press that would turn the item.
    protected override void OnCreated() => doorCollider?.Enabled = unlocked;

    protected override void OnActivated()
    {
        base.OnActivated();
        if (open) SetAngle(maxRotationDegrees);
    }

    protected override void OnValidPointerDown()
    {
        previousPointerPosition = DoorPointerPosition();
        if (unlocked) hingeSound?.RequestPlay(Transform);
    }

    protected override void OnValidPointerHold()
    {
        if (!unlocked) return;

        var pointer = DoorPointerPosition();
        var moved = pointer - previousPointerPosition;
        var change = moved.Length() * 180 / (arcRadius * MathF.PI);
        if (Vector3.Dot(moved, inputNormal) < 0) change = -change;
        if (invert) change = -change;
        SetAngle(Math.Clamp(currentAngle + change, 0, maxRotationDegrees));
        previousPointerPosition = pointer;
        if (currentAngle < maxRotationDegrees - OpenWithin || open) return;

        open = true;
        openSound?.RequestPlay(Transform);
    }

    private void SetAngle(float angle)
    {
        currentAngle = angle;
        Transform.LocalRotation = Rotations.About(rotationAxis, angle);
    }

    // On the plane through the door's hinge facing the item camera, in the hinge's own space.
    private Vector3 DoorPointerPosition()
    {
        var plane = Transform.Parent ?? Transform;
        return ScreenToWorldUtility.ScreenToLocal(input!.GetPointerPosition(CurrentPointerID).XY, plane, itemCamera ?? ItemSetup.ActiveItemCamera);
    }
}
