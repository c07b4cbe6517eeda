/*
 * Checks the exact JSON text of the rite records and that it survives a save and a restart. A
 * theory row names a record and its expected text; Fill puts matching values into that record in
 * the current save, and the test compares the text before saving and again after the restart. The
 * second comparison reads from the new SaveFile.Current, so it depends on the Save call before
 * Restart.
 */
using static Quorvant.Qorn.RiteTemperature;
using static Quorvant.Qorn.RiteValvePosition;

namespace Quorvant.Qorn.Tests;

public sealed class SigilRecordTests
{
    /// <summary>
    /// Enum values appear as numbers: the temperatures Sixty, Zero, MinusOneHundredTwenty become
    /// 60, 0, -120, and the valve positions I, II, Center become 2, 3, 1. Key order matters,
    /// because the texts are compared as whole strings.
    /// </summary>
    public static TheoryData<string, string> Records => new()
    {
        { nameof(RiteMachineSaveData), """{"solved":false,"HeartInserted":true,"BloodCollected":true,"HeartFillAnimationComplete":false}""" },
        { nameof(RiteThermometerSaveData), """{"solved":false,"CurrentInputIndex":2,"RollingCombinationInput":[60,0,-120],"LastSymbol":-120,"HotDialState":30,"ColdDialState":-90,"AnimationPlayed":true}""" },
        { nameof(RiteValvesSaveData), """{"solved":true,"CurrentSymbols":[2,3,1],"AnimationPlayed":false}""" },
        { nameof(RiteSaveData), """{"solved":false,"HeartInserted":true}""" },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void Each_rite_record_is_written_with_its_keys_in_order_and_read_back_the_same_after_a_restart(string record, string json)
    {
        using var game = Stage.Start(_ => { });
        var filled = Fill(record);
        Assert.Equal(json, FieldJson.Write(filled));
        SaveFile.Current.Save();

        game.Restart();

        Assert.Equal(json, FieldJson.Write(SaveFile.Current.GetInteractionElementSaveData(filled.GetType())));
    }

    /// <summary>
    /// Keep these values in step with the texts in Records. The default branch serves RiteSaveData,
    /// so a new record needs its own case or it is filled as that one.
    /// </summary>
    private static InteractionElementSaveData Fill(string record)
    {
        switch (record)
        {
            case nameof(RiteMachineSaveData):
                var machine = Stage.Record<RiteMachineSaveData>();
                (machine.HeartInserted, machine.BloodCollected) = (true, true);
                return machine;
            case nameof(RiteThermometerSaveData):
                var thermometer = Stage.Record<RiteThermometerSaveData>();
                (thermometer.CurrentInputIndex, thermometer.RollingCombinationInput, thermometer.LastSymbol) = (2, [Sixty, Zero, MinusOneHundredTwenty], MinusOneHundredTwenty);
                (thermometer.HotDialState, thermometer.ColdDialState, thermometer.AnimationPlayed) = (Thirty, MinusNinety, true);
                return thermometer;
            case nameof(RiteValvesSaveData):
                var valves = Stage.Record<RiteValvesSaveData>();
                (valves.Solved, valves.CurrentSymbols) = (true, [I, II, Center]);
                return valves;
            default:
                var rite = Stage.Record<RiteSaveData>();
                rite.HeartInserted = true;
                return rite;
        }
    }
}
