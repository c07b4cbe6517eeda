using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Tests;

/// <summary>A record's stored form: its JSON keys in order, and the same JSON read back after a save and a restart.</summary>
internal static class RecordRoundTrip
{
    public static void Check(TestGame game, InteractionElementSaveData filled, string json)
    {
        Assert.Equal(json, FieldJson.Write(filled));
        SaveFile.Current.Save();

        game.Restart();

        Assert.Equal(json, FieldJson.Write(SaveFile.Current.GetInteractionElementSaveData(filled.GetType())));
    }
}
