namespace Quorvant.Qorn.Content;

/// <summary>
/// What each room lets be heard over its tone now and then, one sound at a time and a while apart. Their player stays
/// with the loading scene, so that it hears of every change of room.
/// </summary>
public static class Ambience
{
    /// <summary>Seconds from one of a room's sounds to the next: enough for each to come as a surprise.</summary>
    public const float Interval = 30;

    /// <summary>Each room, and its sounds: the takes of "sounds/ambience/", the stem and "_1.ogg" onwards.</summary>
    public static readonly (string Room, string[] Sounds)[] Rooms =
    [
        (CoachRoom.Name, ["coach/harness"]),
        (GateRoom.Name, ["gate/gust", "gate/chain", "gate/bell"]),
        (EntranceRoom.Name, ["entrance/log", "entrance/chain", "entrance/door"]),
        (LibraryRoom.Name, ["library/clock", "library/pages", "library/wind"]),
    ];

    public static void AddTo(Scene scene) => scene.Add("Ambience").Add(new AmbientOneShotManager
    {
        oneShotDelayInSeconds = Interval,
        mappings = [.. Rooms.Select(room => new AmbientOneShotMapping(room.Room, [.. room.Sounds.Select(stem => Sounds.Ambient(scene.Assets, stem))]))],
    });
}
