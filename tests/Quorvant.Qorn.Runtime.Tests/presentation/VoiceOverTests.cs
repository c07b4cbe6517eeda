/*
 * Covers voice lines and their subtitles: the clip chosen for a language, cues that follow the
 * voice's clock, language changes, stopping, and a room intro that plays its own line. Most tests
 * call Start, which builds a one-scene game with clips and subtitle tables and sets runner, then
 * start player.Play as a routine on that runner. They read the outcome from VoiceOverSource, while
 * Note collects subtitle texts in shown. Start has to come first, because runner is null until the
 * scene has been built.
 */
using Quorvant.Qorn.Playtest;
using Quorvant.RuvoLocalization;
using Quorvant.Subtitles;

namespace Quorvant.Qorn.Tests;

public sealed class VoiceOverTests
{
    /// <summary>
    /// The clips differ in length (3, 4 and, for VO_Other, 2 seconds), so a test can also tell by
    /// Clip.Length which line is loaded.
    /// </summary>
    private readonly SoundClip german = AudioStage.Steady(0.3f, 3);
    private readonly SoundClip english = AudioStage.Steady(0.3f, 4);
    private readonly VoiceOverPlayer player = new() { playSubtitles = true };
    /// <summary>
    /// Holds the voice position at which each text first appeared. Note drops a text equal to the
    /// previous one, so the entries are changes and not frames.
    /// </summary>
    private readonly List<(int Millis, string Text)> shown = [];
    private Component runner = null!;

    [Theory]
    [InlineData("de", true)]
    [InlineData("en", false)]
    [InlineData("fr", false)]
    public void The_voice_is_german_for_german_and_english_for_every_other_language(string language, bool isGerman)
    {
        using var game = Start(language);

        runner.StartRoutine(player.Play("Line", _ => { }));
        game.WaitUntil(() => VoiceOverSource.IsPlaying);

        Assert.Same(isGerman ? german : english, VoiceOverSource.Source!.Clip);
        // Bounds the wait before the voice: the game clock, which also counts the steps made in
        // Start, has to read 1 to 1.1 seconds when the clip is first playing.
        Assert.InRange(Time.Now, 1, 1.1f);
    }

    [Fact]
    public void Subtitles_of_the_language_change_at_their_cues_by_the_voice_clock_and_wait_while_the_voice_is_paused()
    {
        // French has a subtitle table but no clip of its own, so the French text runs over the 4
        // second English voice, which outlasts the last cue at 3000 ms.
        using var game = Start("fr");
        SubtitlePlayer.SubtitleChanged += text => Note(text);

        var routine = runner.StartRoutine(player.Play("Line", _ => { }));
        // 0.7 s lies inside the first cue (500 to 1500 ms). Two seconds of game time would carry a
        // cue clock of its own to 2.7 s, into the second cue, so "Bonjour" still being last shows
        // that the cues wait with the voice.
        game.WaitUntil(() => VoiceOverSource.Time >= 0.7f);
        VoiceOverSource.Source!.Pause();
        game.Pass(2);
        Assert.Equal("Bonjour", shown[^1].Text);
        Assert.InRange(VoiceOverSource.Time, 0.7f, 0.72f);

        VoiceOverSource.Source.Resume();
        game.WaitUntil(() => !routine.IsRunning);

        // Each text is shown from the first frame at its start and cleared at the first frame at its end.
        Assert.Equal(["Bonjour", "", "Au revoir\nà bientôt", ""], Changes());
        // Note cuts the position to whole milliseconds, and the 16 ms window allows a cue to be
        // noticed up to about one frame late, but not early.
        Assert.InRange(shown[0].Millis, 500, 516);
        Assert.InRange(shown[1].Millis, 1500, 1516);
        Assert.InRange(shown[2].Millis, 2000, 2016);
    }

