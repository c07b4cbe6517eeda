/*
 * Fills the curse's record, compares its saved form with exact JSON, and reads it back after a
 * restart, so a renamed or reordered key fails here.
 */
using static Quorvant.Qorn.CombinationLockDigits;

namespace Quorvant.Qorn.Tests;

public sealed class CurseRecordTests
{
    [Fact]
    public void The_curse_record_is_written_with_its_keys_in_order_and_read_back_the_same_after_a_restart()
    {
        // Digits are stored one above their face value here: One to Four become 2 to 5, and a
        // LastSymbol of 3 is Two.
        const string Json = """{"solved":false,"CurrentInputIndex":2,"RollingCombinationInput":[2,3,4,5],"LastSymbol":3,"SolvedSequences":[true,false,true],"HourglassSolved":true,"HourglassInserted":false,"SkullFeedbackViewed":true}""";
        using var game = Curse.Start();
        var record = Curse.Record;
        (record.CurrentInputIndex, record.RollingCombinationInput, record.LastSymbol) = (2, [One, Two, Three, Four], Two);
        (record.SolvedSequences, record.HourglassSolved, record.SkullFeedbackViewed) = ([true, false, true], true, true);

        Stage.AssertStoredAcrossRestart(game, record, Json);
        Assert.False(Curse.Record.ItemInserted);
    }
}
