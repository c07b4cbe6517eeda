/*
 * Starts a game without a profile for each test and drives it with clicks, typing and drags, then
 * reads the outcome from labels, the active profile and the mixer. The constructor waits for the
 * profile selection, from which EnterMenu or the test itself goes on to the menu, where
 * OpenSettings finds its button. Two of the tests restart the game to see that what was set comes
 * back.
 */
using Quorvant.Qorn.Playtest;
using Quorvant.Qorn.UI;
using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.Content.Tests;

/// <summary>The real game from an empty data folder, played at the main menu through the pointer and the keyboard.</summary>
public sealed class MainMenuTests : IDisposable
{
    private readonly TestGame game = new(QornGame.Definition);

    /// <summary>
    /// xUnit builds a new instance per test, so each one begins at the profile selection with a
    /// game of its own.
    /// </summary>
    public MainMenuTests() => game.WaitUntil(() => Panel.TryGet<ProfileSelectionScreen>("ProfileSelection", out var screen) && screen.IsOpen && !SceneLoader.IsLoading && PlayerInputController.InputEnabled);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_first_start_asks_for_a_traveller_whose_typed_name_the_menu_then_shows()
    {
        Assert.Equal("An empty seat", Label("Slot_0"));
        // Holds both when the menu panel does not exist yet and when it exists but is closed.
        Assert.False(Panel.TryGet<MainMenuPanel>(MainMenuPanel.PanelID, out var hidden) && hidden.IsOpen);

        game.Click("Slot_0").WaitUntil(() => Field.IsEditing);
        Assert.Equal("Traveller 1", Field.Text);
        game.Type("Ada").Press(Key.Enter);

        WaitForMenu();
        Assert.Equal("Ada", ProfileManager.ActiveProfile?.Name);
        Assert.Equal("Ada", Label("ActiveProfile"));
        Assert.Equal("Begin the journey", Label("Start"));

        game.Restart();
        // No slot is clicked after the restart: the menu has to come up by itself with the profile
        // chosen before.
        WaitForMenu();
        Assert.Equal("Ada", Label("ActiveProfile"));
    }

    [Fact]
    public void The_volume_sliders_set_their_mixer_parameters_and_keep_them_across_a_restart()
    {
        EnterMenu();
        OpenSettings();
        string[] sliders = ["MusicSlider", "VoiceSlider", "EffectsSlider"];
        float[] targets = [0.25f, 0.5f, 0.75f];
        foreach (var (slider, target) in sliders.Zip(targets)) SlideTo(slider, target);

        // Checked only after all three were moved, so a slider that disturbed another's parameter
        // would fail here.
        foreach (var (slider, target) in sliders.Zip(targets)) AssertVolume(slider, target * 100);

        game.Restart();
        WaitForMenu();
        OpenSettings();
        foreach (var (slider, target) in sliders.Zip(targets)) AssertVolume(slider, target * 100);
    }

    [Fact]
    public void The_language_drop_down_puts_the_menu_into_the_chosen_language_at_once()
    {
        EnterMenu();
        OpenSettings();

        game.Click("Language");
        var list = game.Object("List");
        Assert.True(list.Active);
        game.ClickAt(OnScreen(list.Children[3]));

        // Both are awaited, since the language setting by itself does not show that the labels
        // have been rewritten.
        game.WaitUntil(() => LocalizationTableLoader.CurrentLanguage == "de" && Label("SettingsHeading") == "Einstellungen");
        Assert.Equal("Deutsch", Label("Language"));
        Assert.Equal("Die Reise beginnen", Label("Start"));
        Assert.Equal("Musik", Label("MusicLabel"));
        Assert.Equal("100 %", Label("MusicValue"));
    }

    private InputField Field => game.Object("NameField").Require<InputField>();

    private void EnterMenu()
    {
        game.Click("Slot_0").WaitUntil(() => Field.IsEditing).Press(Key.Enter);
        WaitForMenu();
    }

    private void WaitForMenu() => game.WaitUntil(() =>
        Panel.TryGet<MainMenuPanel>(MainMenuPanel.PanelID, out var menu) && menu.IsOpen && !menu.Transitioning && !SceneLoader.IsLoading && PlayerInputController.InputEnabled);

    private void OpenSettings() =>
        game.Click("OpenSettings").WaitUntil(() => Panel.TryGet("Settings", out var settings) && settings.IsOpen && !settings.Transitioning);

    /// <summary>Drags the slider's knob to a fraction of its groove.</summary>
    private void SlideTo(string slider, float fraction)
    {
        var groove = (AnchoredRect)game.Object(slider).Children.First(child => child.Name == "Groove").Transform;
        var canvas = groove.Owner.GetAbove<Canvas>()!;
        var left = canvas.WorldToScreen(groove.ToWorldPoint(new Vector3(groove.Rect.Min.X, groove.Rect.Center.Y, 0)));
        var right = canvas.WorldToScreen(groove.ToWorldPoint(new Vector3(groove.Rect.Max.X, groove.Rect.Center.Y, 0)));
        // The drag begins one pixel inside the groove's right end, so the slider is expected to
        // stand at full when this is called. With a groove from 100 to 300 and a fraction of 0.25,
        // it runs from 299 to 150.
        var knob = game.ScreenPositionOf(slider).WithX(right.X - 1);
        game.DragAlong([knob, Vector2.Lerp(left, right, fraction)]);
    }

    /// <summary>
    /// Takes a percentage from 0 to 100 and compares it with the slider within 1, then its
    /// hundredth, converted to decibels, with the mixer within 0.2; 25 is thus converted from a
    /// linear 0.25.
    /// </summary>
    private void AssertVolume(string sliderName, float percentage)
    {
        var controller = game.World.Scenes.FindAll<VolumeController>().Single(each => each.slider.Owner.Name == sliderName);
        Assert.Equal(percentage, controller.slider.Value, 1f);
        Assert.True(controller.mixer.TryGetParameter(controller.parameterName, out var decibels));
        Assert.Equal(AudioUtil.LinearToDecibel(percentage / 100), decibels, 0.2f);
    }

    /// <summary>
    /// Inactive labels count too, so text can be read from a panel that is hidden at the moment.
    /// </summary>
    private string Label(string name) => game.Object(name).GetBelow<Label>(includeInactive: true)!.Text;

    private static Vector2 OnScreen(SceneObject item)
    {
        var area = (AnchoredRect)item.Transform;
        return item.GetAbove<Canvas>()!.WorldToScreen(area.ToWorldPoint(area.Rect.Center.WithZ(0)));
    }
}
