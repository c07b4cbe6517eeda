namespace Quorvant.Qorn;

/// <summary>The step that each dial of a tap-dial lock shows, in the order of the lock's dials.</summary>
public class TapDialLockSaveData : InteractionElementSaveData
{
    public int[]? DialRotationIndices;
}
