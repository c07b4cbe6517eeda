namespace Quorvant.Qorn;

/// <summary>The rite at the countess's sarcophagus: whether the mended heart has been laid in it.</summary>
public sealed class RiteSaveData : InteractionElementSaveData
{
    public bool HeartInserted;
}
