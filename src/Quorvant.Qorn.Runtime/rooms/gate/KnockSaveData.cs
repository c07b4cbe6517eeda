namespace Quorvant.Qorn;

/// <summary>The gate's last knocks, and how far the armour's visor is lifted.</summary>
public sealed class KnockSaveData : SequentialLockSaveData<KnockSourceID>
{
    public int HelmetVisorPosition;
}
