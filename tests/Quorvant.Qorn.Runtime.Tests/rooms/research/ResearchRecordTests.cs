/*
 * Pins the JSON of the research room's save records, both as a new game has them and after a
 * restart. Records pairs a type name with the expected text, and Fill sets the same values on the
 * live record, so a change to one needs the same change to the other.
 */
using static Quorvant.Qorn.Tube;

namespace Quorvant.Qorn.Tests;

public sealed class ResearchRecordTests
{
    /// <summary>
    /// Colours are stored as numbers: [4,3,0,1] is Fill's Yellow, White, None, Red. Renumbering
    /// TubeColor would change what these stored values mean.
    /// </summary>
    public static TheoryData<string, string> Records => new()
    {
        { nameof(ResearchHorseshoeSaveData), """{"solved":false,"SliderExtended":true,"HingeAreas":[1,3]}""" },
        { nameof(ResearchLeopardStateSaveData), """{"solved":true,"CurrentRotatableAreaIndex":4}""" },
        { nameof(WitchcraftSaveData), """{"solved":false,"SlotStates":[4,3,0,1]}""" },
    };

    [Fact]
    public void New_research_records_start_as_a_new_game_has_them()
    {
        using var game = Research.Open();

        Assert.Equal("""{"solved":false,"SliderExtended":false,"HingeAreas":[0,0]}""", FieldJson.Write(Stage.Record<ResearchHorseshoeSaveData>()));
        Assert.Equal("""{"solved":false,"CurrentRotatableAreaIndex":-1}""", FieldJson.Write(Stage.Record<ResearchLeopardStateSaveData>()));
        // SlotStates stays null until the rack is first entered and fills it from its default
        // arrangement.
        Assert.Equal("""{"solved":false,"SlotStates":null}""", FieldJson.Write(Stage.Record<WitchcraftSaveData>()));
    }

    [Theory]
    [MemberData(nameof(Records))]
    public void Each_research_record_is_written_with_its_keys_in_order_and_read_back_the_same_after_a_restart(string record, string json)
    {
        using var game = Research.Open();
        Stage.AssertStoredAcrossRestart(game, Fill(record), json);
    }

    private static InteractionElementSaveData Fill(string record)
    {
        switch (record)
        {
            case nameof(ResearchHorseshoeSaveData):
                var horseshoe = Stage.Record<ResearchHorseshoeSaveData>();
                (horseshoe.SliderExtended, horseshoe.HingeAreas) = (true, [1, 3]);
                return horseshoe;
            case nameof(ResearchLeopardStateSaveData):
                var leopard = Stage.Record<ResearchLeopardStateSaveData>();
                (leopard.Solved, leopard.CurrentRotatableAreaIndex) = (true, 4);
                return leopard;
            // Any other name ends here, so a further record needs its own case as well as a row in
            // Records.
            default:
                var rack = Stage.Record<WitchcraftSaveData>();
                rack.SlotStates = [TubeColor.Yellow, TubeColor.White, TubeColor.None, TubeColor.Red];
                return rack;
        }
    }
}
