namespace Quorvant.Qorn;

/// <summary>
/// The nurse's locket. As its lid turns, the letters of her name show one at a time under it, each fading in as the
/// one before fades out, so that only a slow turn can be read; at the lid's stop the last letter stays, the one before
/// it faint. Only where the lid was left is kept.
/// </summary>
public sealed class Medallion : Component
{
    /// <summary>How faint the second last letter stays beside the last once the lid is at its stop.</summary>
    public const float AlphaOfLastLetter = 0.3f;

    /// <summary>Its turn through its range, 0 closed to 1 at its stop, is what spells the name.</summary>
    [Required]
    internal ConstraintRotatableRing lid = null!;
    [Required]
    internal Transform lettersParent = null!;

    private Label[] lettersAscendingValues = [];
    private MedallionSaveData record = null!;

    protected override void OnCreated()
    {
        record = SaveFile.Current.GetInteractionElementSaveData<MedallionSaveData>();

        var letters = lettersParent.Owner.Children;
        lettersAscendingValues = new Label[letters.Count];
        foreach (var letter in letters) lettersAscendingValues[letter.Require<MedallionLetterValues>().letterValue] = letter.Require<Label>();

        lid.InputConfirmed += OnLidConfirmed;
        lid.SetArea(record.MedallionLidPosition, recordInput: false);
    }

    protected override void OnRemoved() => lid.InputConfirmed -= OnLidConfirmed;

    protected override void OnFrame()
    {
        var letters = lettersAscendingValues;
        var count = letters.Length;
        if (count == 0) return;
        foreach (var letter in letters) letter.Opacity = 0;

        var reached = lid.NormalizedCurrentRotation * count;
        if (reached >= count - AlphaOfLastLetter)
        {
            letters[^1].Opacity = 1;
            if (count > 1) letters[^2].Opacity = AlphaOfLastLetter;
        }
        else if (reached > 0)
        {
            var i = (int)reached;
            letters[i].Opacity = reached - i;
            if (i > 0) letters[i - 1].Opacity = 1 - (reached - i);
        }
    }

    private void OnLidConfirmed(int area) => record.MedallionLidPosition = area;
}
