/*
 * Runs the settings panel in a staged game, with three volume sliders bound to a real mixer, and
 * checks what a slider move does to the mixer, the label and the stored preferences. Start builds
 * the scene and hands out the mixer, so a test can drive a slider by click or by value and read
 * the result back through Decibels. The sliders pass on moves only between the panel's opening and
 * closing, so the tests open it first. The last test stages a snapping slider of its own.
 */
using Quorvant.Qorn.Playtest;
using Quorvant.Qorn.UI;
using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.Tests;

public sealed class SettingsTests
{
    private static readonly string[] Parameters = ["MusicVolume", "VoiceVolume", "SFXVolume"];

    /// <summary>The main menu's settings with three sliders of 300 wide, named after their parameters, over a mixer at 0 dB.</summary>
    private static TestGame Start(out Mixer mixer, Action? before = null)
    {
        var shared = new Mixer();
        // Each parameter gets its own group, so moving one slider cannot change the level read for
        // another.
        foreach (var name in Parameters) shared.Expose(name, shared.AddGroup(name).Volume);
        mixer = shared;
        return Stage.Start(scene =>
        {
            // Runs before the controllers exist, because a stored volume has to be in the
            // preferences when they are made to reach the mixer.
            before?.Invoke();
            Localization.AddStringTable(Tables.Strings(("PercentSignFormat", "{0}%")));
            var settings = Screens.AddPanel(Screens.Interface(scene), "Settings", new MainMenuSettingsPanel());
            var controllers = Parameters.Select((name, i) =>
            {
                // The centres lie at 80, 0 and -80, so areas 40 high never overlap and a click
                // lands on one slider.
                var area = settings.Owner.AddArea(name, AnchoredRect.Centered(new Vector2(300, 40), new Vector2(0, 80 - 80 * i)));
                area.Add(new Image());
                return area.Add(new VolumeController
                {
                    mixer = shared,
                    parameterName = name,
                    slider = area.Add(new Slider()),
                    valueLabel = area.AddArea("Value").Add(new Label { CatchesPointer = false }),
                });
            }).ToArray();
            (settings.musicVolume, settings.voiceVolume, settings.sfxVolume) = (controllers[0], controllers[1], controllers[2]);
        });
    }

    /// <summary>
    /// NaN for a parameter that is not exposed makes a comparison with a real level fail instead of
    /// passing as 0 dB.
    /// </summary>
    private static float Decibels(Mixer mixer, string parameter) => mixer.TryGetParameter(parameter, out var value) ? value : float.NaN;

    [Fact]
    public void Before_the_first_move_the_slider_shows_the_mixer_and_nothing_is_stored_and_a_move_sets_and_stores_the_volume()
    {
        using var game = Start(out var mixer);
        Assert.True(Panel.TryGet("Settings", out var settings));
        var music = game.Object("MusicVolume");
        Assert.Equal(100, music.Require<Slider>().Value);
        Assert.False(Preferences.Has("AudioSettings.MusicVolume"));

        settings.Open();
        // The click lands on the middle of the slider, hence 50, and waits for the opening
        // transition to end.
        game.WaitUntil(() => !settings.Transitioning).Click("MusicVolume");

        Assert.Equal(50, music.Require<Slider>().Value);
        Assert.Equal(50, Preferences.GetInt("AudioSettings.MusicVolume"));
        // Half volume is 20 * log10(0.5) = -6.02 dB; zero has no finite logarithm, so the theory
        // below expects the floor of -80.
        Assert.Equal(-6.02f, Decibels(mixer, "MusicVolume"), 0.01f);
        Assert.Equal("50%", game.Object("MusicVolume").Find("Value")!.Require<Label>().Text);
    }

    [Theory]
    [InlineData(50, -6.02f)]
    [InlineData(0, -80)]
    public void A_stored_volume_reaches_the_mixer_when_the_settings_are_made(int stored, float decibels)
    {
        using var game = Start(out var mixer, () => Preferences.Set("AudioSettings.VoiceVolume", stored));

        Assert.Equal(decibels, Decibels(mixer, "VoiceVolume"), 0.01f);
        Assert.Equal(stored, game.Object("VoiceVolume").Require<Slider>().Value);
    }

    [Fact]
    public void Settings_opened_twice_stop_listening_when_closed_once()
    {
        using var game = Start(out var mixer);
        Assert.True(Panel.TryGet("Settings", out var settings));

        settings.Open();
        // The second opening must not add a second subscription that one Close would leave behind;
        // then the 20 set below would reach the mixer.
        settings.OpenInstant();
        settings.Close();
        game.WaitUntil(() => !settings.Transitioning);
        game.Object("SFXVolume").Require<Slider>().Value = 20;

        Assert.Equal(0, Decibels(mixer, "SFXVolume"));
        Assert.False(Preferences.Has("AudioSettings.SFXVolume"));
    }

    [Theory]
    [InlineData(0.75f, 2)]
    [InlineData(0.25f, 0)]
    public void A_snapping_slider_glides_to_its_nearest_step_when_let_go_with_halves_going_to_the_even_one(float fraction, float step)
    {
        using var game = Stage.Start(scene =>
        {
            var area = Screens.Interface(scene).AddArea("Quality", AnchoredRect.Centered(new Vector2(300, 40)));
            area.Add(new Image());
            area.Add(new SmoothSliderSnapping { slider = area.Add(new Slider { Range = (0, 2) }) });
        });
        var slider = game.Object("Quality").Require<Slider>();

        // The area is 300 wide and centred on x = 960, so it starts at 810. Over the range 0 to 2,
        // fraction 0.75 gives 1.5, which goes to 2, and 0.25 gives 0.5, which goes to 0.
        game.ClickAt(new Vector2(810 + 300 * fraction, 540));
        // Right after the release the value is still off the step, which tells a glide from a
        // jump.
        Assert.NotEqual(step, slider.Value);

        game.WaitUntil(() => slider.Value == step, seconds: 0.3f);
    }
}
