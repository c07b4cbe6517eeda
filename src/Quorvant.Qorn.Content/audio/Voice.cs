using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.Content;

/// <summary>
/// The countess's voice: the spoken lines of every language that has them, with their subtitles in all five, and the
/// one player that speaks them on the voice's mixer group, always with the subtitles shown.
/// </summary>
internal static class Voice
{
    public const string PlayerKey = "VoiceOverPlayer";

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddVoiceOver(new LocalizationSettings().SupportedLanguages);
        catalog.Add(PlayerKey, assets => new VoiceOverPlayer
        {
            Name = PlayerKey,
            mixerGroup = assets.Get<GameMixer>(GameMixer.Key).Voice,
            playSubtitles = true,
        });
    }
}
