/*
 * Follows the mechanical eye from the strongbox to the lowered chandelier, and tests the marker's
 * two tools along the way. The walkthrough helper performs the longer moves, such as cutting cords
 * or setting rings, while the tests compare the save records with what the scene shows. The lock
 * needs two things at once, the drums on their code and the freed eye looking up, so the tests
 * reach that state in both orders. Restarts in between show which steps the save carries.
 */
using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Content.Tests;

public sealed class HallEyeTests
{
    /// <summary>
    /// Looked up on each access, so that after a restart a test reads the record of the current
    /// save and not one held from before.
    /// </summary>
    private static MechanicalEyeSaveData Eye => SaveFile.Current.GetInteractionElementSaveData<MechanicalEyeSaveData>();

    private static EyeCombinationLockSaveData Lock => SaveFile.Current.GetInteractionElementSaveData<EyeCombinationLockSaveData>();

    [Fact]
    public void The_strongbox_s_eye_freed_by_the_blade_and_turned_up_with_the_drums_set_to_the_portraits_lowers_the_chandelier_and_a_restart_keeps_every_step()
    {
        using var walk = Walkthrough.Resume(Walkthrough.StrongboxOpen);
        var game = walk.Game;

        walk.TakeWhatTheStrongboxKeeps();
        Assert.True(SaveFile.Current.IsActiveItem(GameItems.Marker) && SaveFile.Current.IsActiveItem(GameItems.MechanicalEye));
        // Taking an item makes it active in the save and removes its object from view, so both
        // sides are checked.
        Assert.False(game.Object(GameItems.Marker).IsActive || game.Object(GameItems.MechanicalEye).IsActive);

        // Held, the marker brings its nib and its blade to the tools; the eye lies in the list.
        game.Back().OpenInventory();
        Assert.True(game.Object("MarkerToggle").IsActive && game.Object("EraserToggle").IsActive);
        walk.LearnTheMarker();
        game.Examine(Walkthrough.EyeSlot, GameItems.MechanicalEye);
        // While any cord is whole the lids take no drag. This is the baseline for the checks after
        // two cuts and after four.
        Assert.False(LidsAnswer(game));

        // Two cords cut, then a restart: they stay cut, the others whole, and the lids stay bound.
        walk.CutTheCords([0, 1]);
        // True stands for a cut cord, so the cord's object is active exactly where its entry is
        // false.
        Assert.Equal([true, true, false, false], Eye.EyeStringBrokenStates!);
        Assert.False(Cord(game, 0).IsActive || Cord(game, 1).IsActive);
        Assert.Null(ToolBehaviourBase.ActiveTool);
        game.Restart().OpenInventory().Examine(Walkthrough.EyeSlot, GameItems.MechanicalEye);
        Assert.Equal([false, false, true, true], Enumerable.Range(0, MechanicalEyeModel.Strings).Select(i => Cord(game, i).IsActive));
        Assert.False(LidsAnswer(game));

        walk.CutTheCords([2, 3]);
        // Cutting the last cord swaps the items: FreedEye becomes active and MechanicalEye is
        // archived. Later steps must therefore examine FreedEye in the same slot.
        game.WaitUntil(() => SaveFile.Current.IsActiveItem(GameItems.FreedEye), what: "the eye to be freed");
        Assert.True(SaveFile.Current.IsArchivedItem(GameItems.MechanicalEye));
        Assert.True(LidsAnswer(game));

        // Its rest is ahead; a lid slid open and the ball rolled a quarter turn up show the iris that looks up, in front.
        Assert.Equal(EyeMotif.AM1, Eye.EyeMotif);
        walk.OpenALidAndLookUp();
        Assert.Equal([1, 0], Eye.EyeLidPositions!);
        Assert.Equal(EyeMotif.AM2, Eye.EyeMotif);
        Assert.Equal("Motif_AM2", FacingTheCamera(game));
        game.OpenInventory(open: false);
        // The eye is ready but the drums are not yet set, so closing the inventory must leave the
        // lock shut.
        Assert.False(Lock.Solved);

        game.Restart().OpenInventory().Examine(Walkthrough.EyeSlot, GameItems.FreedEye);
        // The ball's roll is read from the model on the workbench, not only from the record, which
        // shows that the saved motif is applied again when the eye is examined.
        Assert.Equal("Motif_AM2", FacingTheCamera(game));
        game.OpenInventory(open: false);

        walk.SetTheRings();
        game.WaitUntil(() => Lock.Solved && SaveFile.Current.IsPuzzleSolved(GamePuzzles.Eye), what: "the eye lock to open");
        // The motifs are spelled out here, one for each drum in order, so a change to the code of
        // the lock fails this test. Its counterpart below compares with EntrancePuzzles.EyeCode
        // instead.
        Assert.Equal([EyeMotif.AM4, EyeMotif.AM2, EyeMotif.AM3, EyeMotif.AM2], Lock.CurrentSymbols);
        Assert.True(SaveFile.Current.IsArchivedItem(GameItems.FreedEye));
        Assert.True(SaveFile.Current.IsActiveItem(GameItems.Marker));
        // Going back needs the player's input, so the test waits for it to be on. The two steps
        // lead from the lock to the portraits and from there to the hall, where the chandelier is
        // looked for.
        game.WaitUntil(() => PlayerInputController.InputEnabled).Back().Back();
        game.WaitUntil(() => game.Object(EntranceRoom.LoweredChandelier).IsActive, what: "the chandelier to come down");
    }

