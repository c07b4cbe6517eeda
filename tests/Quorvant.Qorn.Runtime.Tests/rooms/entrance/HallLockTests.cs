/*
 * Plays the entrance hall's locks, crest spot and bell through clicks and turns, and checks both
 * the save records and what the scene shows. Each test starts its own EntranceHall game, enters a
 * view, acts, and then reads the puzzle state, the stored symbols or the far copies. Restarting
 * the game or writing straight into a record separates what is stored from what the scene merely
 * holds. The helpers at the end turn rotations and positions back into digits and heights, and
 * play the closing of the inventory, which needs the panel that AddInventory adds.
 */
using Quorvant.Audio.Sound;
using Quorvant.Qorn.UI;
using static Quorvant.Qorn.CombinationLockDigits;
using static Quorvant.Qorn.EyeMotif;

namespace Quorvant.Qorn.Tests;

public sealed class HallLockTests
{
    /// <summary>
    /// The rows cover the code set in order, set out of order, reached after a wrong digit on
    /// dial_1, missed by one digit, and made of the right digits on the wrong dials.
    /// </summary>
    [Theory]
    [InlineData("0:1 1:9 2:4", true)]
    [InlineData("2:4 0:1 1:9", true)]
    [InlineData("0:1 1:8 2:4 1:9", true)]
    [InlineData("0:1 1:9 2:5", false)]
    [InlineData("0:4 2:1 1:9", false)]
    public void The_fireplace_opens_on_the_release_that_completes_its_code_in_any_order(string turns, bool solves)
    {
        using var game = EntranceHall.Start();
        Stage.Enter(game, EntranceHall.Fireplace);

        // A turn is read by position: in "1:9" character 0 names dial_1 and character 2 is the
        // digit, so both must be single characters.
        foreach (var turn in turns.Split(' ')) game.Turn($"dial_{turn[0]}", to: turn[2] - '0');

        Assert.Equal(solves, SaveFile.Current.IsPuzzleSolved("Puzzle_Fireplace"));
        // Solving switches the close-up's input off, while an unsolved lock must go on taking
        // turns.
        Assert.Equal(!solves, game.Object(EntranceHall.Fireplace).Require<PointerInputHandler>().Enabled);
    }

    [Fact]
    public void A_fireplace_dial_clicks_past_each_digit_and_thuds_when_it_settles()
    {
        using var game = EntranceHall.Start(scene => scene.AddSoundEffects(out _));
        var (passed, settled) = (AudioStage.Effect(AudioStage.Steady(0.1f, 5)), AudioStage.Effect(AudioStage.Steady(0.1f, 5)));
        var dial = game.Object("dial_1").Require<FireplaceLockDial>();
        (dial.symbolPassedSound, dial.symbolSelectedSound) = (passed, settled);
        Stage.Enter(game, EntranceHall.Fireplace);

        // Let go short of the digit, the dial settles the rest of the way.
        game.TurnBy("dial_1", dial.rotatable.GetAngleToArea(3) - 15);

        Assert.Equal(3, game.AreaShownBy("dial_1"));
        Assert.NotNull(SfxManager.GetPlayingSource(passed));
        Assert.NotNull(SfxManager.GetPlayingSource(settled));
    }

