/*
 * Plays a game session from the main menu into the coach and checks which scenes are entered and
 * whether the intro runs on the way. Each test builds its own game, subscribes OnTransition to the
 * static transition event, waits for the menu and clears scenesEntered, so that the list holds
 * just the transitions that follow its own click. The helpers poll the running game through
 * WaitUntil, and Dispose drops the subscription before it ends the game.
 */
using Quorvant.Audio.Sound;
using Quorvant.Qorn.Playtest;
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Content.Tests;

/// <summary>The way from the main menu into the coach: through the intro for a new game, straight in for a saved one.</summary>
public sealed class IntroTests : IDisposable
{
    private const string FirstLine = "Dear clockmender, forgive the delay.";
    private const string LastLine = "But do not dawdle.";

    /// <summary>
    /// Target scenes in the order their transitions start, repeats included, so a second entry into
    /// the coach shows up as an extra item.
    /// </summary>
    private readonly List<string> scenesEntered = [];
    private TestGame game = null!;

    public void Dispose()
    {
        // The event is static, so a handler left on it would outlive this test and go on recording
        // later games' transitions.
        SceneLoader.FromToTransitionStarted -= OnTransition;
        game.Dispose();
    }

    public enum Ending
    {
        Escape,
        Click,
        PlaysToItsEnd,
    }

    [Theory]
    [InlineData(Ending.Escape)]
    [InlineData(Ending.Click)]
    [InlineData(Ending.PlaysToItsEnd)]
    public void A_new_game_plays_the_subtitled_intro_once_and_then_enters_the_coach(Ending ending)
    {
        game = new TestGame(QornGame.Definition);
        SceneLoader.FromToTransitionStarted += OnTransition;
        game.WaitUntil(() => Panel.TryGet<ProfileSelectionScreen>("ProfileSelection", out var screen) && screen.IsOpen && !SceneLoader.IsLoading);
        game.Click("Slot_0").WaitUntil(() => game.Object("NameField").Require<InputField>().IsEditing).Press(Key.Enter);
        WaitForMenu();
        Assert.Equal((true, true), (Playing(Sounds.windHowlingSound), Playing(Sounds.coachDrivingSound)));
        scenesEntered.Clear();

        game.Click("Start").WaitUntil(() => Subtitle == FirstLine, seconds: 10);
        var intro = game.World.Scenes.Find<CutsceneController>()!;
        Assert.True(intro.IsPlaying);
        Assert.True(game.Object("Shot_1").IsActive);
        Assert.False(Playing(Sounds.coachDrivingSound));
        Assert.Empty(scenesEntered);

        var seen = new HashSet<string>();
        switch (ending)
        {
            case Ending.Escape:
                game.Press(Key.Escape).Step();
                break;
            case Ending.Click:
                game.ClickAt(Screen.Size / 2).Step();
                break;
            case Ending.PlaysToItsEnd:
                // The condition doubles as a sampler: each poll notes the subtitle on show, and
                // the first transition ends the wait, so the last line has to appear before the
                // coach is entered.
                game.WaitUntil(() =>
                {
                    seen.Add(Subtitle);
                    return scenesEntered.Count > 0;
                }, seconds: 60);
                Assert.Contains(LastLine, seen);
                break;
        }

        Assert.False(intro.IsPlaying);
        if (ending != Ending.PlaysToItsEnd) Assert.Equal("", Subtitle);
        WaitForCoach();
        // A further stretch of play gives a repeated transition time to show; the list must still
        // hold one entry.
        game.Pass(60);
        Assert.Equal([CoachRoom.Name], scenesEntered);
        Assert.Equal(CoachRoom.Name, game.Room);
    }

    [Fact]
    public void Continuing_a_saved_game_goes_straight_back_to_its_room_without_the_intro()
    {
        game = TestGame.At(CoachRoom.Name);
        SceneLoader.FromToTransitionStarted += OnTransition;
        SceneLoader.LoadScene(new SingleSceneLoadRequest(SceneLoader.MainMenuSceneName));
        WaitForMenu();
        var start = game.World.Scenes.Find<StartGameButtonText>()!;
        Assert.Equal("Continue", start.text.Text);
        Assert.True(game.Object("Background_castle").IsActive);
        Assert.Equal((true, false), (Playing(Sounds.windHowlingSound), Playing(Sounds.coachDrivingSound)));
        scenesEntered.Clear();

        var introPlayed = false;
        var button = (AnchoredRect)start.Owner.Transform;
        game.ClickAt(start.Owner.GetAbove<Canvas>()!.WorldToScreen(button.ToWorldPoint(button.Rect.Center.WithZ(0)))).WaitUntil(() =>
        {
            // Latched with |= at each poll, so an intro seen playing on the way still counts after
            // it has ended.
            introPlayed |= game.World.Scenes.Find<CutsceneController>()?.IsPlaying == true || Subtitle != "";
            return game.Room == CoachRoom.Name && !SceneLoader.IsLoading;
        });

        Assert.False(introPlayed);
        Assert.Equal([CoachRoom.Name], scenesEntered);
    }

    private MainMenuSFX Sounds => game.World.Scenes.Find<MainMenuSFX>()!;

    private static bool Playing(SoundEffect? sound) => sound is not null && SfxManager.GetPlayingSource(sound)?.IsPlaying == true;

    /// <summary>
    /// A missing panel reads as the empty string, the same as a panel with nothing to say.
    /// </summary>
    private string Subtitle => game.World.Scenes.Find<SubtitlePanel>()?.text.Text ?? "";

    private void OnTransition(string? from, string to) => scenesEntered.Add(to);

    /// <summary>
    /// The open flag alone is not enough: the clicks that follow count on a settled panel, finished
    /// loading and enabled input.
    /// </summary>
    private void WaitForMenu() => game.WaitUntil(() =>
        Panel.TryGet<MainMenuPanel>(MainMenuPanel.PanelID, out var menu) && menu.IsOpen && !menu.Transitioning && !SceneLoader.IsLoading && PlayerInputController.InputEnabled);

    private void WaitForCoach() => game.WaitUntil(() => game.Room == CoachRoom.Name && !SceneLoader.IsLoading, seconds: 10);
}
