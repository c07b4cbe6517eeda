/*
 * Plays the change between a room and its close-up on a headless host, from a click or a direct
 * call to the saved result. The test room writes its enter and leave calls to a journal shared
 * with these tests, which add the transition's own events to check the order. A hook on the
 * in-memory file system counts writes or makes them fail. FlowGame.EnterRoom clears the journal
 * after loading, so each test starts its record from a settled room.
 */
using Quorvant.Qorn.Content;

namespace Quorvant.Qorn.Tests;

public sealed class CloseUpTransitionTests
{
    /// <summary>
    /// The screen point whose click opens the close-up while the hall is shown.
    /// </summary>
    private static readonly Vector2 Chest = new(960, 540);

    private readonly HeadlessHost host = new();
    private readonly List<string> journal = TestRoom.Journal;

    /// <summary>
    /// The list belongs to TestRoom and outlives one test instance, so entries of an earlier test
    /// have to go first.
    /// </summary>
    public CloseUpTransitionTests() => journal.Clear();

    /// <summary>
    /// The cast gives the tests the Before hook and the stored bytes.
    /// </summary>
    private MemoryFileSystem Files => (MemoryFileSystem)host.Files;

    [Fact]
    public void A_tap_opens_the_close_up_behind_the_fade_and_saves_once_the_screen_is_black()
    {
        using var game = FlowGame.InMainMenu(host).EnterRoom(FlowGame.Hall);
        SaveFile.Current.MainTutorialCompleted = true;
        var transition = Scenes.Find<CloseUpTransition>()!;
        var fade = transition.blackFade.image;
        var camera = Camera.Main!.Transform;
        var restingCamera = camera.Position;
        var writes = 0;
        // The hook runs ahead of each file operation. Matching by prefix also counts a write that
        // begins under a longer name than the save file's own.
        Files.Before = (operation, name) => writes += operation == FileOperation.BeginWrite && name.StartsWith("0_secret", StringComparison.Ordinal) ? 1 : 0;
        float tapped = 0, midpoint = 0, finished = 0;
        transition.Started += () => journal.Add("started");
        // The number of writes is noted here and again at the end, which places the save between
        // the two: 0 at the midpoint, 1 when finished.
        transition.MidpointReached += () =>
        {
            midpoint = Time.UnscaledNow;
            journal.Add($"midpoint at opacity {fade.Opacity}, input {(PlayerInputController.InputEnabled ? "on" : "off")}, {writes} writes, camera {(camera.Position.Z < restingCamera.Z ? "behind" : "not behind")} its place");
        };
        transition.Finished += () =>
        {
            finished = Time.UnscaledNow;
            journal.Add($"finished with {writes} writes, input {(PlayerInputController.InputEnabled ? "on" : "off")}");
        };
        Assert.False(FlowGame.BackArrowButton.Owner.Active);

        tapped = Time.UnscaledNow;
        host.Input.Click(Chest);
        // No transition is in progress until the click has been handled, so without the check on
        // the journal this wait would end at once.
        game.WaitUntil(() => !transition.TransitionInProgress && journal.Count > 0);

        Assert.Equal(
        [
            "started",
            "leave Room_Hall",
            $"enter {TestRoom.CloseUp}",
            "midpoint at opacity 1, input off, 0 writes, camera behind its place",
            "finished with 1 writes, input on",
        ], journal);
        // Each half must take at least 0.75 seconds, with up to 0.15 seconds of room for whole
        // frames and for the save.
        Assert.InRange(midpoint - tapped, 0.75f, 0.9f);
        Assert.InRange(finished - midpoint, 0.75f, 0.9f);
        Assert.Equal(restingCamera, camera.Position);
        Assert.Equal(TestRoom.CloseUp, SaveFile.Current.CurrentCloseUp);
        game.Step();
        Assert.True(FlowGame.BackArrowButton.Owner.Active);

        journal.Clear();
        host.Input.Click(FlowGame.BackArrow);
        // The write counter runs on from the way in, so the way back reads 1 at its midpoint and 2
        // at its end.
        game.WaitUntil(() => journal.Count > 0 && !transition.TransitionInProgress).Step();

        Assert.Equal(
        [
            "started",
            $"leave {TestRoom.CloseUp}",
            "enter Room_Hall",
            "midpoint at opacity 1, input off, 1 writes, camera not behind its place",
            "finished with 2 writes, input on",
        ], journal);
        Assert.Equal("", SaveFile.Current.CurrentCloseUp);
        Assert.False(FlowGame.BackArrowButton.Owner.Active);
    }

    [Fact]
    public void A_second_request_during_a_transition_and_a_tap_while_a_tool_is_held_change_nothing()
    {
        using var game = FlowGame.InMainMenu(host).EnterRoom(FlowGame.Hall);
        var transition = Scenes.Find<CloseUpTransition>()!;
        // The search takes in inactive objects because the close-up has not been opened yet.
        var closeUp = Scenes.Objects(includeInactive: true).First(each => each.Name == TestRoom.CloseUp);
        var room = Scenes.Active!.Roots.First(each => each.Name == FlowGame.Hall);

        // Both calls come before any frame passes, so the second meets a transition already under
        // way and must leave no entry.
        transition.Forward(closeUp);
        transition.Backward(room);
        game.WaitUntil(() => !transition.TransitionInProgress);
        Assert.Equal(["leave Room_Hall", $"enter {TestRoom.CloseUp}"], journal);

        journal.Clear();
        transition.Backward(room);
        game.WaitUntil(() => !transition.TransitionInProgress);
        ToolBehaviourBase.ActiveTool = Scenes.Active.Roots[0].Add(new HeldTool());
        host.Input.Click(Chest);
        // A full transition takes at most 1.8 seconds by the bounds tested above, so 2 seconds
        // would show one that the click had started.
        game.Pass(2);
        Assert.Equal([$"leave {TestRoom.CloseUp}", "enter Room_Hall"], journal);
    }

