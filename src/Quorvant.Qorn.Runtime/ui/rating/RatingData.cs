namespace Quorvant.Qorn.UI;

/// <summary>The end rating: the stars earned and the hints they were earned with.</summary>
public sealed class RatingData
{
    public int StarCount { get; set; }

    public int UsedHintCountTotal { get; set; }

    /// <summary>In puzzle order.</summary>
    public List<KeyValuePair<string, int>> UsedHintCountPerPuzzle { get; } = [];
}