    [Fact]
    public void The_subtitle_test_shows_its_file_on_its_own_label_by_its_own_clip_once()
    {
        var subtitles = new SubtitleAsset();
        subtitles.subtitles.Add(new SubtitleItem { StartTime = 500, EndTime = 1500, Lines = ["Bonjour"] });
        // This cue ends at 4000 ms, a second after the 3 second clip is over, so the final
        // clearing of the label has to come from the end of the clip and not from the cue.
        subtitles.subtitles.Add(new SubtitleItem { StartTime = 2000, EndTime = 4000, Lines = ["Au revoir", "à bientôt"] });
        SoundSource source = null!;
        Label label = null!;
        using var game = TestGame.With(scene =>
        {
            var test = scene.Add("SubtitleTest");
            source = test.Add(new SoundSource { Clip = german, Loop = true });
            label = test.Add(new Label { Text = "as authored" });
            test.Add(new SubtitleTestPlayer { audioSource = source, subtitleSource = subtitles, text = label });
        });
        // Both authored values must be gone before the first sample. A source that still looped
        // would keep the loop below running for ever.
        Assert.Equal(("", false), (label.Text, source.Loop));

        var seen = new List<(string Text, float Seconds)>();
        // Samples before each step, so the first entry is the empty label at the start of the
        // clip. Only changes are stored, each with the clip position where it was first seen.
        while (source.IsPlaying)
        {
            if (seen.Count == 0 || seen[^1].Text != label.Text) seen.Add((label.Text, source.Position));
            game.Step();
        }

        // Gives the player one more frame to notice that the clip has ended. The last clearing is
        // therefore checked on the label itself and is not among the sampled texts.
        game.Step();
        Assert.Equal(["", "Bonjour", "", "Au revoir\nà bientôt"], seen.Select(each => each.Text));
        Assert.InRange(seen[1].Seconds, 0.5f, 0.52f);
        Assert.InRange(seen[3].Seconds, 2, 2.02f);
        Assert.Equal("", label.Text);
    }

    [Fact]
    public void After_a_change_of_language_no_text_of_the_old_one_is_shown()
    {
        using var game = Start("fr");
        SubtitlePlayer.SubtitleChanged += text => Note(text);
        runner.StartRoutine(player.Play("Line", _ => { }));
        game.WaitUntil(() => shown.Count > 0 && shown[^1].Text == "Bonjour");

        // The switch comes while the first French cue is on show. The Italian table uses the same
        // times, so "Ciao" should replace "Bonjour" within that cue.
        LocalizationTableLoader.CurrentLanguage = "it";
        var changed = shown.Count;
        // 2.1 s is past the start of the second cue at 2000 ms, so a leftover French "Au revoir"
        // would have had its chance to appear.
        game.WaitUntil(() => VoiceOverSource.Time >= 2.1f);

        Assert.DoesNotContain(shown.Skip(changed), each => each.Text is "Bonjour" or "Au revoir\nà bientôt");
        Assert.Contains(shown.Skip(changed), each => each.Text == "Ciao");
    }

    [Fact]
    public void Stopping_fades_the_voice_releases_the_clip_and_leaves_a_newer_line_alone()
    {
        using var game = Start("en");
        AssetHandle<IReadOnlyList<SoundClip>>? first = null, second = null;
        runner.StartRoutine(player.Play("Line", handle => first = handle));
        game.WaitUntil(() => VoiceOverSource.IsPlaying);

        runner.StartRoutine(player.Play("Other", handle => second = handle));
        // A length of 2 means that VO_Other has replaced the 4 second English clip. The tables
        // hold only SUB_Line, so this line must report its missing subtitles, and the test has to
        // expect that error.
        game.WaitUntil(() => VoiceOverSource.Source!.Clip?.Length == 2).ExpectError("Unable to play subtitles: SUB_Other");
        // The first handle belongs to a line that has already been replaced: stopping it must
        // release its clip without silencing the newer one.
        player.Stop(first);
        game.Pass(1);
        Assert.False(first!.IsValid);
        Assert.True(VoiceOverSource.IsPlaying);

        player.Stop(second);
        // A quarter of a second in, the volume must be partly down, and 0.55 s after the stop the
        // source must be silent. Together these checks rule out both an abrupt cut and a much
        // longer fade.
        game.Pass(0.25f);
        Assert.InRange(VoiceOverSource.Source!.Volume, 0.05f, 0.95f);
        game.Pass(0.3f);
        Assert.False(VoiceOverSource.IsPlaying);
        Assert.False(second!.IsValid);

        runner.StartRoutine(player.Play("Missing", handle => Assert.Null(handle)));
        // No step is made after StartRoutine, so the invalid location has to be reported during
        // that call.
        Assert.Contains("[Voice Over] Asset location invalid, unable to play: VO_Missing (en).", game.Host.LogSink.Messages);
    }

