using Quorvant.Audio.Sound;
using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Content.Tests;

public sealed class EntranceSoundTests
{
    [Fact]
    public void From_the_gate_the_hall_s_music_takes_over_at_the_same_beat_over_the_hall_s_own_tone_on_the_room_s_group()
    {
        using var game = Walkthrough.At(Walkthrough.GateOpen);
        var music = game.World.Scenes.Find<MusicSystem>()!;
        SoundSource Playing(string track) => new[] { music.sourceA, music.sourceB }.Single(source => source.Clip?.Name == track);
        game.Pass(3);

        game.GoThrough(GateRoom.Way, to: EntranceRoom.Name);
        game.WaitUntil(() => new[] { music.sourceA, music.sourceB }.Any(source => source.Clip?.Name == "music/entrance.ogg" && source.IsPlaying));
        var (gate, hall) = (Playing("music/gate.ogg"), Playing("music/entrance.ogg"));
        Assert.True(gate is { IsPlaying: true, Volume: > 0 }, "the gate's music fades out under the hall's, rather than before it");
        Assert.True(gate.SamplePosition > 3 * 44100, $"the gate's music had played {gate.SamplePosition} samples");
        Assert.InRange(hall.SamplePosition - gate.SamplePosition, -2048, 2048);

        var tone = game.Object("RoomTone").Require<RoomTone>().source;
        Assert.Equal(("sounds/roomtones/entrance.ogg", "RoomEffects", true), (tone.Clip?.Name, tone.Output?.Name, tone.IsPlaying));
    }

    [Fact]
    public void The_bell_the_locked_doors_and_every_mechanism_of_the_hall_sound_as_they_are_worked_and_the_hall_s_air_now_and_then()
    {
        using var game = Walkthrough.At(Walkthrough.Entrance);
        var ears = game.World.Scenes.Find<AudioPool>()!.Owner.Add(new Ears());

        // What the player does, one after another, and the sounds of the hall that it starts.
        var steps = new List<(Action Act, string[] Sounds)>
        {
            (() => game.ClickIn(EntranceRoom.Name, "bell"), ["bell"]),
        };
        steps.AddRange(EntranceRoom.FarDoors.Select(door => ((Action)(() => game.ClickIn(EntranceRoom.Name, door.Hotspot)), new[] { "door/rattle" })));
        steps.AddRange(
        [
            (() => game.Enter(EntranceRoom.Desk).ClickIn(EntranceRoom.Desk, "bell"), ["bell"]),
            // Let go a little past its digit, a wheel settles back into it.
            (() => game.Back().Enter(EntranceRoom.Fireplace).TurnBy("wheel_0", 7 * 36 + 10), ["strongbox/detent", "strongbox/settle"]),
            (() => game.Turn("wheel_1", 4).Turn("wheel_2", 1).Turn("wheel_3", 6), ["strongbox/door"]),
            // The crest waits for the coat of arms; here it is given as set.
            (() =>
            {
                var heraldry = SaveFile.Current.GetInteractionElementSaveData<HeraldrySaveData>();
                heraldry.CrestUnlocked = heraldry.CrestInserted = true;
                game.Back().Enter(EntranceRoom.Heraldry).ClickIn(EntranceRoom.Heraldry, "dial_0");
            }, ["heraldry/dial"]),
            // The eye lock waits for the mechanical eye from the strongbox; here it is solved by its record.
            (() =>
            {
                game.Back().Enter(EntranceRoom.Portraits).Enter(EntranceRoom.EyeLock);
                SaveFile.Current.GetInteractionElementSaveData<EyeCombinationLockSaveData>().Solved = true;
            }, ["chandelier/descent"]),
            (() => game.Back().Back().WaitUntil(() => game.Object(EntranceRoom.LoweredChandelier).IsActive).Enter(EntranceRoom.Chandelier).ClickIn(EntranceRoom.Chandelier, "wick_2"), ["candle/light"]),
            (() => game.ClickIn(EntranceRoom.Chandelier, "wick_2"), ["candle/snuff"]),
        ]);

        foreach (var (act, sounds) in steps)
        {
            ears.Heard.Clear();
            act();
            bool Heard(string sound) => ears.Heard.Any(heard => heard.File.StartsWith($"sounds/entrance/{sound}_", StringComparison.Ordinal));
            // A solve waits for its celebration, and its sound with it.
            game.WaitUntil(() => sounds.All(Heard), seconds: 15, what: $"{string.Join(" and ", sounds)}, beside {string.Join(", ", ears.Heard)}");
        }

        // The hall's own air, one sound of it a while.
        ears.Heard.Clear();
        game.WaitUntil(() => ears.Heard.Any(heard => heard.File.StartsWith("sounds/ambience/entrance/", StringComparison.Ordinal)), seconds: Ambience.Interval + 1);

        // Effects come under the player's volume for effects; the room's air goes with its tone.
        Assert.All(ears.Everything, heard => Assert.Equal(heard.File.StartsWith("sounds/ambience/", StringComparison.Ordinal) ? "RoomEffects" : "Effects", heard.Group));
    }
}
