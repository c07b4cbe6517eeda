/*
 * Runs the shipped game's credits and checks their text, their timed scroll and how they return to
 * the main menu. The constructor brings a new game to the loaded credits for each test, and the
 * properties look up the active scene and its scroll view afresh at each use. VerticalPosition
 * falls to 0 at a rate of 1 in fifty seconds, and the expected times are worked out from that.
 */
using Quorvant.Qorn.Playtest;
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Content.Tests;

/// <summary>The real game's credits, loaded from the main menu: their lines, their scrolling and the ways back.</summary>
public sealed class CreditsTests : IDisposable
{
    private const string Credits = "Credits";

    private readonly TestGame game = new(QornGame.Definition);

    public CreditsTests()
    {
        // The game's own start must be over before another scene is asked for.
        game.WaitUntil(() => Panel.TryGet<ProfileSelectionScreen>("ProfileSelection", out var screen) && screen.IsOpen && !SceneLoader.IsLoading);
        SceneLoader.LoadScene(new SingleSceneLoadRequest(Credits));
        // Scroll is looked up only once the credits are the active scene. A range above 0 shows
        // that the lines have been laid out and there is something to scroll.
        game.WaitUntil(() => Scene == Credits && !SceneLoader.IsLoading && Scroll.Range.Y > 0);
    }

    public void Dispose() => game.Dispose();

    private string Scene => game.World.Scenes.Active?.Name ?? "";

    private ScrollView Scroll => game.Object("Scroll").Require<ScrollView>();

    [Fact]
    public void The_credits_name_the_game_its_typefaces_voices_and_libraries_in_order_and_end_with_the_thanks()
    {
        var lines = game.Object("Content").GetAllBelow<Label>().Select(label => label.Text).Where(text => text.Length > 0).ToList();

        Assert.Equal("Castle Qorn", lines[0]);
        Assert.Equal("Thank you for playing", lines[^2]);
        string[] inOrder = ["The game", "Made with", "Typefaces", "EB Garamond · Georg Duffner", "Music", "Played with the MuseScore General soundfont", "Voices", "Libraries", "Jitter2 · MIT"];
        // Lines that are not listed may stand between these, but one that is missing, doubled or
        // out of order fails.
        Assert.Equal(inOrder, lines.Where(inOrder.Contains));
        // A line that starts so is a key shown in place of its text.
        Assert.Equal(0, lines.Count(line => line.StartsWith("Credits_", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_credits_scroll_to_the_end_in_fifty_seconds_then_wait_three_before_the_main_menu()
    {
        var start = Scroll.VerticalPosition;
        game.Pass(25);
        Assert.InRange(start - Scroll.VerticalPosition, 0.49f, 0.51f);

        // From a start of 1 this passes 25.5 seconds, 50.5 in all, so the end was reached half a
        // second ago and the countdown of three is still running.
        game.Pass((start * 50) - 24.5f);
        Assert.Equal(0, Scroll.VerticalPosition);
        Assert.Equal(Credits, Scene);
        Assert.False(SceneLoader.IsLoading);

        game.WaitUntil(() => SceneLoader.IsLoading || Scene != Credits, seconds: 3.5f);
        game.WaitUntil(() => Scene == SceneLoader.MainMenuSceneName && !SceneLoader.IsLoading);
    }

    [Fact]
    public void Holding_the_pointer_stops_the_scroll_and_the_countdown_which_restarts_in_full_on_release()
    {
        game.Pass(10);
        var before = Scroll.VerticalPosition;
        game.Hold("Scroll", 5);
        // The tolerance of 0.005 is a quarter of a second of scrolling, where five seconds would
        // have moved it by 0.1.
        Assert.InRange(Scroll.VerticalPosition, before - 0.005f, before + 0.005f);

        // Ends the scroll and lets half a second of the countdown go by.
        game.Pass((before * 50) + 0.5f);
        Assert.Equal(0, Scroll.VerticalPosition);
        game.Hold("Scroll", 10);
        // Had the countdown only paused, 0.5 + 2.5 seconds would have used up its three. Still
        // being here shows that it began again.
        game.Pass(2.5f);
        Assert.Equal(Credits, Scene);
        Assert.False(SceneLoader.IsLoading);
        game.WaitUntil(() => Scene == SceneLoader.MainMenuSceneName && !SceneLoader.IsLoading, seconds: 10);
    }

    [Fact]
    public void The_back_key_leaves_for_the_main_menu_at_once()
    {
        game.Pass(2).Press(Key.Escape);

        // The load may be under way or already over when the key press returns, and both count as
        // leaving.
        Assert.True(SceneLoader.IsLoading || Scene == SceneLoader.MainMenuSceneName);
        game.WaitUntil(() => Scene == SceneLoader.MainMenuSceneName && !SceneLoader.IsLoading);
    }
}
