namespace Quorvant.Qorn.Content;

/// <summary>
/// What each room lets be heard over its tone now and then, one sound at a time and a while apart. Their player stays
/// with the loading scene, so that it hears of every change of room.
/// </summary>
public static class Ambience
{
    /// <summary>Seconds from one of a room's sounds to the next: enough for each to come as a surprise.</summary>
    public const float Interval = 30;

    /// <summary>Each room, and its sounds: the files "sounds/ambience/" and the stem, "_1.ogg" onwards, with their takes.</summary>
    public static readonly (string Room, (string Stem, int Takes)[] Sounds)[] Rooms =
    [
        (CoachRoom.Name, [("coach/harness", 2)]),
        (GateRoom.Name, [("gate/gust", 2), ("gate/chain", 2), ("gate/bell", 1)]),
        (EntranceRoom.Name, [("entrance/log", 2), ("entrance/chain", 2), ("entrance/door", 2)]),
    ];

    public static void AddTo(Scene scene) => scene.Add("Ambience").Add(new AmbientOneShotManager
    {
        oneShotDelayInSeconds = Interval,
        mappings = [.. Rooms.Select(room => new AmbientOneShotMapping(room.Room, [.. room.Sounds.Select(sound => Sounds.Ambient(scene.Assets, sound.Stem, sound.Takes))]))],
    });
}
