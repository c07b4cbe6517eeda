/*
 * Pins the JSON text of three garden save records. Records pairs a record's name with the text
 * expected for it, and Fill turns the same name into a record with known values. The test hands
 * both to RecordRoundTrip.Check inside a started game, so a row and its case in Fill have to be
 * changed together.
 */
using static Quorvant.Qorn.CombinationLockDigits;
using static Quorvant.Qorn.FountainCoin;

namespace Quorvant.Qorn.Tests;

public sealed class GardenRecordTests
{
    /// <summary>
    /// The numbers are the enum values behind the names used in Fill: Feather, Apple and Crown are
    /// 3, 1 and 8, while the lock's digits are stored one higher, so 6, 4, 3, 1 becomes 7, 5, 4, 2.
    /// </summary>
    public static TheoryData<string, string> Records => new()
    {
        { nameof(FountainSaveData), """{"solved":true,"SlotStates":[0,3,1,8,0]}""" },
        { nameof(WillOWispSaveData), """{"solved":false,"CurrentInputIndex":2,"RollingCombinationInput":[4,3,1,2],"LastSymbol":3,"LanternLit":true,"LanternHullAreaIndex":3}""" },
        { nameof(RIPCombinationLockSaveData), """{"solved":false,"CurrentSymbols":[7,5,4,2],"PetalPulledCounter":10}""" },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void Each_garden_record_is_written_with_its_keys_in_order_and_read_back_the_same_after_a_restart(string record, string json)
    {
        using var game = Stage.Start(_ => { });

        RecordRoundTrip.Check(game, Fill(record), json);
    }

    private static InteractionElementSaveData Fill(string record)
    {
        switch (record)
        {
            case nameof(FountainSaveData):
                var fountain = Stage.Record<FountainSaveData>();
                (fountain.Solved, fountain.SlotStates) = (true, [CoinType.None, CoinType.Feather, CoinType.Apple, CoinType.Crown, CoinType.None]);
                return fountain;
            case nameof(WillOWispSaveData):
                var court = Stage.Record<WillOWispSaveData>();
                (court.CurrentInputIndex, court.RollingCombinationInput, court.LastSymbol) = (2, [WillOWispLockSymbol.UpperLeft, WillOWispLockSymbol.LowerLeft, WillOWispLockSymbol.LowerRight, WillOWispLockSymbol.UpperRight], WillOWispLockSymbol.LowerLeft);
                (court.LanternLit, court.LanternHullAreaIndex) = (true, 3);
                return court;
            // A name without a case of its own also lands here and would be compared as the
            // grave's record.
            default:
                var grave = Stage.Record<RIPCombinationLockSaveData>();
                (grave.CurrentSymbols, grave.PetalPulledCounter) = ([Six, Four, Three, One], 10);
                return grave;
        }
    }
}
