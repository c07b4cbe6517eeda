namespace Quorvant.Qorn.Content;

/// <summary>
/// The game's one mixer. The player's three volumes sit above the levels that the game itself fades, so that a fade of
/// the music never undoes the player's choice.
/// </summary>
internal sealed class GameMixer
{
    public const string Key = "GameMixer";
    public const string MusicSetting = "MusicSettingVolume";
    public const string VoiceSetting = "VoiceSettingVolume";
    public const string EffectsSetting = "SFXSettingVolume";

    private GameMixer(Mixer mixer)
    {
        Mixer = mixer;
        var musicSetting = mixer.AddGroup("MusicSetting");
        Music = mixer.AddGroup("Music", musicSetting);
        Voice = mixer.AddGroup("Voice");
        var effectsSetting = mixer.AddGroup("EffectsSetting");
        Effects = mixer.AddGroup("Effects", effectsSetting);
        RoomEffects = mixer.AddGroup("RoomEffects", effectsSetting).AddLowpass(800, -80);

        mixer.Expose(MusicSetting, musicSetting.Volume);
        mixer.Expose(VoiceSetting, Voice.Volume);
        mixer.Expose(EffectsSetting, effectsSetting.Volume);
        mixer.Expose(MusicSystem.MusicVolume, Music.Volume);
        mixer.Expose(MusicSystem.RoomSfxVolume, RoomEffects.Volume);
        mixer.Expose(MusicSystem.RoomSfxLowpass, RoomEffects.LowpassAmount!);
    }

    public Mixer Mixer { get; }

    public MixerGroup Music { get; }

    public MixerGroup Voice { get; }

    /// <summary>The interface's and the rooms' one-shots.</summary>
    public MixerGroup Effects { get; }

    /// <summary>The rooms' tones, which the game quietens and muffles behind close-ups and cutscenes.</summary>
    public MixerGroup RoomEffects { get; }

    public static void Register(AssetCatalog catalog) => catalog.Add(Key, _ => new GameMixer(new Mixer { Name = Key }));
}
