/*
 * Fixes the saved form of the chamber's records: their keys, the order of the keys and the numbers
 * behind their enums. The theory takes a record's type name and its expected text, lets Fill put
 * the matching values into the current save's record, compares what FieldJson writes, then saves,
 * restarts the game and compares once more. The second test does the same for records that nothing
 * has filled. The texts are written by hand, so a row in Records and its case in Fill must be
 * changed together.
 */
using static Quorvant.Qorn.ShadowPuppetHandle.HandlePosition;

namespace Quorvant.Qorn.Tests;

public sealed class ChamberRecordTests
{
    /// <summary>
    /// Enums are written as numbers, so these texts also fix the values of their members: [4,0,5,3]
    /// stands for MidUp, Down, Up, MidDown, and [2,1,5] for Crypt, Chamber, Library. Renumbering a
    /// member would give existing saves another meaning, and fails here.
    /// </summary>
    public static TheoryData<string, string> Records => new()
    {
        { nameof(ShadowSaveData), """{"solved":false,"HandlePositions":[4,0,5,3],"SpiderActive":false}""" },
        { nameof(MedallionSaveData), """{"solved":false,"MedallionLidPosition":2}""" },
        { nameof(CastleTourSaveData), """{"solved":false,"CurrentInputIndex":1,"RollingCombinationInput":[2,1,5],"LastSymbol":1,"CurrentRoom":1,"TraversedRoomsInCorrectOrder":true,"HasSeenSparkAnimation":false}""" },
        { nameof(CastleTourWindowSaveData), """{"solved":false,"ShouldUnlockWindow":true}""" },
        { nameof(StarsCircleSaveData), """{"solved":true,"CurrentSymbols":[1,1,0,-1]}""" },
        { nameof(StarsTelescopeSaveData), """{"solved":false,"TubePositions":[0.5,-1]}""" },
        { nameof(StarChestSaveData), """{"solved":false,"StarPathEnabledStates":[true,false,true],"MainStarPresent":true}""" },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void Each_chamber_record_is_written_with_its_keys_in_order_and_read_back_the_same_after_a_restart(string record, string json)
    {
        using var game = Stage.Start(_ => { });
        var filled = Fill(record);
        Assert.Equal(json, FieldJson.Write(filled));
        SaveFile.Current.Save();

        game.Restart();

        // The record is asked for again by its type, so that the comparison goes through the
        // restarted game's save and not through the object filled above.
        Assert.Equal(json, FieldJson.Write(SaveFile.Current.GetInteractionElementSaveData(filled.GetType())));
    }

    [Fact]
    public void New_records_start_as_a_new_game_has_them()
    {
        using var game = Stage.Start(_ => { });

        // HandlePositions is null until the theatre has supplied its defaults, while the
        // telescope's tubes start as an array that is already there.
        Assert.Equal(
            [
                """{"solved":false,"HandlePositions":null,"SpiderActive":true}""",
                """{"solved":false,"TubePositions":[-1,-1]}""",
                """{"solved":false,"CurrentInputIndex":0,"RollingCombinationInput":null,"LastSymbol":0,"CurrentRoom":0,"TraversedRoomsInCorrectOrder":false,"HasSeenSparkAnimation":false}""",
            ],
            [FieldJson.Write(Stage.Record<ShadowSaveData>()), FieldJson.Write(Stage.Record<StarsTelescopeSaveData>()), FieldJson.Write(Stage.Record<CastleTourSaveData>())]);
        Assert.True(Stage.Record<MedallionSaveData>().MedallionLidClosed);
    }

    /// <summary>
    /// Changes the record held by the current save and returns that same record, so a later Save
    /// stores the values.
    /// </summary>
    private static InteractionElementSaveData Fill(string record)
    {
        switch (record)
        {
            case nameof(ShadowSaveData):
                var shadow = Stage.Record<ShadowSaveData>();
                (shadow.HandlePositions, shadow.SpiderActive) = ([MidUp, Down, Up, MidDown], false);
                return shadow;
            case nameof(MedallionSaveData):
                var medallion = Stage.Record<MedallionSaveData>();
                medallion.MedallionLidPosition = 2;
                return medallion;
            case nameof(CastleTourSaveData):
                var tour = Stage.Record<CastleTourSaveData>();
                (tour.CurrentInputIndex, tour.RollingCombinationInput, tour.LastSymbol) = (1, [CastleTourSymbol.Crypt, CastleTourSymbol.Chamber, CastleTourSymbol.Library], CastleTourSymbol.Chamber);
                (tour.CurrentRoom, tour.TraversedRoomsInCorrectOrder) = (CastleTourSymbol.Chamber, true);
                return tour;
            case nameof(CastleTourWindowSaveData):
                var window = Stage.Record<CastleTourWindowSaveData>();
                window.ShouldUnlockWindow = true;
                return window;
            case nameof(StarsCircleSaveData):
                var circle = Stage.Record<StarsCircleSaveData>();
                (circle.Solved, circle.CurrentSymbols) = (true, [StarsCircleFragmentState.Light, StarsCircleFragmentState.Light, StarsCircleFragmentState.Dark, StarsCircleFragmentState.None]);
                return circle;
            case nameof(StarsTelescopeSaveData):
                var telescope = Stage.Record<StarsTelescopeSaveData>();
                // Only the first tube is moved; the -1 in the expected text is the second tube's
                // starting value.
                telescope.TubePositions![0] = 0.5f;
                return telescope;
            // Takes the star chest and also any name without a case of its own, so a new row in
            // Records needs a case above.
            default:
                var chest = Stage.Record<StarChestSaveData>();
                (chest.StarPathEnabledStates, chest.MainStarPresent) = ([true, false, true], true);
                return chest;
        }
    }
}
