/*
 * Drives the ending through the save data: marking the fountain record solved takes the backup,
 * and marking the chandelier record solved starts the awakening, which leads to the ending room.
 * InLastRoom boots the game with both rooms and subscribes to the ending, while the room builders
 * add the journal entries for the backup and the outro. Tests compare that journal with the bytes
 * in the in-memory folder. Records are read on a game step, so a change to Solved needs a step
 * before its effect can be checked.
 */
using Quorvant.Audio.Sound;
using Quorvant.Qorn.Playtest;
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tests;

/// <summary>
/// The game's end, from the backup point through the final solve, the ending room and its outro to the rating and the
/// credits, in two small rooms: the last puzzle room and the ending room, whose default view holds the outro.
/// </summary>
public sealed class EndingTests
{
    private const string LastRoom = "Room_Last";
    private const string EndingRoom = "Room_End";
    /// <summary>
    /// Neither this name nor the backup's is a prefix of the other, so a StartsWith test can make
    /// one fail and leave the other alone.
    /// </summary>
    private const string Save = "0_secret.qorn";
    private const string Backup = "0_secret-rite.qorn";
    private const float AwakeningSeconds = 2;
    private const string Awaken = "Awaken";
    private const string FinalPuzzle = "Puzzle_Rite";
    private const string FinalHints = "Hints_Rite";

    private readonly HeadlessHost host = new();
    private readonly SoundEffect awakeningSound = AudioStage.Effect(AudioStage.Steady(0.2f, 3));
    /// <summary>
    /// Kept apart from TestRoom.Journal, which FlowGame.EnterRoom clears on every room change.
    /// </summary>
    private readonly List<string> journal = [];

    private MemoryFileSystem Folder => (MemoryFileSystem)host.Files;

    private static RatingPanel Rating => Panel.TryGet<RatingPanel>("Rating", out var panel) ? panel : throw new InvalidOperationException("No rating.");

    /// <summary>
    /// Looked up on each use and null until the ending room is loaded, which is why waits test it
    /// with a pattern that accepts null.
    /// </summary>
    private static CutsceneController Outro => Scenes.Find<CutsceneController>()!;

    [Fact]
    public void The_ending_runs_from_the_backup_point_to_the_credits_in_order_and_leaves_the_profile_at_the_backup()
    {
        using var game = InLastRoom();
        // One step after the solve, the save and its backup hold the same bytes. Everything
        // changed from here on must be undone by the ending.
        Record<FountainSaveData>().Solved = true;
        game.Step();
        var backup = Folder.Files[Backup];
        Assert.Equal(backup, Folder.Files[Save]);
        Assert.Equal("Ada", Restored(backup).BackupName);

        // The new name and the two hints come after the backup, so finding the old name and no
        // hints later proves that the backup was restored.
        ProfileManager.RenameActiveProfile("Ada at the end");
        SaveFile.Current.SetUsedHintCount(FinalPuzzle, 2);
        Record<ChandelierSaveData>().Solved = true;
        game.Step();
        Assert.Equal(Awaken, game.Object("Countess").Require<Animator>().CurrentState);
        Assert.NotNull(SfxManager.GetPlayingSource(awakeningSound));
        Assert.False(PlayerInputController.InputEnabled);
        Assert.False(MenuBar.BlocksPointer);

        // At 1.9 of 2 seconds the ending must not have been reached. The wait that follows allows
        // 0.3 seconds for it.
        game.Pass(AwakeningSeconds - 0.1f);
        Assert.Equal(["backup taken"], journal);
        game.WaitUntil(() => journal.Count > 1, seconds: 0.3f);
        Assert.True(SceneLoader.IsLoading);
        game.WaitUntil(() => Outro is { IsPlaying: true });
        HearTheRating();
        Assert.Equal((0f, false), (MenuBar.Opacity, PlayerInputController.InputEnabled));

        game.WaitUntil(() => Rating.IsOpen && !Rating.Transitioning);
        Assert.True(PlayerInputController.InputEnabled);
        Assert.Equal(backup, Folder.Files[Save]);
        Assert.False(Record<ChandelierSaveData>().Solved);
        Assert.Equal("Ada", ProfileManager.ActiveProfile!.Name);

        // The rating is the whole run's, taken before the progress goes back.
        Assert.Equal((2, 1), (Rating.ViewModel!.UsedHintCountTotal, Rating.ViewModel.StarCount));
        // The restored progress is older than the two hints, while the rating's view model keeps
        // the count it took earlier.
        Assert.Equal(0, SaveFile.Current.UsedHintCount(FinalPuzzle));
        // The outro plays in the ending room, yet the save file already stands in the last room as
        // the rating opens, so the restore comes before this handler.
        Assert.Equal(["backup taken", "ending reached", "outro started", "outro finished", $"rating opening in {LastRoom}"], journal);

        // Closing the rating is what leads on to the credits.
        Rating.Close();
        game.WaitUntil(() => SceneLoadingUtility.IsNameLoaded(OutroCutscene.CreditsSceneName) && !SceneLoader.IsLoading);
        Assert.Equal(LastRoom, Restored(Folder.Files[Save]).CurrentRoomScene);

        // The next ending goes back to the same point.
        Assert.Equal(backup, Folder.Files[Backup]);
    }