    [Fact]
    public void The_room_and_close_up_are_kept_over_a_restart()
    {
        using var game = FlowGame.InMainMenu(host).EnterRoom(FlowGame.Hall);
        SaveFile.Current.MainTutorialCompleted = true;
        Scenes.Find<ItemLoader>()!.LoadDebugItem(GameItems.Notebook, null);
        // The item has to be in the save file before the click, so that the save made by the
        // transition includes it.
        game.WaitUntil(() => SaveFile.Current.IsActiveItem(GameItems.Notebook));
        host.Input.Click(Chest);
        game.WaitUntil(() => !Scenes.Find<CloseUpTransition>()!.TransitionInProgress && journal.Count > 0);

        // The restart drops everything held in memory, so what is found below has come from the
        // host's files.
        game.Restart().Booted();
        journal.Clear();
        ProfileManager.LoadProfileNames();
        Assert.True(ProfileManager.SelectedProfileExists);
        ProfileManager.SelectActiveProfile();
        // The default scene is the cellar on purpose: arriving in the hall shows that the saved
        // room was used instead.
        new SaveFileLoadRequestAsset { defaultScene = new SceneReference(FlowGame.Cellar) }.Load();
        game.WaitUntil(() => !SceneLoader.IsLoading);

        Assert.Equal(FlowGame.Hall, Scenes.Active?.Name);
        Assert.Equal([$"enter {TestRoom.CloseUp}"], journal);
        Assert.True(SaveFile.Current.IsActiveItem(GameItems.Notebook));
        Assert.Equal("Ada", ProfileManager.ActiveProfile?.Name);
    }

    [Fact]
    public void A_saved_close_up_that_the_room_no_longer_has_opens_the_default_view()
    {
        using var game = FlowGame.InMainMenu(host);
        SaveFile.Current.CurrentCloseUp = "CloseUp_Torn_Down";

        // The room is loaded directly because EnterRoom would clear the journal entry that this
        // test reads.
        SceneLoader.LoadScene(new RoomLoadRequest(FlowGame.Hall));
        game.WaitUntil(() => !SceneLoader.IsLoading);

        Assert.Equal(["enter Room_Hall"], journal);
        Assert.Equal("", SaveFile.Current.CurrentCloseUp);
    }

    /// <summary>
    /// The write is stopped at each of its stages: on opening, on finishing and on moving the file
    /// into place. At none of them may the old bytes change.
    /// </summary>
    [Theory]
    [InlineData(FileOperation.BeginWrite)]
    [InlineData(FileOperation.FinishWrite)]
    [InlineData(FileOperation.Move)]
    public void A_failed_write_keeps_the_old_file_and_play_goes_on(FileOperation failing)
    {
        using var game = FlowGame.InMainMenu(host).EnterRoom(FlowGame.Hall);
        SaveFile.Current.MainTutorialCompleted = true;
        var before = Files.Files["0_secret.qorn"];
        var transition = Scenes.Find<CloseUpTransition>()!;
        Files.Before = (operation, name) =>
        {
            // The exception starts inside the save, yet it must surface as a reported error while
            // the transition runs on, clears the fade and gives input back.
            if (operation == failing && name.StartsWith("0_secret", StringComparison.Ordinal)) throw new IOException("The disk is full.");
        };

        host.Input.Click(Chest);
        game.WaitUntil(() => journal.Count > 0 && !transition.TransitionInProgress);
        game.ExpectError("The disk is full.");
        Assert.Equal(before, Files.Files["0_secret.qorn"]);
        Assert.True(PlayerInputController.InputEnabled);
        Assert.Equal(0, transition.blackFade.image.Opacity);

        // The room change also saves, so it meets the same failure and must also end with input
        // enabled.
        game.EnterRoom(FlowGame.Cellar).ExpectError("The disk is full.");
        Assert.True(PlayerInputController.InputEnabled);
        Assert.Equal(before, Files.Files["0_secret.qorn"]);

        Files.Before = null;
        game.EnterRoom(FlowGame.Hall);
        // A fresh SaveFile reads the bytes back, independent of Current. The cellar as previous
        // room shows that progress kept in memory during the failed writes reached the file with
        // the next good one.
        var reread = new SaveFile { SavePath = "0_secret.qorn" };
        Assert.True(reread.Load());
        Assert.Equal((FlowGame.Hall, FlowGame.Cellar), (reread.CurrentRoomScene, reread.PreviousRoomScene));
    }

    /// <summary>
    /// Adds no behaviour, since being the active tool is enough to hold back the tap.
    /// </summary>
    private sealed class HeldTool : ToolBehaviourBase;
}