    [Fact]
    public void The_debug_menu_lowers_the_chandelier_from_the_hall_before_the_eye_lock_was_ever_seen_and_then_offers_it_no_more()
    {
        using var game = Walkthrough.At(Walkthrough.StrongboxOpen);
        // Makes sure that the walk ended in the hall, since the cheat has to work without the
        // lock's close-up having been entered in this test.
        Assert.Equal(EntranceRoom.Name, game.View);

        game.OpenMenu().Tab("Cheats");
        Assert.True(DebugMenuPointer.Usable("[Eye] Lower Chandelier"));
        game.ClickOption("[Eye] Lower Chandelier");

        game.WaitUntil(() => Lock.Solved && SaveFile.Current.IsPuzzleSolved(GamePuzzles.Eye), what: "the eye lock to open");
        game.WaitUntil(() => game.Object(EntranceRoom.LoweredChandelier).IsActive, what: "the chandelier to come down");
        // The menu has closed by itself by now, so it is opened again to see that the option is no
        // longer usable.
        Assert.False(DebugMenuPointer.Menu!.IsOpen);
        game.OpenMenu().Tab("Cheats");
        Assert.False(DebugMenuPointer.Usable("[Eye] Lower Chandelier"));
    }

    [Fact]
    public void Drums_set_before_the_eye_looks_up_open_the_lock_once_the_eye_is_turned_in_the_inventory_opened_at_the_lock()
    {
        using var walk = Walkthrough.Resume(Walkthrough.StrongboxOpen);
        var game = walk.Game;
        walk.TakeWhatTheStrongboxKeeps();
        game.Back().OpenInventory();
        walk.LearnTheMarker();
        game.Examine(Walkthrough.EyeSlot, GameItems.MechanicalEye);
        walk.CutTheCords(Enumerable.Range(0, MechanicalEyeModel.Strings));
        game.WaitUntil(() => SaveFile.Current.IsActiveItem(GameItems.FreedEye), what: "the eye to be freed");
        // From here the eye is free but unturned. Closing the inventory now gives the lock its
        // first chance to open wrongly.
        game.OpenInventory(open: false);

        // The made eye still looks ahead, so the drums alone do not open the lock, nor does opening its view again.
        walk.SetTheRings();
        // The drums already match the code, so whatever keeps the lock shut below is the eye
        // alone.
        Assert.Equal(EntrancePuzzles.EyeCode, Lock.CurrentSymbols);
        game.Back().Enter(EntranceRoom.EyeLock).Pass(1);
        Assert.False(Lock.Solved);

        game.OpenInventory().Examine(Walkthrough.EyeSlot, GameItems.FreedEye);
        walk.OpenALidAndLookUp();
        // Both conditions hold now, yet the lock waits as long as the inventory is open. Only
        // after it closes is the solve expected.
        Assert.False(Lock.Solved);
        game.OpenInventory(open: false);
        game.WaitUntil(() => Lock.Solved && SaveFile.Current.IsPuzzleSolved(GamePuzzles.Eye), what: "the eye lock to open as the inventory closes");
    }

