/*
 * Pins the exact JSON text of the library's save records, because a changed key, order or number
 * would no longer match saves already written. Records pairs a record's type name with its text,
 * Fill puts the matching values into the live record, and Stage compares the two across a restart.
 * The two lists must therefore be changed together.
 */
using static Quorvant.Qorn.HiddenSymbols;

namespace Quorvant.Qorn.Tests;

public sealed class LibraryRecordTests
{
    /// <summary>
    /// Enum values are written as numbers: Plus, Wave and O become 0, 4 and 9, and HideoutID.Door
    /// becomes 5. Reordering either enum would change what a save means.
    /// </summary>
    public static TheoryData<string, string> Records => new()
    {
        { nameof(HiddenSymbolsCombinationLockSaveData), """{"solved":false,"CurrentSymbols":[0,4,9]}""" },
        { nameof(WorldMapSaveData), """{"solved":true,"HandlePositions":[{"x":3,"y":2},{"x":4,"y":0}]}""" },
        { nameof(PoltergeistSaveData), """{"solved":false,"BoxLidPosition":2,"BoxHingePositions":[1,0],"CurrentGhostHideoutID":5,"GhostFreed":true}""" },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void Each_library_record_is_written_with_its_keys_in_order_and_read_back_the_same_after_a_restart(string record, string json)
    {
        using var game = Stage.Start(_ => { });
        Stage.AssertStoredAcrossRestart(game, Fill(record), json);
    }

    [Fact]
    public void A_new_game_has_the_poltergeist_shut_in_his_box()
    {
        using var game = Stage.Start(_ => { });

        // Hideout 4 is the box, and the hinge positions are null rather than zeros in a new
        // record, so readers must allow for null.
        Assert.Equal("""{"solved":false,"BoxLidPosition":0,"BoxHingePositions":null,"CurrentGhostHideoutID":4,"GhostFreed":false}""", FieldJson.Write(Stage.Record<PoltergeistSaveData>()));
    }

    private static InteractionElementSaveData Fill(string record)
    {
        switch (record)
        {
            case nameof(HiddenSymbolsCombinationLockSaveData):
                var rings = Stage.Record<HiddenSymbolsCombinationLockSaveData>();
                rings.CurrentSymbols = [Plus, Wave, O];
                return rings;
            case nameof(WorldMapSaveData):
                var map = Stage.Record<WorldMapSaveData>();
                (map.Solved, map.HandlePositions) = (true, [new GridNode(3, 2), new GridNode(4, 0)]);
                return map;
            // Any name without a case of its own lands here and is filled as the poltergeist's
            // record.
            default:
                var ghost = Stage.Record<PoltergeistSaveData>();
                (ghost.BoxLidPosition, ghost.BoxHingePositions, ghost.CurrentGhostHideoutID, ghost.GhostFreed) = (2, [1, 0], HideoutID.Door, true);
                return ghost;
        }
    }
}