    [Fact]
    public void A_skipped_outro_reports_its_end_once_and_the_rating_restores_the_backup_once()
    {
        using var game = InLastRoom();
        Record<FountainSaveData>().Solved = true;
        game.Step();
        Record<ChandelierSaveData>().Solved = true;
        // The first fade takes 1 second, so the skip falls in the middle of it.
        game.WaitUntil(() => Outro is { IsPlaying: true }).Pass(0.3f);
        HearTheRating();

        // The second press comes after the outro has been skipped and must not report another end.
        game.Press(Key.Escape).Press(Key.Escape).Pass(3);
        Assert.True(Rating.IsOpen);
        Rating.CloseInstant();
        // This mark is set after the first restore. Opening the rating again must leave it in
        // place, because a second restore would replace it with the backup's value.
        SaveFile.Current.CurrentCloseUp = "After the rating";
        Rating.OpenInstant();
        game.WaitUntil(() => SceneLoadingUtility.IsNameLoaded(OutroCutscene.CreditsSceneName) && !SceneLoader.IsLoading);

        Assert.Equal(["backup taken", "ending reached", "outro started", "outro finished", $"rating opening in {LastRoom}", $"rating opening in {LastRoom}"], journal);
        Assert.Equal("After the rating", SaveFile.Current.CurrentCloseUp);
        Assert.True(PlayerInputController.InputEnabled);
    }

    /// <summary>A full disk, once the backup is to be taken or once the ending begins, costs neither the old file nor the game.</summary>
    [Theory]
    [InlineData(Backup, EndingRoom)]
    [InlineData(Save, LastRoom)]
    public void A_failed_write_in_the_ending_keeps_the_old_file_and_play_reaches_the_credits(string failing, string roomAtTheRating)
    {
        using var game = InLastRoom();
        // A local function, because the moment the disk fills up differs between the two cases and
        // decides what each one tests.
        void FillTheDisk() => Folder.Before = (operation, name) =>
        {
            if (operation == FileOperation.BeginWrite && name.StartsWith(failing, StringComparison.Ordinal)) throw new IOException("The disk is full.");
        };
        // Filled before the solve, so no backup can be written and the ending has nothing to go
        // back to.
        if (failing == Backup) FillTheDisk();
        Record<FountainSaveData>().Solved = true;
        game.Step();
        // Filled after the step that wrote the backup, so that the ending's own writes to the save
        // file are the ones to fail.
        if (failing == Save) FillTheDisk();
        // Null when the backup could not be written, in which case the later comparison asserts
        // that it still does not exist.
        var before = Folder.Files.GetValueOrDefault(failing);

        Record<ChandelierSaveData>().Solved = true;
        game.WaitUntil(() => Rating.IsOpen);
        // Without a backup the run stays in the ending room. With one, progress goes back to the
        // last room in memory even though the file cannot be written.
        var outcome = SaveFile.Current.CurrentRoomScene;
        Assert.Equal(before, Folder.Files.GetValueOrDefault(failing));
        // Freed before the rating closes, so that the file can be written again and be compared
        // with the outcome in memory.
        Folder.Before = null;
        Rating.Close();
        game.WaitUntil(() => SceneLoadingUtility.IsNameLoaded(OutroCutscene.CreditsSceneName) && !SceneLoader.IsLoading);

        game.ExpectError("The disk is full.");
        Assert.Equal(roomAtTheRating, outcome);
        Assert.Equal(roomAtTheRating, Restored(Folder.Files[Save]).CurrentRoomScene);
        Assert.True(PlayerInputController.InputEnabled);
    }

