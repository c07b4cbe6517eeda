namespace Quorvant.Qorn;

/// <summary>The mechanical eye: which strings are cut, where each lid was left, and the motif its ball shows.</summary>
public sealed class MechanicalEyeSaveData : InteractionElementSaveData
{
    public bool[]? EyeStringBrokenStates;
    public int[]? EyeLidPositions;
    public EyeMotif EyeMotif;
}
