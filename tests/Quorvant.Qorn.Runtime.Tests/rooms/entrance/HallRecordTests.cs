/*
 * Checks the stored JSON of the hall's five save records, including key names, key order and enum
 * numbers. Records pairs a record type's name with the expected text, Fill sets that record's
 * fields in the running game, and Stage.AssertStoredAcrossRestart compares the two across a
 * restart. A change to a key or an enum value therefore fails here before it makes existing saves
 * unreadable.
 */
using static Quorvant.Qorn.CombinationLockDigits;
using static Quorvant.Qorn.EyeMotif;

namespace Quorvant.Qorn.Tests;

public sealed class HallRecordTests
{
    /// <summary>
    /// Enums are stored as numbers. A digit's number is one above the digit, so One, Nine and Four
    /// give 2, 10 and 5, while AM4 gives 4. Key spelling differs between records, as in
    /// "chandelierState" and "CurrentSymbols", and must stay as it is.
    /// </summary>
    public static TheoryData<string, string> Records => new()
    {
        { nameof(ChandelierSaveData), """{"solved":true,"chandelierState":[false,true,false,true]}""" },
        { nameof(FireplaceLockSaveData), """{"solved":false,"CurrentSymbols":[2,10,5]}""" },
        { nameof(MechanicalEyeSaveData), """{"solved":false,"EyeStringBrokenStates":[true,false],"EyeLidPositions":[0,2],"EyeMotif":4}""" },
        { nameof(EyeCombinationLockSaveData), """{"solved":false,"CurrentSymbols":[2,4,1,3]}""" },
        { nameof(HeraldrySaveData), """{"solved":false,"DialRotationIndices":[1,2,0],"CrestUnlocked":true,"CrestInserted":false}""" },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void Each_hall_record_is_written_with_its_keys_in_order_and_read_back_the_same_after_a_restart(string record, string json)
    {
        using var game = EntranceHall.Start();
        Stage.AssertStoredAcrossRestart(game, Fill(record), json);
    }

    /// <summary>
    /// Needs a started game, since it fills the game's own record and returns that same object.
    /// Fields left unset, such as Solved in four of the cases, show up in the JSON with their
    /// defaults.
    /// </summary>
    private static InteractionElementSaveData Fill(string record)
    {
        switch (record)
        {
            case nameof(ChandelierSaveData):
                var chandelier = Stage.Record<ChandelierSaveData>();
                (chandelier.Solved, chandelier.chandelierState) = (true, [false, true, false, true]);
                return chandelier;
            case nameof(FireplaceLockSaveData):
                var fireplace = Stage.Record<FireplaceLockSaveData>();
                fireplace.CurrentSymbols = [One, Nine, Four];
                return fireplace;
            case nameof(MechanicalEyeSaveData):
                var eye = Stage.Record<MechanicalEyeSaveData>();
                (eye.EyeStringBrokenStates, eye.EyeLidPositions, eye.EyeMotif) = ([true, false], [0, 2], AM4);
                return eye;
            case nameof(EyeCombinationLockSaveData):
                var rings = Stage.Record<EyeCombinationLockSaveData>();
                rings.CurrentSymbols = [AM2, AM4, AM1, AM3];
                return rings;
            // Heraldry is the fallback, so a new row in Records needs its own case above or it
            // would be compared with a heraldry record.
            default:
                var heraldry = Stage.Record<HeraldrySaveData>();
                (heraldry.DialRotationIndices, heraldry.CrestUnlocked) = ([1, 2, 0], true);
                return heraldry;
        }
    }
}
