namespace Quorvant.Qorn;

/// <summary>The countess's sarcophagus: the rite is done once the mended heart has settled in its place.</summary>
public sealed class RiteSarcophagus : SaveableInteractionElement<RiteSaveData>, ICloseUpStateHandler
{
    [Required]
    internal RiteHeartCureInsertableItemVisuals insertableItemVisuals = null!;

    protected override string logPrefix => "[Rite] ";

    public void OnCloseUpEnter() => insertableItemVisuals.ItemInserted += Solve;

    public void OnCloseUpLeave() => insertableItemVisuals.ItemInserted -= Solve;
}
