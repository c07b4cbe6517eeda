namespace Quorvant.Qorn.Content;

/// <summary>The gate's puzzle: the porter's knock from the notebook's verse, whose last line is behind the visor.</summary>
public static class GatePuzzles
{
    public const string KnockHints = "Hints_Knock";

    /// <summary>The iron ring, the brass bob twice, the armour, and the ring again.</summary>
    public static readonly KnockSourceID[] KnockSolution =
        [KnockSourceID.DoorLeft, KnockSourceID.DoorRight, KnockSourceID.DoorRight, KnockSourceID.Armor, KnockSourceID.DoorLeft];

    /// <summary>The knocks that the notebook's lines give, before the last line behind the visor.</summary>
    public const int NotebookKnocks = 4;

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddHints(KnockHints, "Gate_Knock_Hint_1", "Gate_Knock_Hint_2", "Gate_Knock_Hint_3");
        catalog.Add("PuzzleImage_Knock", assets => new Sprite(assets.Open<Texture>("pictures/gate/knockers.webp")) { Name = "PuzzleImage_Knock" });
    }
}
