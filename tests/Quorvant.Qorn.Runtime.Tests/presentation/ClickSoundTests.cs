/*
 * Checks when interface and scene sounds start, how often they play, and whether they outlive
 * their trigger. Each test adds the sound effect system to a scene, triggers a sound through a
 * control, a solved puzzle or an object being enabled, and steps the game so that the request is
 * carried out. Results are read from the pool's playing sources, or by looking up the source of
 * one effect.
 */
using Quorvant.Audio.Sound;
using Quorvant.Qorn.Content;
using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Tests;

public sealed class ClickSoundTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the effect and the pool are not
    /// shared between tests. The effect lasts one second, which keeps earlier playbacks in the pool
    /// while later ones are counted.
    /// </summary>
    private readonly SoundEffect click = AudioStage.Effect(AudioStage.Steady(0.2f, 1));
    private AudioPool pool = null!;

    [Fact]
    public void Controls_play_their_click_once_a_frame_and_a_toggle_on_both_ways()
    {
        var buttons = new List<Button>();
        Toggle toggle = null!;
        using var game = TestGame.With(scene =>
        {
            scene.AddSoundEffects(out pool);
            var ui = scene.Add("UI", new AnchoredRect());
            for (var i = 0; i < 2; i++)
            {
                var pressed = ui.AddChild($"Button{i}", new AnchoredRect());
                buttons.Add(pressed.Add(new Button()));
                pressed.Add(new ButtonClickSound { soundEffect = click });
            }

            var switched = ui.AddChild("Toggle", new AnchoredRect());
            toggle = switched.Add(new Toggle());
            switched.Add(new ToggleClickSound { soundEffect = click });
        });

        // Both buttons use the same effect within one frame, so their two requests merge into one
        // playback.
        buttons[0].Click();
        buttons[1].Click();
        game.Step();
        Assert.Single(pool.PlayingSources);

        // Each change of the toggle gets its own frame; without the step between them the two
        // clicks would merge. The two new playbacks join the button's, which is still sounding, to
        // make three.
        toggle.IsOn = true;
        game.Step();
        toggle.IsOn = false;
        game.Step();
        Assert.Equal(3, pool.PlayingSources.Count);
    }

    [Fact]
    public void The_solved_sound_waits_for_the_end_of_the_next_black_fade_and_plays_once_for_two_solves()
    {
        PuzzleManager manager = null!;
        BlackFade fade = null!;
        using var game = Stage.Start(scene =>
        {
            scene.AddSoundEffects(out pool);
            manager = Stage.Puzzles(scene, ("Puzzle_Crests", typeof(CrestsSaveData), []), ("Puzzle_Strongbox", typeof(StrongboxSaveData), [])).Require<PuzzleManager>();
            fade = Fades.AddBlackFade(scene.Add("Fade", new AnchoredRect()), sortingOrder: 500, fadeOutOnSceneLoad: false);
            scene.Add("Solved").Add(new PuzzleSolvedSound { solvedSound = click, blackFade = fade });
        });

        // Both solves come before any fade, and a full second without one must stay silent.
        manager.ReportPuzzleSolved("Puzzle_Crests", []);
        manager.ReportPuzzleSolved("Puzzle_Strongbox", []);
        game.Pass(1);
        Assert.Empty(pool.PlayingSources);

        fade.AnimateIn(0.1f);
        game.Pass(0.2f);
        fade.AnimateOut(0.1f);
        game.Pass(0.2f);
        Assert.Single(pool.PlayingSources);

        // The second fade ends while the one-second sound from the first is still playing, so a
        // repeat would show up as a second source.
        fade.AnimateOut(0.1f);
        game.Pass(0.2f);
        Assert.Single(pool.PlayingSources);
    }

    [Fact]
    public void Enabling_plays_a_sound_that_outlives_the_object_unless_it_is_to_stop()
    {
        // Both objects begin inactive so that the test itself triggers the enabling. They use
        // different effects because the lookup goes by effect and could not otherwise tell the two
        // apart.
        SceneObject keeps = null!, stops = null!;
        var other = AudioStage.Effect(AudioStage.Steady(0.2f, 1));
        using var game = TestGame.With(scene =>
        {
            scene.AddSoundEffects(out pool);
            keeps = scene.Add(new SceneObject("Keeps") { Active = false });
            keeps.Add(new OnEnableSound { sound = click });
            stops = scene.Add(new SceneObject("Stops") { Active = false });
            stops.Add(new OnEnableSound { sound = other, stopOnDisable = true });
        });

        keeps.Active = stops.Active = true;
        game.Step();
        keeps.Active = stops.Active = false;
        game.Step();

        Assert.True(SfxManager.GetPlayingSource(click)?.IsPlaying);
        Assert.Null(SfxManager.GetPlayingSource(other));
    }
}
