namespace Quorvant.Qorn;

/// <summary>The rite's valves: where each stands, in the order of the lock's valves, and whether the ingredients they let into the heart have begun to flow.</summary>
public sealed class RiteValvesSaveData : CombinationLockSaveData<RiteValvePosition>
{
    public bool AnimationPlayed;
}
