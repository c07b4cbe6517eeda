/*
 * Follows SceneLoader through whole changes of scene: the boot, moves between rooms, a return to
 * the menu, a refused request and a scene that fails to load. Each test requests a change, lets
 * the game run until IsLoading is false, and then looks at the loaded scenes, the save and the
 * input state. Where order matters, the loader's static events and a RoomProbe write into one
 * shared journal, so a single comparison proves the sequence across both.
 */
using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Tests;

public sealed class SceneLoaderTests
{
    /// <summary>
    /// The test that enters this room adds it to the catalog itself, with a RoomProbe as its only
    /// content.
    /// </summary>
    private const string ProbedRoom = "Room_Probe";

    private readonly List<string> journal = [];

    [Fact]
    public void The_game_boots_through_the_loading_scene_into_its_starting_scene()
    {
        using var game = new TestGame(FlowGame.Definition());
        // Attached before the game is run on, so the first transition is caught. It has no scene
        // to come from, and the null is written as "nothing".
        SceneLoader.FromToTransitionStarted += (from, to) => journal.Add($"from {from ?? "nothing"} to {to}");

        // Both conditions are needed: the menu can count as loaded while the change is still
        // uncovering it.
        game.WaitUntil(() => SceneLoadingUtility.IsNameLoaded(SceneLoader.MainMenuSceneName) && !SceneLoader.IsLoading);

        Assert.Equal(["from nothing to MainMenu"], journal);
        // The loading scene stays loaded beside the active one, here and in the later tests.
        Assert.Equal([SceneLoader.LoadingSceneName, SceneLoader.MainMenuSceneName], FlowGame.LoadedScenes);
        Assert.Equal(SceneLoader.MainMenuSceneName, Scenes.Active?.Name);
        Assert.Contains("Bootstrap is alive. Development build: True", game.Host.LogSink.Messages);

        // From the first frame on, the log keeps only warnings and errors.
        Assert.DoesNotContain(game.Host.LogSink.Messages, message => message.Contains("Executing request", StringComparison.Ordinal));
        Assert.True(PlayerInputController.InputEnabled);
    }

    [Fact]
    public void A_change_of_scene_covers_unloads_records_loads_waits_for_items_and_uncovers_in_that_order()
    {
        // The probe shares the journal with the event handlers below, which places the creation of
        // the room and the end of its item loading among the loader's own steps.
        using var game = FlowGame.InMainMenu(more: catalog => catalog.AddScene(ProbedRoom, scene => scene.Add("Probe").Add(new RoomProbe(journal))));
        var fade = Scenes.Find<SceneLoader>()!.DefaultTransition;
        // The fade's image is read inside the handlers, so the opacity in the journal is the one
        // at the moment of the event.
        var image = ((BlackFade)fade).image;
        float start = Time.UnscaledNow, covered = 0, itemsDone = 0;
        SceneLoader.RoomSceneLoadRequested += () => journal.Add("room requested");
        SceneLoader.FromToTransitionStarted += (from, to) => journal.Add($"from {from} to {to}");
        SceneLoader.BeforeTransitionStarted += seconds => journal.Add($"covering for {seconds} s");
        SceneLoader.TransitionMidpointReached += () =>
        {
            covered = Time.UnscaledNow;
            journal.Add($"midpoint at opacity {image.Opacity} with {string.Join(",", FlowGame.LoadedScenes)}");
        };
        SceneLoader.RoomEnteredBeforeFade += () =>
        {
            itemsDone = Time.UnscaledNow;
            journal.Add($"entered at opacity {image.Opacity}");
        };

        Assert.True(SceneLoader.LoadScene(new RoomLoadRequest(ProbedRoom)));
        // Input is off as soon as the request is accepted, before any frame has run.
        Assert.False(PlayerInputController.InputEnabled);
        game.WaitUntil(() => !SceneLoader.IsLoading);

        // At the midpoint the menu is still loaded under a fully black screen. By the time the
        // room is created the menu is gone, the interface scene is there and the save already
        // names the new room. The screen stays black until the items have loaded.
        Assert.Equal(
        [
            "room requested",
            "from MainMenu to Room_Probe",
            "covering for 0.75 s",
            "midpoint at opacity 1 with Loading,MainMenu",
            "created Room_Probe in Room_Probe with Loading,UI,Room_Probe",
            "items loaded",
            "entered at opacity 1",
        ], journal);
        Assert.InRange(covered - start, 0.75f, 0.85f);
        // The probe holds the room back for 0.5 seconds, and the loader must wait for it; up to
        // 0.2 seconds more are allowed for loading and whole frames.
        Assert.InRange(itemsDone - covered, RoomProbe.LoadSeconds, RoomProbe.LoadSeconds + 0.2f);
        Assert.Equal(0, image.Opacity);
        Assert.True(PlayerInputController.InputEnabled);
        Assert.Equal(ProbedRoom, Scenes.Active?.Name);
        // Covering and uncovering take 0.75 seconds each and the items 0.5, so the duration cannot
        // be below 2 seconds.
        Assert.InRange(SceneLoader.LastSceneLoadDuration, 2 * 0.75f + RoomProbe.LoadSeconds, 3);
    }

