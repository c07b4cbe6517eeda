namespace Quorvant.Qorn.Tests;

public sealed class CryptRecordTests
{
    [Fact]
    public void The_bones_record_is_written_with_its_keys_in_order_and_read_back_the_same_after_a_restart()
    {
        using var game = Stage.Start(_ => { });
        var bones = Stage.Record<BonesSaveData>();
        (bones.DialRotationIndices, bones.SkullDiscAreaIndex) = ([10, 9, 0], 2);
        const string json = """{"solved":false,"DialRotationIndices":[10,9,0],"SkullDiscAreaIndex":2}""";
        Assert.Equal(json, FieldJson.Write(bones));
        SaveFile.Current.Save();

        game.Restart();

        Assert.Equal(json, FieldJson.Write(Stage.Record<BonesSaveData>()));
    }
}
