/*
 * Checks the stored JSON of the two crypt records by filling each with known values and passing
 * it, with the expected text, to RecordRoundTrip.
 */
namespace Quorvant.Qorn.Tests;

public sealed class CryptRecordTests
{
    /// <summary>
    /// The values here and in Fill are kept in step by hand; solved is not set there, so it is
    /// expected as false.
    /// </summary>
    public static TheoryData<string, string> Records => new()
    {
        { nameof(BonesSaveData), """{"solved":false,"DialRotationIndices":[10,9,0],"SkullDiscAreaIndex":2}""" },
        { nameof(SarcophagusSaveData), """{"solved":false,"SpecialShardPresent":true,"SlotContents":[2,-1,0],"ShardClampPositions":[3,3],"SpecialShardGhostAnimationPlayed":true}""" },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void Each_crypt_record_is_written_with_its_keys_in_order_and_read_back_the_same_after_a_restart(string record, string json)
    {
        // The scene is left empty, so no mechanism is there to alter the record.
        using var game = Stage.Start(_ => { });

        RecordRoundTrip.Check(game, Fill(record), json);
    }

    private static InteractionElementSaveData Fill(string record)
    {
        // Any name but the bones' falls through to the sarcophagus, so a further record needs a
        // branch of its own.
        if (record == nameof(BonesSaveData))
        {
            var bones = Stage.Record<BonesSaveData>();
            (bones.DialRotationIndices, bones.SkullDiscAreaIndex) = ([10, 9, 0], 2);
            return bones;
        }

        var window = Stage.Record<SarcophagusSaveData>();
        (window.SpecialShardPresent, window.SlotContents, window.ShardClampPositions, window.SpecialShardGhostAnimationPlayed) = (true, [2, -1, 0], [3, 3], true);
        return window;
    }
}