    [Fact]
    public void The_hall_sees_the_fireplace_dials_at_their_stored_digits_from_a_new_game_on()
    {
        using var game = EntranceHall.Start();
        Stage.Enter(game, EntranceHall.Fireplace);
        // Entering the close-up is enough to store zeros; no dial has been turned yet.
        Assert.Equal([Zero, Zero, Zero], Stage.Record<FireplaceLockSaveData>().CurrentSymbols);
        Stage.Enter(game, EntranceHall.View);
        Assert.Equal([0f, 0f, 0f], FarDigits(game));

        game.Turn("dial_0", to: 7).Turn("dial_2", to: 3);
        Stage.Enter(game, EntranceHall.View);
        Assert.Equal([7f, 0f, 3f], FarDigits(game));
        // A rotation and its negated quaternion turn an object alike, so the absolute dot product
        // is compared with 1. This checks the whole orientation, not just the digit read from it.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(game.Object("dial_0").Transform.LocalRotation, game.Object("far_dial_0").Transform.LocalRotation)), 4);

        game.Restart();
        Stage.Enter(game, EntranceHall.View);
        Assert.Equal([7f, 0f, 3f], FarDigits(game));
        Stage.Enter(game, EntranceHall.Fireplace);
        Assert.Equal((7, 3), (game.AreaShownBy("dial_0"), game.AreaShownBy("dial_2")));

        // An empty dial is left where it stands, as the close-up's own dial would be.
        Stage.Record<FireplaceLockSaveData>().CurrentSymbols = [CombinationLockDigits.None, Two, Nine];
        Stage.Enter(game, EntranceHall.View);
        // The far dials were at 7, 0 and 3. The emptied first entry leaves 7 standing, while Two
        // and Nine move the other two.
        Assert.Equal([7f, 2f, 9f], FarDigits(game));
    }

    [Fact]
    public void The_eye_lock_wants_the_eye_to_show_its_fourth_motif_and_tests_it_on_entry_and_when_the_inventory_closes()
    {
        using var game = EntranceHall.Start(AddInventory);
        var eye = Stage.Record<MechanicalEyeSaveData>();
        eye.EyeMotif = AM1;
        Stage.Enter(game, EntranceHall.EyeLock);
        // Areas 1, 3, 0 and 2 show AM2, AM4, AM1 and AM3, the full ring code.
        game.Turn("ring_0", to: 1).Turn("ring_1", to: 3).Turn("ring_2", to: 0).Turn("ring_3", to: 2);
        Assert.Equal([AM2, AM4, AM1, AM3], Stage.Record<EyeCombinationLockSaveData>().CurrentSymbols);
        // The rings are right, but the eye shows AM1 where AM3, the code's last motif, is wanted.
        Assert.False(SaveFile.Current.IsPuzzleSolved("Puzzle_Eye"));

        // Turned while the lock's close-up is shut, the eye is not heard until the close-up opens again.
        Stage.Leave(game, EntranceHall.EyeLock);
        eye.EyeMotif = AM3;
        CloseInventory(game);
        Assert.False(SaveFile.Current.IsPuzzleSolved("Puzzle_Eye"));
        Stage.Enter(game, EntranceHall.EyeLock);
        Assert.True(SaveFile.Current.IsPuzzleSolved("Puzzle_Eye"));
        // The record's own flag is waited for instead of being asserted at once with the puzzle's
        // state.
        game.WaitUntil(() => Stage.Record<EyeCombinationLockSaveData>().Solved);

        // A wrong motif after the solve must not undo it when the inventory closes again.
        eye.EyeMotif = AM2;
        CloseInventory(game);
        Assert.True(Stage.Record<EyeCombinationLockSaveData>().Solved);
        Assert.False(game.Object(EntranceHall.EyeLock).Require<PointerInputHandler>().Enabled);
    }

    [Fact]
    public void With_the_rings_set_closing_the_inventory_after_turning_the_eye_opens_the_lock()
    {
        using var game = EntranceHall.Start(AddInventory);
        Stage.Enter(game, EntranceHall.EyeLock);
        game.Turn("ring_0", to: 1).Turn("ring_1", to: 3).Turn("ring_2", to: 0).Turn("ring_3", to: 2);
        Assert.False(SaveFile.Current.IsPuzzleSolved("Puzzle_Eye"));

        Stage.Record<MechanicalEyeSaveData>().EyeMotif = AM3;
        CloseInventory(game);

        Assert.True(SaveFile.Current.IsPuzzleSolved("Puzzle_Eye"));
    }

