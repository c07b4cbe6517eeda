namespace Quorvant.Qorn;

/// <summary>
/// The curse: the hourglass's last digits and the sequences ever entered on it, whether its sand runs, whether it has
/// been set between the statues, and whether the skull's hidden letters have been shown.
/// </summary>
public sealed class CurseSaveData : MultiSequentialLockSaveData<CombinationLockDigits>, IInsertableItemStateProvider
{
    public bool HourglassSolved;
    public bool HourglassInserted;
    public bool SkullFeedbackViewed;

    public bool ItemInserted => HourglassInserted;
}
