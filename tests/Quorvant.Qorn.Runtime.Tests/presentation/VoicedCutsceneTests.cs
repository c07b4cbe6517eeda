/*
 * Plays a cutscene of one shot that has a voice line, music and black fades, and checks when it
 * ends and what is left behind. Build makes the scene on a HeadlessHost, so timing has to hold
 * without a sound device, and fills controller and music. Both tests wait for the voice and then
 * either let the shot run out or skip it. The journal records the start event and the end callback
 * in order, so a doubled or missing end shows up as a wrong list.
 */
using Quorvant.Qorn.Playtest;
using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.Tests;

public sealed class VoicedCutsceneTests
{
    private readonly List<string> journal = [];
    private CutsceneController controller = null!;
    private MusicSystem music = null!;

    [Fact]
    public void A_voiced_cutscene_waits_for_its_voice_switches_the_music_and_ends_without_a_sound_device()
    {
        using var game = Build();

        // The time is rounded to whole seconds, so a few frames of loading do not change the
        // expected 5.
        controller.Play(() => journal.Add($"finished at {Time.Now:0}"));
        game.WaitUntil(() => VoiceOverSource.IsPlaying);
        // Checked as soon as the voice is heard: the shot's music must already have been switched
        // by then, not at the end of the shot.
        Assert.Equal("music/theme", music.CurrentMusicReference);
        game.WaitUntil(() => !controller.IsPlaying, seconds: 10);

        // 0.5 s fade in, 1 s delay, 3 s of voice, 0.5 s fade out.
        Assert.Equal(["started", "finished at 5"], journal);
    }

    [Fact]
    public void A_cutscene_skipped_during_its_voice_reports_its_end_once_and_fades_the_voice_out()
    {
        using var game = Build();
        controller.Play(() => journal.Add("finished"));
        game.WaitUntil(() => VoiceOverSource.IsPlaying);

        controller.SkipCutscene();
        game.Pass(0.6f);
        Assert.False(VoiceOverSource.IsPlaying);
        // Five more seconds is longer than the shot had left when it was skipped, so an end
        // reported again by the ordinary course would appear in the journal.
        game.Pass(5);

        Assert.Equal(["started", "finished"], journal);
        Assert.Null(VoiceOverSource.Source!.Clip);
    }

    private TestGame Build()
    {
        var game = new TestGame(new GameDefinition(
            catalog =>
            {
                catalog.Add(LocalizationSettings.Key, _ => new LocalizationSettings());
                catalog.Add("VO_Shot", _ => AudioStage.Steady(0.3f, 3), "en");
                catalog.Add("music/theme", _ => AudioStage.Steady(0.1f, 30));
                catalog.AddScene("Test", scene =>
                {
                    scene.AddTableLoader();
                    scene.AddSoundEffects(out _);
                    var holder = scene.Add("Music");
                    music = holder.Add(new MusicSystem
                    {
                        sourceA = holder.AddChild("A").Add(new SoundSource()),
                        sourceB = holder.AddChild("B").Add(new SoundSource()),
                    });
                    var black = scene.Add("Black").Add(new SpriteRenderer { Alpha = 1 });
                    var cutscene = new Cutscene { blackFade = black, voiceOverPlayer = new VoiceOverPlayer() };
                    cutscene.shots.Add(new Cutscene.Shot
                    {
                        FadeInDuration = 0.5f,
                        FadeOutDuration = 0.5f,
                        VoiceOverKey = "Shot",
                        MusicClip = "music/theme",
                    });
                    controller = scene.Add("Cutscene").Add(new CutsceneController { cutscene = cutscene });
                    // Subscribed while the scene is built, before a test can call Play, so the
                    // start is always the first entry.
                    controller.TimelineStarted += () => journal.Add("started");
                });
            },
            "Test"),
            new HeadlessHost());
        return game.Step().WaitUntil(() => LocalizationTableLoader.InitializationFinished);
    }
}
