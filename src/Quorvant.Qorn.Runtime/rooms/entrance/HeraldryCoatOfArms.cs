namespace Quorvant.Qorn;

/// <summary>
/// The coat of arms as an item: bars lie across its crest, and when the last of them has been pulled out the cover
/// falls, the crest counts as freed in the heraldry record, and the item becomes its freed form.
/// </summary>
public sealed class HeraldryCoatOfArms : ChangeableItem
{
    [Required]
    internal HeraldryCoatOfArmsCover cover = null!;
    internal PullableObject[] bars = [];

    private HeraldrySaveData? record;

    private HeraldrySaveData Record => record ??= SaveFile.Current.GetInteractionElementSaveData<HeraldrySaveData>();

    protected override void OnActivated()
    {
        foreach (var bar in bars) bar.Pulled += CheckUnlocked;
        cover.Initialize(!Record.CrestUnlocked);
        CheckUnlocked();
    }

    protected override void OnDeactivated()
    {
        foreach (var bar in bars) bar.Pulled -= CheckUnlocked;
    }

    private void CheckUnlocked()
    {
        if (Record.CrestUnlocked || !Array.TrueForAll(bars, static bar => bar.Open)) return;

        Record.CrestUnlocked = true;
        cover.AnimateFall();
        IsChanged = true;
        OnChange();
    }
}
