using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn;

/// <summary>Puts the music and the voice-over with its subtitles into the catalog under the keys that the players ask for.</summary>
public static class AudioCatalog
{
    /// <summary>Registers each sound file of "music/" under its path, which is the reference that music requests use.</summary>
    public static void AddMusic(this AssetCatalog catalog)
    {
        foreach (var path in SoundFiles(catalog, "music", "*")) catalog.Add(path, assets => assets.Open<SoundClip>(path));
    }

    /// <summary>
    /// Registers each "voice/{language}/VO_{clip}.ogg" (or .wav) as the clip "VO_{clip}" labelled with its language, and the
    /// language's "SUB_{clip}.json" files as one asset table.
    /// </summary>
    public static void AddVoiceOver(this AssetCatalog catalog, IEnumerable<string> languages)
    {
        foreach (var language in languages)
        {
            var folder = $"voice/{language}";
            foreach (var path in SoundFiles(catalog, folder, "VO_*"))
                catalog.Add(Path.GetFileNameWithoutExtension(path), assets => assets.Open<SoundClip>(path), language);

            var subtitles = catalog.FilesIn(folder, "SUB_*.json");
            if (subtitles.Length == 0) continue;

            catalog.AddAssetTable($"{folder}/subtitles", language, assets =>
            {
                var table = new AssetTableAsset { Name = $"{folder}/subtitles" };
                foreach (var path in subtitles)
                    table.AddNew(Path.GetFileNameWithoutExtension(path), SubtitleAsset.FromJson(assets.Open<TextFile>(path).Text));
                return table;
            });
        }
    }

    private static IEnumerable<string> SoundFiles(AssetCatalog catalog, string folder, string pattern) =>
        catalog.FilesIn(folder, pattern).Where(path => Path.GetExtension(path) is ".ogg" or ".wav");
}
