namespace Quorvant.Qorn.Content;

/// <summary>The coach's puzzle: the carriage clock set to the hour of the invitation.</summary>
public static class CoachPuzzles
{
    public const string InvitationHints = "Hints_Invitation";

    /// <summary>The clock's twelve hour areas and twelve minute areas are numbered clockwise from XII.</summary>
    public const int HourAreas = 12;

    public const int MinuteAreas = 12;

    /// <summary>The tenth month is October, when the letter was written; the long hand points the other way.</summary>
    public const int TargetHour = 10;

    public const int TargetMinute = 4;

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddHints(InvitationHints, "Coach_Invitation_Hint_1", "Coach_Invitation_Hint_2", "Coach_Invitation_Hint_3");
        catalog.Add("PuzzleImage_Invitation", assets => new Sprite(assets.Open<Texture>("pictures/coach/clock.webp")) { Name = "PuzzleImage_Invitation" });
    }
}
