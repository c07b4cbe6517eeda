using Quorvant.Qorn.Content;

namespace Quorvant.Qorn.Playtest;

// Plays in the rooms of the game: starts in one, goes into close-ups by their hotspots and back by the back arrow.
public sealed partial class TestGame
{
    /// <summary>
    /// The game with a fresh data folder, in the room scene, once it is entered and the screen is clear. A restart
    /// goes on in the room that the save file names.
    /// </summary>
    public static TestGame At(string roomScene, Action<AssetCatalog>? register = null, HeadlessHost? host = null)
    {
        var definition = new GameDefinition(
            catalog =>
            {
                QornGame.Register(catalog);
                register?.Invoke(catalog);
                catalog.AddScene(PlaytestStart.SceneName, scene => scene.Add("Start").Add(new PlaytestStart { room = roomScene }));
            },
            PlaytestStart.SceneName);
        var game = new TestGame(definition, host) { GoesOn = again => again.WaitUntil(IsInRoom, what: "the game to start again") };
        return game.WaitUntil(IsInRoom, what: $"the room {roomScene} to be entered");
    }

    /// <summary>Whether a room is entered and the screen is clear.</summary>
    public static bool InRoom => IsInRoom();

    /// <summary>The room scene that is active.</summary>
    public string Room => World.Scenes.Active?.Name ?? "";

    /// <summary>The view that is open: the room's name for its default view, or a close-up's.</summary>
    public string View => Transition.CurrentSource?.Name ?? "";

    private CloseUpTransition Transition =>
        World.Scenes.Find<CloseUpTransition>() ?? throw new InvalidOperationException("No room is loaded.");

    /// <summary>The object of that name among a view's own, where a name is also used in another view of the room.</summary>
    public SceneObject In(string view, string name) =>
        Object(view).Children.FirstOrDefault(each => each.Name == name)
        ?? throw new InvalidOperationException($"The view {view} has no object named '{name}'.");

    /// <summary>Clicks the middle of a view's hotspot of that name.</summary>
    public TestGame ClickIn(string view, string name) => ClickAt(OnScreen(In(view, name).Require<Shape2D>()));

    /// <summary>Clicks the hotspot of the open view that leads into the close-up, and waits until it is open.</summary>
    public TestGame Enter(string closeUp)
    {
        var trigger = Scenes.FindAll<CloseUpTransitionTrigger>().FirstOrDefault(each => each.Owner.IsActive && each.target.Name == closeUp)
            ?? throw new InvalidOperationException($"No hotspot of the view {View} leads into {closeUp}.");

        ClickAt(OnScreen(trigger.Owner.Require<Shape2D>()));
        return WaitUntil(() => View == closeUp && !Transition.TransitionInProgress, what: $"{closeUp} to open");
    }

    /// <summary>Clicks the back arrow and waits until the view that it leads to is open, in this room or the one it leads back to.</summary>
    public TestGame Back()
    {
        var arrow = Scenes.Find<BackNavigation>()?.button ?? throw new InvalidOperationException("No interface with a back arrow is loaded.");
        if (!arrow.Owner.IsActive) throw new InvalidOperationException($"The back arrow is hidden in the view {View}.");

        var leaving = View;
        ClickAt(OnScreen(arrow.Owner));
        // From a room's default view the arrow may lead into another room, whose loading drops the transition for a while.
        return WaitUntil(
            () => !SceneLoader.IsLoading && Scenes.Find<CloseUpTransition>() is { } transition && transition.CurrentSource?.Name != leaving && !transition.TransitionInProgress,
            what: $"the way back from {leaving}");
    }

    /// <summary>Clicks a door and waits until its room is entered.</summary>
    public TestGame GoThrough(string door, string to)
    {
        Click(door);
        return WaitUntil(() => Room == to && IsInRoom(), what: $"the room {to} to be entered");
    }

    // The camera's push into the room outlasts the fade.
    private static bool IsInRoom() =>
        SceneLoader.IsRoom(Scenes.Active?.Name) && !SceneLoader.IsLoading && Camera.Main is { } camera && !Tweens.IsTweening(camera.Transform);

    private static Vector2 OnScreen(Shape2D shape) => OnScreen(shape.WorldBounds.Center.WithZ(shape.Transform.Position.Z));

    private static Vector2 OnScreen(SceneObject area)
    {
        var rect = (AnchoredRect)area.Transform;
        var canvas = area.GetAbove<Canvas>() ?? throw new InvalidOperationException($"'{area.Name}' is on no canvas.");
        return canvas.WorldToScreen(rect.ToWorldPoint(rect.Rect.Center.WithZ(0)));
    }
}