    [Fact]
    public void The_hall_sees_the_eyes_at_the_heights_of_their_rings_motifs()
    {
        using var game = EntranceHall.Start();
        Stage.Enter(game, EntranceHall.View);
        // The eye lock has not been entered yet, so the eyes keep the height 0 they were built
        // with, not the 0.1 of AM1.
        Assert.All(FarEyes(game), eye => Assert.Equal(0, eye.Y));

        Stage.Enter(game, EntranceHall.EyeLock);
        game.Turn("ring_1", to: 2).Turn("ring_3", to: 3);
        Stage.Enter(game, EntranceHall.View);

        // Area 2 is AM3 at height 0.3 and area 3 is AM4 at 0.4. The two untouched rings stand at
        // AM1, 0.1.
        Assert.Equal([0.1f, 0.3f, 0.1f, 0.4f], [.. FarEyes(game).Select(eye => eye.Y)]);
        // Only the height may change; the sideways places 0 to 3 come from the scene's set-up.
        Assert.Equal([0f, 1f, 2f, 3f], [.. FarEyes(game).Select(eye => eye.X)]);
        Assert.Equal(["[Eye Lock] ", "[Eye Lock] "], DebugLabels(game, EntranceHall.EyeLock));
        Assert.Equal([""], DebugLabels(game, EntranceHall.View));
    }

    [Fact]
    public void Crest_dials_keep_their_steps_and_a_solved_wall_keeps_still()
    {
        using var game = EntranceHall.Start();
        Stage.Enter(game, EntranceHall.Heraldry);
        game.Turn("crest_0", to: 1).Turn("crest_1", to: 2);
        Stage.Leave(game, EntranceHall.Heraldry);

        game.Restart();
        Stage.Enter(game, EntranceHall.Heraldry);
        // The third dial was not touched, so it comes back at 0 and the wall is still unsolved.
        Assert.Equal((1, 2, 0), (game.AreaShownBy("crest_0"), game.AreaShownBy("crest_1"), game.AreaShownBy("crest_2")));

        game.Turn("crest_2", to: 3);
        // The restart below must find the record solved, so the test waits for the flag first.
        game.WaitUntil(() => Stage.Record<HeraldrySaveData>().Solved);
        Assert.Equal([1, 2, 3], Stage.Record<HeraldrySaveData>().DialRotationIndices!);

        game.Restart();
        Stage.Enter(game, EntranceHall.Heraldry);
        Assert.False(game.Object(EntranceHall.Heraldry).Require<PointerInputHandler>().Enabled);
        // The text lists dial index and step in pairs, 0 at 1, 1 at 2 and 2 at 3, with a comma and
        // space after the last pair too.
        Assert.Equal("0 1, 1 2, 2 3, ", Assert.IsType<TextCommandDebugOption>(game.Object(EntranceHall.Heraldry).Require<HeraldryLock>().CreateDebugOptions().Last()).Value);
    }

    /// <summary>
    /// The rows leave out the case of both held and freed, which the next test plays to its end.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_crest_spot_asks_for_the_crest_only_once_it_is_both_held_and_freed(bool held, bool unlocked)
    {
        using var game = EntranceHall.Start();
        if (held) SaveFile.Current.ActiveItems.AddItem(EntranceHall.Crest);
        Stage.Record<HeraldrySaveData>().CrestUnlocked = unlocked;
        Stage.Enter(game, EntranceHall.Heraldry);

        // Half a second outlasts the spot's 0.3 second animation, so an insertion wrongly begun
        // would show in the checks.
        game.Click("crest_spot").Pass(0.5f);

        Assert.False(game.Object("crest_spot").Require<SpriteRenderer>().Enabled);
        Assert.False(Stage.Record<HeraldrySaveData>().CrestInserted);
        Assert.Equal(held, SaveFile.Current.IsActiveItem(EntranceHall.Crest));
    }

