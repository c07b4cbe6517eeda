namespace Quorvant.Qorn;

/// <summary>
/// The poltergeist's chase and his box: how far the box's lid and each hinge stand open (0 is closed), where he hides,
/// and whether he has ever got out of the box. He starts shut in it.
/// </summary>
public sealed class PoltergeistSaveData : InteractionElementSaveData
{
    public int BoxLidPosition;
    public int[]? BoxHingePositions;
    public HideoutID CurrentGhostHideoutID = HideoutID.Box;
    public bool GhostFreed;

    public bool BoxClosed => BoxLidPosition == 0;

    public bool HingesOpen => BoxHingePositions is null || Array.TrueForAll(BoxHingePositions, area => area != 0);

    public bool GhostInBox => CurrentGhostHideoutID == HideoutID.Box;
}
