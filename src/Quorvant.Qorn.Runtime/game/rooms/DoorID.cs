namespace Quorvant.Qorn;

/// <summary>A door's name in the save file, where it is recorded once unlocked.</summary>
public sealed class DoorID
{
    internal string saveKey = null!;

    public bool IsLocked => SaveFile.Current.IsDoorLocked(saveKey);

    public void Unlock() => SaveFile.Current.UnlockDoor(saveKey);
}