    [Fact]
    public void The_marker_s_nib_inks_the_letter_in_the_well_chosen_and_a_restart_keeps_the_ink_while_its_blade_leaves_the_letter_alone()
    {
        using var game = Walkthrough.At(Walkthrough.ChandelierDown).OpenInventory().Examine("Slot_0", GameItems.OpenedInvitation);
        var letter = game.OnTheWorkbench;
        var middle = letter.GetAllBelow<MeshCollider>()[0].WorldBounds.Center;
        // A short step along the camera's right, so the strokes run level across the letter as the
        // player sees it, whichever way the letter is turned.
        var across = letter.Require<ItemSetup>().Camera!.Transform.Right * 0.04f;

        // The blade cuts only what can be cut: the letter keeps no mark of it.
        game.Click("EraserToggle").DragOnTheBench(middle - across, middle + across).Click("EraserToggle");
        Assert.Equal(0, Inked(game).Red);

        var wells = game.Object("Inks").Require<CanvasGroup>();
        // The wells slide out over some time, so the test waits for full opacity before it clicks
        // one of them.
        game.Click("MarkerToggle").WaitUntil(() => wells.Opacity >= 1, what: "the ink wells to slide out");
        game.Click("Ink_1").DragOnTheBench(middle - across, middle, middle + across);
        Assert.Equal(1, SaveFile.Current.MarkerToolColorIndex);
        var inked = Inked(game);
        // The exact count depends on how the stroke falls on the texture, so a lower bound is
        // enough here. The restart is held to the exact counts.
        Assert.True(inked.Red > 40, $"{inked.Red} texels of red ink");
        Assert.Equal(0, inked.Blue);

        game.OpenInventory(open: false).Restart().OpenInventory().Examine("Slot_0", GameItems.OpenedInvitation);
        Assert.Equal(inked, Inked(game));
    }

    // The texels of the letter on the workbench that carry ink, by colour, over all of its surfaces.
    private static PaintCount Inked(TestGame game) =>
        game.OnTheWorkbench.GetAllBelow<Paintable>().Select(paint => new PaintCounter(paint.Texture).Count())
            .Aggregate(new PaintCount(), (sum, each) => new(sum.Red + each.Red, sum.Green + each.Green, sum.Blue + each.Blue, sum.Alpha + each.Alpha, sum.Total + each.Total));

    /// <summary>
    /// The index is the same as in EyeStringBrokenStates, so String_0 belongs to the first entry.
    /// </summary>
    private static SceneObject Cord(TestGame game, int index) => game.OnTheWorkbench.Find($"String_{index}")!;

    // Whether the lids' own input is on, so that a drag turns them.
    private static bool LidsAnswer(TestGame game) =>
        new[] { "LidUpper", "LidLower" }.All(lid => game.OnTheWorkbench.Find(lid)!.Require<RotatableInput>().Enabled);

    // The iris of the ball that faces the item's camera most nearly; each was made facing the front of the eye.
    private static string FacingTheCamera(TestGame game)
    {
        var eye = game.OnTheWorkbench;
        var camera = eye.Require<ItemSetup>().Camera!.Transform.Position;
        var ball = eye.Find("Eyeball")!;
        // Each iris looks out along its local -Z. The dot product with the unit direction from the
        // ball to the camera is 1 for one facing it squarely, 0 for one side on and negative for
        // one turned away, so the greatest value names the iris in front.
        return ball.Children.Where(part => part.Name.StartsWith("Motif_", StringComparison.Ordinal))
            .MaxBy(iris => Vector3.Dot(iris.Transform.ToWorldDirection(-Vector3.UnitZ), Vector3.Normalize(camera - ball.Transform.Position)))!.Name;
    }
}