    [Fact]
    public void A_run_that_ended_during_the_awakening_goes_on_to_the_ending_room()
    {
        using var game = InLastRoom();
        // The fountain stays unsolved here, so this run has no backup and the journal no entry for
        // one.
        Record<ChandelierSaveData>().Solved = true;
        game.Step();
        Assert.False(PlayerInputController.InputEnabled);

        game.Restart().Booted();
        // The subscription made in InLastRoom does not survive the restart. If it did, the journal
        // would hold this entry twice.
        GameEndSequence.EndingReached += () => journal.Add("ending reached");
        journal.Clear();
        ProfileManager.LoadProfileNames();
        ProfileManager.SelectActiveProfile();
        // The hall is a decoy: the save names the last room, whose solved record then sends the
        // player on to the ending room.
        new SaveFileLoadRequestAsset { defaultScene = new SceneReference(FlowGame.Hall) }.Load();
        game.WaitUntil(() => Outro is { IsPlaying: true });

        Assert.Equal(["ending reached", "outro started"], journal);
        Assert.Equal(EndingRoom, Scenes.Active?.Name);
    }

    [Fact]
    public void A_second_solve_at_the_backup_point_keeps_the_first_backup()
    {
        using var game = InLastRoom();
        SaveFile.Current.CurrentCloseUp = "First";
        Record<FountainSaveData>().Solved = true;
        game.Step();
        var backup = Folder.Files[Backup];

        // The record is set back and stepped once, so that the next solve is a real change and not
        // a repeat of the same value.
        Record<FountainSaveData>().Solved = false;
        game.Step();
        SaveFile.Current.CurrentCloseUp = "Second";
        Record<FountainSaveData>().Solved = true;
        game.Step();

        // Same compares the array itself, so even a rewrite with equal bytes would fail.
        Assert.Same(backup, Folder.Files[Backup]);
        Assert.Equal("First", Restored(backup).CurrentCloseUp);
    }

    /// <summary>Notes where the save file stands as the rating opens, after the ending room's own handlers have heard it.</summary>
    private void HearTheRating() =>
        Rating.OpenTransitionStarted += (_, _) => journal.Add($"rating opening in {SaveFile.Current.CurrentRoomScene}");

    private static CanvasGroup MenuBar => Scenes.Find<MainUI>()!.menuBarUI!;

    /// <summary>
    /// Fetched from the current save on each call, so that a check after the restore reads the
    /// restored record and not one held from before it.
    /// </summary>
    private static T Record<T>() where T : InteractionElementSaveData => SaveFile.Current.GetInteractionElementSaveData<T>();

    /// <summary>
    /// Reads bytes into a separate SaveFile, which leaves the running game's Current untouched.
    /// </summary>
    private static SaveFile Restored(byte[] contents)
    {
        var file = new SaveFile { SavePath = SaveFile.DisallowSavePath };
        file.ReadFrom(contents);
        return file;
    }

