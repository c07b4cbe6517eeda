/*
 * Plays cutscenes built from numbered shots and records every callback with the state of the
 * visuals and the black sprite at that moment. Build makes the scene, sets the controller and
 * black fields and wires the journal, after which a test calls Play and lets game time run. The
 * journal then shows the order of events, and the fields show what is left behind.
 */
using Quorvant.Audio.Sound;
using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Tests;

public sealed class CutsceneTests
{
    private readonly List<string> journal = [];
    /// <summary>
    /// Set by Build, so a test has to call that before it touches the controller.
    /// </summary>
    private CutsceneController controller = null!;
    private SpriteRenderer black = null!;

    [Fact]
    public void Shots_play_in_order_between_black_fades()
    {
        using var game = Build(shots: 2);

        // IsPlaying is still true inside the callback, so code run from here cannot take it as a
        // sign that the cutscene is over.
        controller.Play(() => journal.Add($"finished, playing {controller.IsPlaying}"));
        game.WaitUntil(() => !controller.IsPlaying);

        Assert.Equal(
        [
            "started",
            "begin 0, visuals off, black 1",
            "fade out 0, black 0",
            "end 0, visuals off, black 1",
            "begin 1, visuals off, black 1",
            "fade out 1, black 0",
            "end 1, visuals off, black 1",
            "timeline finished",
            "finished, playing True",
        ], journal);
    }

    [Fact]
    public void A_cutscene_without_shots_ends_at_once()
    {
        using var game = Build(shots: 0);

        // With no shots the whole sequence runs inside Play, so the journal is complete before a
        // frame has passed.
        controller.Play(() => journal.Add("finished"));

        Assert.Equal(["started", "timeline finished", "finished"], journal);
        Assert.False(controller.IsPlaying);
    }

    [Fact]
    public void A_skipped_cutscene_reports_its_end_once_and_is_left_black()
    {
        using var game = Build(shots: 2);
        controller.Play(() => journal.Add("finished"));
        // At 0.3 seconds the first shot is still within its 0.5 second fade in, so the skip cuts
        // it off before its fade out and end callbacks.
        game.Pass(0.3f);
        Assert.Contains(Scenes.Objects(), each => each.Name == "Shot0");

        controller.SkipCutscene();
        controller.SkipCutscene();
        // The extra time lets a timeline that was still running write late entries, which the
        // comparison below would catch.
        game.Pass(5);

        Assert.Equal(["started", "begin 0, visuals off, black 1", "timeline finished", "finished"], journal);
        Assert.False(controller.IsPlaying);
        Assert.Equal(1, black.Alpha);
        Assert.DoesNotContain(Scenes.Objects(), each => each.Name.StartsWith("Shot", StringComparison.Ordinal));
    }

    [Fact]
    public void The_outro_lamp_sounds_only_while_its_cutscene_plays_and_not_after_a_skip()
    {
        var swing = AudioStage.Effect(AudioStage.Steady(0.2f, 10));
        OutroCutsceneSfx lamp = null!;
        using var game = Build(shots: 2, scene =>
        {
            scene.AddSoundEffects(out _);
            lamp = controller.Owner.Add(new OutroCutsceneSfx { cutsceneController = controller, lampSwingSound = swing });
        });
        // Asks for the sound, gives it one step to start and looks for a source. Stopping it
        // afterwards keeps one probe from hearing the sound of the one before.
        bool Swings()
        {
            lamp.PlayLampSwing();
            game.Step();
            var heard = SfxManager.GetPlayingSource(swing) is not null;
            SfxManager.Stop(swing);
            return heard;
        }

        Assert.False(Swings());
        controller.Play();
        Assert.True(Swings());
        controller.SkipCutscene();
        Assert.False(Swings());
        // Playing again after a skip checks the natural end as well, where the lamp must also fall
        // silent.
        controller.Play();
        game.WaitUntil(() => !controller.IsPlaying);
        Assert.False(Swings());
    }

    private TestGame Build(int shots, Action<Scene>? more = null) => TestGame.With(scene =>
    {
        black = scene.Add("Black").Add(new SpriteRenderer { Alpha = 1 });
        var cutscene = new Cutscene { blackFade = black };
        for (var i = 0; i < shots; i++)
        {
            // A for loop has one variable for all its rounds, so callbacks capturing i would all
            // report its final value. The copy gives each shot its own number.
            var number = i;
            var visuals = scene.Add(new SceneObject($"Shot{i}") { Active = false });
            string State() => $"visuals {(visuals.Active ? "on" : "off")}, black {black.Alpha}";
            cutscene.shots.Add(new Cutscene.Shot
            {
                Visuals = visuals,
                FadeInDuration = 0.5f,
                FadeOutDuration = 0.25f,
                OnShotBegin = () => journal.Add($"begin {number}, {State()}"),
                OnShotFadeOut = () => journal.Add($"fade out {number}, black {black.Alpha}"),
                OnShotEnd = () => journal.Add($"end {number}, {State()}"),
            });
        }

        controller = scene.Add("Cutscene").Add(new CutsceneController { cutscene = cutscene });
        controller.TimelineStarted += () => journal.Add("started");
        controller.TimelineFinished += () => journal.Add("timeline finished");
        // Runs last because the added parts may need the controller, as the lamp does when it
        // joins the controller's object.
        more?.Invoke(scene);
    });
}
