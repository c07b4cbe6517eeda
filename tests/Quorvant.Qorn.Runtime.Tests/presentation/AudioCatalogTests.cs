/*
 * Checks that sound and subtitle files in an assets folder are found by language and can be
 * played. The test writes small WAV and JSON files to a temporary folder, registers voice-over and
 * music in the catalog, and plays one line with the language set to French. French has subtitles
 * but no recording, so text and sound have to be resolved separately. Dispose deletes the folder
 * after the test.
 */
using Quorvant.Qorn.Playtest;
using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.Tests;

public sealed class AudioCatalogTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("voice").FullName;

    [Fact]
    public void Voice_files_and_their_subtitle_files_play_in_the_languages_of_their_folders()
    {
        Wave("voice/en/VO_Gate.wav", seconds: 0.5f);
        Wave("voice/de/VO_Gate.wav", seconds: 0.25f);
        Wave("music/theme.wav", seconds: 1);
        Directory.CreateDirectory(Path.Combine(folder, "voice/fr"));
        File.WriteAllText(Path.Combine(folder, "voice/en/SUB_Gate.json"), """{"subtitles": [{"start": 0, "end": 400, "lines": ["The gate", "is shut."]}]}""");
        File.WriteAllText(Path.Combine(folder, "voice/fr/SUB_Gate.json"), """{"subtitles": [{"start": 0, "end": 400, "lines": ["La porte"]}]}""");
        var player = new VoiceOverPlayer { startDelay = 0, playSubtitles = true };
        Component runner = null!;
        var shown = new List<string>();
        using var game = new TestGame(
            new GameDefinition(
                catalog =>
                {
                    catalog.Add(LocalizationSettings.Key, _ => new LocalizationSettings());
                    catalog.AddVoiceOver(["en", "fr", "de"]);
                    catalog.AddMusic();
                    catalog.AddScene("Test", scene =>
                    {
                        scene.AddTableLoader();
                        scene.AddSoundEffects(out _);
                        runner = scene.Add("Runner").Add(new Runner());
                    });
                },
                "Test"),
            new HeadlessHost { AssetsFolder = folder }).Step();
        SubtitlePlayer.SubtitleChanged += text => shown.Add(text);
        LocalizationTableLoader.CurrentLanguage = "fr";
        game.WaitUntil(() => LocalizationTableLoader.InitializationFinished);

        // The player only supplies the routine; the empty Runner component is there to run it.
        var line = runner.StartRoutine(player.Play("Gate", _ => { }));
        game.WaitUntil(() => !line.IsRunning);

        // The half second identifies the English recording, as the German one lasts 0.25 seconds.
        // The voice falls back to English while the subtitle stays French.
        Assert.Equal(0.5f, VoiceOverSource.Source!.Clip!.Length, 0.001f);
        // Distinct folds repeated reports into one, which leaves the French line and then the
        // empty text that clears it.
        Assert.Equal(["La porte", ""], shown.Distinct());
        Assert.True(Catalog.Load<SoundClip>("music/theme.wav").Finish() is { Length: 1 });
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>A 16-bit mono WAV file of a steady level and a given length.</summary>

    private void Wave(string path, float seconds)
    {
        var full = Path.Combine(folder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        var samples = (int)(seconds * 8000);
        using var writer = new BinaryWriter(File.Create(full));
        // The u8 literals write the bare bytes of the tags. The string overload of Write would put
        // a length in front and spoil the header.
        writer.Write("RIFF"u8);
        // The RIFF size counts all that follows this field: 36 bytes of header plus two bytes a
        // sample. Half a second gives 4000 samples and so 8036.
        writer.Write(36 + (samples * 2));
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        // The casts set the width of each field, since BinaryWriter writes four bytes for an int
        // and two for a short.
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(8000);
        writer.Write(16000);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(samples * 2);
        for (var i = 0; i < samples; i++) writer.Write((short)8000);
    }

    private sealed class Runner : Component;
}