    [Fact]
    public void The_freed_crest_goes_into_the_wall_and_is_used_up()
    {
        using var game = EntranceHall.Start();
        SaveFile.Current.ActiveItems.AddItem(EntranceHall.Crest);
        Stage.Record<HeraldrySaveData>().CrestUnlocked = true;
        Stage.Enter(game, EntranceHall.Heraldry);
        Assert.True(game.Object("crest_spot").Require<SpriteRenderer>().Enabled);

        game.Click("crest_spot").Pass(0.5f);

        Assert.True(Stage.Record<HeraldrySaveData>().ItemInserted);
        // Using the crest moves it from the active items to the archived ones, so it is not simply
        // deleted.
        Assert.Equal((false, true), (SaveFile.Current.IsActiveItem(EntranceHall.Crest), SaveFile.Current.IsArchivedItem(EntranceHall.Crest)));
        Assert.True(game.Object("crest_in_place").Active);
        // Checked after the animation, so an insertion that left the player's input switched off
        // would fail here.
        Assert.True(PlayerInputController.InputEnabled);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_bell_tells_of_every_ring_and_remarks_only_without_a_tool_in_use(bool toolInUse)
    {
        using var game = EntranceHall.Start();
        var rings = 0;
        ReceptionBellFeedback.BellTriggered += () => rings++;
        Stage.Enter(game, EntranceHall.View);
        if (toolInUse) ToolBehaviourBase.ActiveTool = game.Object(EntranceHall.View).Add(new HeldTool());

        game.Click("bell");

        Assert.Equal(1, rings);
        // The ring is counted in both cases, but the log line that stands for the remark must be
        // missing while a tool is active.
        Assert.Equal(!toolInUse, game.Host.LogSink.Messages.Contains("[EnvironmentFeedback] Trigger 'bell' requested."));
    }

    /// <summary>
    /// Passed to Start as its extra step by tests that call CloseInventory, which looks this panel
    /// up as "InventoryPanel".
    /// </summary>
    private static void AddInventory(Scene scene) => Screens.AddPanel(Screens.Interface(scene), "Panel_InventoryPanel", new InventoryPanel());

    /// <summary>
    /// Reads a far dial's digit from where its turned up-axis points. For digit 7 the angle is 252
    /// degrees, which Atan2 gives as -108; adding 360 and taking the remainder restores 252, and
    /// 252 / 36 is 7. Rounding to three places absorbs float error but still shows a dial resting
    /// between digits.
    /// </summary>
    private static float[] FarDigits(Playtest.TestGame game) => [.. Enumerable.Range(0, 3).Select(i =>
    {
        var turned = game.Object($"far_dial_{i}").Transform.LocalRotation.Rotate(Vector3.UnitY);
        var degrees = MathF.Atan2(-turned.X, turned.Y) * 180 / MathF.PI;
        return MathF.Round((degrees + 360) % 360 / 36, 3);
    })];

    private static Vector3[] FarEyes(Playtest.TestGame game) => [.. Enumerable.Range(0, 4).Select(i => game.Object($"far_eye_{i}").Transform.LocalPosition)];

    /// <summary>
    /// Gathers the names of the debug options from each provider on the view, in order. A missing
    /// name becomes "(none)", which keeps it apart from an empty one.
    /// </summary>
    private static string[] DebugLabels(Playtest.TestGame game, string view) =>
        [.. game.Object(view).GetAll<IDebugOptionProvider>().SelectMany(provider => provider.CreateDebugOptions()).Select(option => option!.DisplayName ?? "(none)")];

    /// <summary>
    /// Opens and closes the panel, then steps the game so that the lock can react before the caller
    /// checks it. Without AddInventory in the scene it throws.
    /// </summary>
    private static void CloseInventory(Playtest.TestGame game)
    {
        var inventory = Panel.TryGet<InventoryPanel>("InventoryPanel", out var panel) ? panel : throw new InvalidOperationException();
        inventory.Open(false);
        inventory.Close(false);
        game.Step();
    }

    /// <summary>
    /// Adds nothing to its base; it only gives ActiveTool something to hold.
    /// </summary>
    private sealed class HeldTool : ToolBehaviourBase;
}