    /// <summary>A profile past the main tutorial, in the last puzzle room.</summary>
    private TestGame InLastRoom()
    {
        // The scenes and the hint collection must be in the catalog before the boot. The puzzle
        // finds its hints under the FinalHints key, and the room transition finds its target by
        // scene name.
        var game = FlowGame.InMainMenu(host, catalog =>
        {
            catalog.AddScene(LastRoom, BuildLastRoom);
            catalog.AddScene(EndingRoom, BuildEndingRoom);
            catalog.Add(FinalHints, _ => new HintCollection());
            catalog.AddScene(OutroCutscene.CreditsSceneName, scene => scene.Add("Credits"));
        });
        SaveFile.Current.MainTutorialCompleted = true;
        // Subscribed before the room is entered, so that an ending reached on entry would be heard
        // too.
        GameEndSequence.EndingReached += () => journal.Add("ending reached");
        return game.EnterRoom(LastRoom);
    }

    private void BuildLastRoom(Scene scene)
    {
        TestRoom.Build(scene);
        var backupPoint = scene.Add("BackupPoint");
        // Comes before the executer on the same object, whose callback asks whether a backup
        // exists and so depends on this one having acted on the solve first.
        backupPoint.Add(new SaveBackup { interactionElementType = typeof(FountainSaveData) });
        backupPoint.Add(new InteractionElementStateExecuter
        {
            interactionElementType = typeof(FountainSaveData),
            OnSolved = () => journal.Add(SaveFile.Current.HasBackup ? "backup taken" : "no backup"),
        });

        // One string serves as state name, trigger and the sequence's animationTrigger. If they
        // differed, the solve would not bring the animator into this state.
        var graph = new AnimatorGraph();
        graph.State("Asleep");
        graph.AnyState.To(graph.State(Awaken)).OnTrigger(Awaken);
        var countess = scene.Add("Countess");
        // The sequence holds back the way to the ending room for the length of the clip, so
        // AwakeningSeconds sets the delay that the tests measure.
        scene.Add("Sarcophagus").Add(new GameEndSequence
        {
            interactionElementType = typeof(ChandelierSaveData),
            countessAnimator = countess.Add(new Animator { Graph = graph }),
            countessAnimationClip = new AnimationClip("Awaken") { Length = AwakeningSeconds },
            animationTrigger = Awaken,
            endingRoomTransition = scene.Add("Way").Add(new RoomTransitionTrigger { target = new SceneReference(EndingRoom) }),
            sequenceSound = awakeningSound,
        });
    }

    private void BuildEndingRoom(Scene scene)
    {
        TestRoom.Build(scene);
        var calculator = new StarCalculator();
        // Hints turn into points and points into stars: 2 hints give 3 - 2 = 1 point, and 1 point
        // gives 1 star. The tables cover 0 to 3.
        foreach (var hints in Enumerable.Range(0, 4)) calculator.pointsPerHintUsed[hints] = 3 - hints;
        foreach (var points in Enumerable.Range(0, 4)) calculator.starsPerPoints[points] = points;
        var puzzles = scene.Add("Puzzles");
        puzzles.Add(new PuzzleManager { starCalculator = calculator });
        // The object's name is also the key under which used hints are counted, so it has to match
        // the name given to SetUsedHintCount.
        puzzles.AddChild(FinalPuzzle).Add(new Puzzle { interactionElementType = typeof(ChandelierSaveData), hintCollection = FinalHints });
        scene.Add("Restore").Add(new DeleteSaveEnding());
        var black = scene.Add("Black").Add(new SpriteRenderer { Alpha = 1 });
        var cutscene = new Cutscene { blackFade = black };
        cutscene.shots.Add(new Cutscene.Shot { Visuals = scene.Add(new SceneObject("Sunrise") { Active = false }), FadeInDuration = 1, FadeOutDuration = 1 });
        // TestRoom.Build has made the default view under the room's name, so it must run before
        // this search.
        var view = scene.Objects.First(each => each.Name == EndingRoom);
        var controller = view.AddChild("Outro").Add(new CutsceneController { cutscene = cutscene });
        // Lets Escape end the outro, which the skip test relies on.
        controller.Owner.Add(new CutsceneSkip { controller = controller });
        controller.TimelineStarted += () => journal.Add("outro started");
        controller.TimelineFinished += () => journal.Add("outro finished");
        view.Add(new OutroCutscene { cutsceneController = controller });
    }
}
