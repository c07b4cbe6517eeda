namespace Quorvant.Qorn;

/// <summary>Where the medallion's lid was left. The medallion is a clue, never solved.</summary>
public sealed class MedallionSaveData : InteractionElementSaveData
{
    public int MedallionLidPosition;

    public bool MedallionLidClosed => MedallionLidPosition == 0;
}