    [Fact]
    public void Rooms_share_the_interface_scene_and_remember_the_room_before()
    {
        using var game = FlowGame.InMainMenu();

        game.EnterRoom(FlowGame.Hall);
        var ui = Scenes.Named(RoomLoadRequest.UISceneName);
        // The menu is not recorded as a room, so the first room has no previous one.
        Assert.Equal((FlowGame.Hall, ""), (SaveFile.Current.CurrentRoomScene, SaveFile.Current.PreviousRoomScene));

        game.EnterRoom(FlowGame.Cellar);
        Assert.Equal([SceneLoader.LoadingSceneName, RoomLoadRequest.UISceneName, FlowGame.Cellar], FlowGame.LoadedScenes);
        // Going from room to room must keep the very same interface scene, not load an equal one;
        // whatever state it holds lasts as long as that instance.
        Assert.Same(ui, Scenes.Named(RoomLoadRequest.UISceneName));
        Assert.Equal((FlowGame.Cellar, FlowGame.Hall), (SaveFile.Current.CurrentRoomScene, SaveFile.Current.PreviousRoomScene));

        Assert.True(SceneLoader.LoadScene(new SingleSceneLoadRequest(SceneLoader.MainMenuSceneName)));
        game.WaitUntil(() => !SceneLoader.IsLoading);
        Assert.Equal([SceneLoader.LoadingSceneName, SceneLoader.MainMenuSceneName], FlowGame.LoadedScenes);

        game.EnterRoom(FlowGame.Hall);
        Assert.Equal([SceneLoader.LoadingSceneName, RoomLoadRequest.UISceneName, FlowGame.Hall], FlowGame.LoadedScenes);
        // The menu is loaded on its own and drops the interface scene, so the next room has to get
        // a new instance.
        Assert.NotSame(ui, Scenes.Named(RoomLoadRequest.UISceneName));

        // The menu is no room, so the room before stays the one left for it.
        Assert.Equal((FlowGame.Hall, FlowGame.Hall), (SaveFile.Current.CurrentRoomScene, SaveFile.Current.PreviousRoomScene));
    }

    [Fact]
    public void A_second_request_during_a_change_is_refused()
    {
        using var game = FlowGame.InMainMenu();

        Assert.True(SceneLoader.LoadScene(new RoomLoadRequest(FlowGame.Hall)));
        // Asked before any frame has run, so the loader must count as busy from the moment the
        // first request is accepted.
        Assert.False(SceneLoader.LoadScene(new RoomLoadRequest(FlowGame.Cellar)));
        game.WaitUntil(() => !SceneLoader.IsLoading);

        Assert.Contains("[SceneLoader] Already loading a scene. Ignoring.", game.Host.LogSink.Messages);
        Assert.Equal(FlowGame.Hall, Scenes.Active?.Name);
    }

    /// <summary>
    /// Covers both kinds of request, since IsRoom picks the type that fits the name.
    /// </summary>
    [Theory]
    [InlineData("Room_Gone")]
    [InlineData("Credits")]
    public void A_scene_that_does_not_load_leads_back_to_the_main_menu(string missing)
    {
        using var game = FlowGame.InMainMenu();
        game.EnterRoom(FlowGame.Hall);
        ILoadRequest request = SceneLoader.IsRoom(missing) ? new RoomLoadRequest(missing) : new SingleSceneLoadRequest(missing);

        // The request is accepted although the scene is missing: the failure only shows during the
        // change, so callers cannot learn of it from the return value.
        Assert.True(SceneLoader.LoadScene(request));
        game.WaitUntil(() => !SceneLoader.IsLoading);

        // Two errors are expected, both naming the scene.
        game.ExpectError($"Could not load '{missing}'").ExpectError($"The scene {missing} could not be loaded");
        // The hall and the interface scene are gone too, so the fallback is a full return to the
        // menu, with the screen uncovered and input back on.
        Assert.Equal([SceneLoader.LoadingSceneName, SceneLoader.MainMenuSceneName], FlowGame.LoadedScenes);
        Assert.True(PlayerInputController.InputEnabled);
        Assert.Equal(0, ((BlackFade)Scenes.Find<SceneLoader>()!.DefaultTransition).image.Opacity);

        // A failed change must not leave the loader busy or its list of scenes wrong, so an
        // ordinary room is entered afterwards.
        game.EnterRoom(FlowGame.Cellar);
        Assert.Equal([SceneLoader.LoadingSceneName, RoomLoadRequest.UISceneName, FlowGame.Cellar], FlowGame.LoadedScenes);
    }
}