    [Fact]
    public void A_room_intro_speaks_its_key_and_fades_out_when_its_room_goes()
    {
        var intro = AudioStage.Steady(0.3f, 5);
        // Builds its own game because the scene needs a current save file and a RoomIntro. Nothing
        // here calls Play: the component has to start the line itself, and its key
        // RoomIntro_Gallery leads to the asset VO_RoomIntro_Gallery.
        using var game = new TestGame(new GameDefinition(
            catalog =>
            {
                catalog.Add(LocalizationSettings.Key, _ => new LocalizationSettings());
                catalog.Add("VO_RoomIntro_Gallery", _ => intro, "en");
                catalog.AddScene("Test", scene =>
                {
                    var file = new SaveFile { Name = "Test" };
                    file.Load();
                    SaveFile.Current = file;
                    scene.AddTableLoader();
                    scene.AddSoundEffects(out _);
                    runner = scene.Add("Intro").Add(new RoomIntro { LocalizationKey = "RoomIntro_Gallery", voiceOverPlayer = new VoiceOverPlayer() });
                });
            },
            "Test"));
        game.WaitUntil(() => VoiceOverSource.IsPlaying);
        Assert.Same(intro, VoiceOverSource.Source!.Clip);

        // The clip lasts 5 seconds, so silence 0.6 s after the owner is destroyed comes from the
        // fade and not from the line running out.
        runner.Owner.Destroy();
        game.Pass(0.6f);
        Assert.False(VoiceOverSource.IsPlaying);
    }

    /// <summary>
    /// Stamps a text with the position of the voice rather than game time, so time spent paused
    /// does not count. A repeated text keeps the stamp of its first showing.
    /// </summary>
    private void Note(string text)
    {
        var millis = (int)(VoiceOverSource.Time * 1000);
        if (shown.Count == 0 || shown[^1].Text != text) shown.Add((millis, text));
    }

    private string[] Changes() => [.. shown.Select(each => each.Text)];

    private TestGame Start(string language)
    {
        var game = new TestGame(new GameDefinition(
            catalog =>
            {
                catalog.Add(LocalizationSettings.Key, _ => new LocalizationSettings());
                catalog.Add("VO_Line", _ => german, "de");
                catalog.Add("VO_Line", _ => english, "en");
                catalog.Add("VO_Other", _ => AudioStage.Steady(0.3f, 2), "en");
                Subtitles(catalog, "fr", (500, 1500, ["Bonjour"]), (2000, 3000, ["Au revoir", "à bientôt"]));
                Subtitles(catalog, "it", (500, 1500, ["Ciao"]), (2000, 3000, ["Arrivederci"]));
                Subtitles(catalog, "en", (500, 1500, ["Hello"]));
                Subtitles(catalog, "de", (500, 1500, ["Hallo"]));
                catalog.AddScene("Test", scene =>
                {
                    scene.AddTableLoader();
                    scene.AddSoundEffects(out _);
                    runner = scene.Add("Runner").Add(new SubtitleTestRunner());
                });
            },
            "Test")).Step();
        // Set after the first step and before the wait. The wait checks the language as well as
        // the finished flag, so a test never begins with tables of another language.
        LocalizationTableLoader.CurrentLanguage = language;
        return game.WaitUntil(() => LocalizationTableLoader.InitializationFinished && LocalizationTableLoader.CurrentLanguage == language).Step();
    }

    /// <summary>
    /// Registers one table per language holding a single entry, SUB_Line, with times in
    /// milliseconds. A line with any other key therefore has no subtitles.
    /// </summary>
    private static void Subtitles(AssetCatalog catalog, string language, params (int Start, int End, string[] Lines)[] items) =>
        catalog.AddAssetTable($"subtitles-{language}", language, _ =>
        {
            var asset = new SubtitleAsset();
            foreach (var (start, end, lines) in items) asset.subtitles.Add(new SubtitleItem { StartTime = start, EndTime = end, Lines = [.. lines] });
            var table = new AssetTableAsset { Name = $"subtitles-{language}" };
            table.AddNew("SUB_Line", asset);
            return table;
        });

    private sealed class SubtitleTestRunner : Component;
}
