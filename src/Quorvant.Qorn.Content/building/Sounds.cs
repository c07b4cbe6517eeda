using Quorvant.Audio.Sound;

namespace Quorvant.Qorn.Content;

/// <summary>The game's short sounds as rooms use them: each effect draws from its numbered takes.</summary>
public static class Sounds
{
    /// <summary>
    /// An effect of the takes "sounds/<paramref name="stem"/>_1.ogg" to "_<paramref name="takes"/>.ogg", on the mixer's
    /// group of effects, so that the player's volume for effects reaches it.
    /// </summary>
    public static SoundEffect Effect(AssetScope assets, string stem, int takes) =>
        Takes(assets, stem, $"sounds/{stem}", takes, assets.Get<GameMixer>(GameMixer.Key).Effects);

    /// <summary>
    /// A sound of a room's air from "sounds/ambience/<paramref name="stem"/>_1.ogg" onwards, heard now and then over its
    /// tone wherever the player looks: unpanned, at its own pitch, on the group of the room's tone.
    /// </summary>
    public static SoundEffect Ambient(AssetScope assets, string stem, int takes)
    {
        var effect = Takes(assets, stem, $"sounds/ambience/{stem}", takes, assets.Get<GameMixer>(GameMixer.Key).RoomEffects);
        effect.spatialize = false;
        effect.pitch = new MinMaxRange(1, 1);
        return effect;
    }

    private static SoundEffect Takes(AssetScope assets, string name, string files, int takes, MixerGroup group) => new SoundEffect
    {
        Name = name,
        clips = [.. Enumerable.Range(1, takes).Select(take => assets.Open<SoundClip>($"{files}_{take}.ogg"))],
        group = group,
    }.Initialize();
}
