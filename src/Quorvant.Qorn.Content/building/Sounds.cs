using Quorvant.Audio.Sound;

namespace Quorvant.Qorn.Content;

/// <summary>The game's short sounds as rooms use them: each effect draws from its numbered takes.</summary>
public static class Sounds
{
    /// <summary>
    /// An effect of the takes "sounds/<paramref name="stem"/>_1.ogg" to "_<paramref name="takes"/>.ogg", on the mixer's
    /// group of effects, so that the player's volume for effects reaches it.
    /// </summary>
    public static SoundEffect Effect(AssetScope assets, string stem, int takes) => new SoundEffect
    {
        Name = stem,
        clips = [.. Enumerable.Range(1, takes).Select(take => assets.Open<SoundClip>($"sounds/{stem}_{take}.ogg"))],
        group = assets.Get<GameMixer>(GameMixer.Key).Effects,
    }.Initialize();

    /// <summary>
    /// A sound of a room's air from every take "sounds/ambience/<paramref name="stem"/>_*.ogg", the stem being the room's
    /// folder and the sound's name, heard now and then over its tone wherever the player looks: unpanned, at its own
    /// pitch, on the group of the room's tone. The loading scene holds these for every room, so a game without the files
    /// has them silent.
    /// </summary>
    public static SoundEffect Ambient(AssetScope assets, string stem)
    {
        var cut = stem.LastIndexOf('/');
        var (folder, name) = ($"sounds/ambience/{stem[..cut]}", stem[(cut + 1)..]);
        return new SoundEffect
        {
            Name = stem,
            clips = [.. Catalog.FilesIn(folder, $"{name}_*.ogg").Select(path => (SoundClip?)assets.Open<SoundClip>(path))],
            spatialize = false,
            pitch = new MinMaxRange(1, 1),
            group = assets.Get<GameMixer>(GameMixer.Key).RoomEffects,
        }.Initialize();
    }

    /// <summary>Plays the effect where a control is, each time it comes to rest after it has been moved.</summary>
    public static void WhenSettled(Rotatable control, SoundEffect effect) => control.SnapAnimationFinished += moved =>
    {
        if (moved) effect.RequestPlay(control.Transform);
    };
}
