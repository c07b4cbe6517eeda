/*
 * Covers the end of the rite and the items that change with it: the heart in the machine, the
 * sarcophagus that takes the filled heart, the heart item and its liquid, and the note that
 * rewrites itself. Room tests start the whole scene with Sigil.Start and prepare records or held
 * items before entering a close-up. Item tests build a bench around one changeable and open it
 * from its slot, so the held items must be in place before that click. The liquid has a small
 * scene of its own.
 */
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tests;

public sealed class RiteTests
{
    private const string Rewritten = "Item_RiteNoteRewritten";

    /// <summary>
    /// The empty heart shows while it is inserted and the machine unsolved. The filled one shows
    /// from the solving on, until it is either held, as in the fourth row, or the rite is solved,
    /// as in the fifth; then neither is seen.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, false, false, false)]
    [InlineData(false, true, false, false, true, false)]
    [InlineData(true, true, false, false, false, true)]
    [InlineData(true, true, true, false, false, false)]
    [InlineData(true, true, false, true, false, false)]
    public void The_machine_shows_the_heart_empty_while_it_works_and_filled_until_it_is_taken(
        bool machineSolved, bool heartInserted, bool filledHeartHeld, bool riteSolved, bool emptyShown, bool filledShown)
    {
        using var game = Sigil.Start();
        (Stage.Record<RiteMachineSaveData>().Solved, Stage.Record<RiteMachineSaveData>().HeartInserted) = (machineSolved, heartInserted);
        Stage.Record<RiteSaveData>().Solved = riteSolved;
        if (filledHeartHeld) SaveFile.Current.ActiveItems.AddItem(Sigil.FilledHeart);

        Stage.Enter(game, Sigil.Machine);

        Assert.Equal((emptyShown, filledShown), (game.Object("empty_heart").Active, game.Object("filled_heart").Active));
    }

    [Fact]
    public void The_filled_heart_laid_in_the_sarcophagus_ends_the_rite_once_it_has_settled()
    {
        using var game = Sigil.Start();
        SaveFile.Current.ActiveItems.AddItem(Sigil.FilledHeart);
        Stage.Enter(game, Sigil.Sarcophagus);
        // The option is fetched before the heart is laid down and kept, so that the same command
        // can be asked again after the rite has ended.
        var solve = Assert.IsType<ActionCommandDebugOption>(Assert.Single(game.Object(Sigil.Sarcophagus).Require<RiteSarcophagus>().CreateDebugOptions()));
        Assert.Equal("[Rite] ", solve.DisplayName);

        game.Click("sarcophagus_spot");
        // The insertion is recorded at the click, while the puzzle counts as solved only later; in
        // between input stays blocked.
        Assert.True(Stage.Record<RiteSaveData>().HeartInserted);
        Assert.False(PlayerInputController.InputEnabled);
        Assert.False(SaveFile.Current.IsPuzzleSolved("Puzzle_Rite"));

        game.WaitUntil(() => PlayerInputController.InputEnabled && SaveFile.Current.IsPuzzleSolved("Puzzle_Rite"));
        // The record's own Solved flag is waited for separately, because the save file may report
        // the puzzle solved before it is set.
        game.WaitUntil(() => Stage.Record<RiteSaveData>().Solved);
        Assert.True(SaveFile.Current.IsArchivedItem(Sigil.FilledHeart));
        Assert.True(game.Object("heart_laid").Active);
        Assert.False(game.Object("sarcophagus_spot").Require<SpriteRenderer>().Enabled);
        // Once the rite is solved the command no longer validates, so the debug menu cannot solve
        // it a second time.
        Assert.False(solve.Command.Validate());
    }

    [Fact]
    public void Without_the_filled_heart_the_sarcophagus_takes_nothing()
    {
        using var game = Sigil.Start();
        // The unfilled heart is held on purpose: having some heart is not enough, and the refused
        // one must stay among the active items.
        SaveFile.Current.ActiveItems.AddItem(Sigil.Heart);
        Stage.Enter(game, Sigil.Sarcophagus);

        game.Click("sarcophagus_spot").Pass(0.5f);

        Assert.False(Stage.Record<RiteSaveData>().HeartInserted);
        Assert.False(SaveFile.Current.IsPuzzleSolved("Puzzle_Rite"));
        Assert.True(SaveFile.Current.IsActiveItem(Sigil.Heart));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_heart_item_is_hollow_and_still_until_filled_then_full_and_beating(bool filled)
    {
        // The bench item starts as the Box and counts as changed once the filled heart is held,
        // which is what switches liquid and beating on.
        using var game = ItemViewGame.WithBench(root => root.Add(new RiteHeartChangeable
        {
            itemSetup = root.Require<ItemSetup>(),
            boxVolume = root.Require<BoxVolume>(),
            defaultItemID = ItemViewGame.Box,
            changedItemID = Sigil.FilledHeart,
            liquid = root.AddChild("liquid"),
            animator = root.Add(new Animator()),
            heartbeatSound = Sigil.Sound(),
        }));
        ItemGame.Lookup.AddItem(new ItemUIData { Name = Sigil.FilledHeart, inventoryIcon = new Sprite(new Texture(4, 4)) { Name = "Icon" } });
        if (filled) SaveFile.Current.ActiveItems.AddItem(Sigil.FilledHeart);

        game.Click("Slot_0");

        var heart = ItemViewGame.Shown.Owner;
        Assert.Equal(filled, heart.Find("liquid")!.Active);
        Assert.Equal(filled, heart.Require<Animator>().GetBool(RiteHeartChangeable.Beating));
    }

    [Fact]
    public void The_hearts_liquid_settles_level_however_the_heart_was_turned()
    {
        using var game = Stage.Start(scene =>
        {
            var heart = scene.Add("heart");
            // The surface starts 60 degrees off level, and this is the tilt that the liquid has to
            // lose.
            var surface = heart.AddChild("surface", new Transform { LocalRotation = Rotations.About(Vector3.UnitZ, 60) });
            heart.Add(new MeshRenderer());
            heart.Add(new RiteHeartLiquid { liquidRepresentation = surface.Transform, damping = 0.1f });
        });
        var material = game.Object("heart").Require<MeshRenderer>().Material;
        game.Step();
        var swaying = Tilt(material);
        // After one step most of the tilt must remain, so the liquid sways back under its damping
        // instead of snapping level.
        Assert.InRange(swaying, 40, 60);

        game.Step(60);

        // Sixty steps later less than half a degree may be left; an exact zero is not demanded,
        // since a damped movement only approaches it.
        Assert.InRange(Tilt(material), 0, 0.5f);
        Assert.Equal(Vector4.Zero, material.GetVector(RiteHeartLiquid.PlanePoint));
    }

    /// <summary>
    /// The first name is expected to match, the second not. Without a match the Box stays the
    /// active item, the blend stays at 0 and no sound plays.
    /// </summary>
    [Theory]
    [InlineData("aDA", true)]
    [InlineData("Aurel", false)]
    public void The_rite_note_rewrites_itself_for_a_player_of_its_name_and_for_no_other(string correctName, bool changes)
    {
        using var game = ShowNote(correctName);
        var note = ItemViewGame.Shown.Owner.Require<RiteNoteChangeable>();

        game.Pass(0.1f);
        // Taken 0.1 seconds in, this catches the blend on its way; by 2.6 seconds it must stand at
        // exactly 1.
        var begun = Blend(note);
        game.Pass(2.5f);

        Assert.Equal(changes, SaveFile.Current.IsActiveItem(Rewritten));
        // Together with the line above, exactly one of the two items is active: the new note
        // replaces the old one and does not join it.
        Assert.Equal(!changes, SaveFile.Current.IsActiveItem(ItemViewGame.Box));
        Assert.Equal(changes ? 1 : 0, Blend(note));
        if (changes) Assert.InRange(begun, 0.01f, 0.99f);
        Assert.Equal(changes, Sigil.Playing(note.changeSound!));
    }

    [Fact]
    public void A_note_rewritten_before_shows_its_new_writing_at_once()
    {
        using var game = ShowNote("Ada", rewrittenBefore: true);
        var note = ItemViewGame.Shown.Owner.Require<RiteNoteChangeable>();
        game.Step();

        Assert.True(note.IsChanged);
        Assert.Equal(1, Blend(note));
        // The name would match here as well, so the silence shows that an earlier rewriting is
        // displayed and not played again.
        Assert.False(Sigil.Playing(note.changeSound!));
    }

    /// <summary>
    /// Opens the note on a fresh bench and hands the running game to the caller, who has to dispose
    /// it. With rewrittenBefore the changed item is held before the slot is clicked, so the note
    /// finds it there when it opens.
    /// </summary>
    private static Playtest.TestGame ShowNote(string correctName, bool rewrittenBefore = false)
    {
        var game = ItemViewGame.WithBench(root => root.Add(new RiteNoteChangeable
        {
            itemSetup = root.Require<ItemSetup>(),
            boxVolume = root.Require<BoxVolume>(),
            defaultItemID = ItemViewGame.Box,
            changedItemID = Rewritten,
            correctName = correctName,
            riteNoteRenderer = root.Find("Model")!.GetBelow<Renderer>()!,
            changeSound = Sigil.Sound(),
        }));
        ItemGame.Lookup.AddItem(new ItemUIData { Name = Rewritten, inventoryIcon = new Sprite(new Texture(4, 4)) { Name = "Icon" } });
        if (rewrittenBefore) SaveFile.Current.ActiveItems.AddItem(Rewritten);
        return game.Click("Slot_0");
    }

    /// <summary>
    /// Readable only once the note has its material, so call it after the item has been opened.
    /// </summary>
    private static float Blend(RiteNoteChangeable note) => note.riteNoteMaterial!.GetFloat(RiteNoteChangeable.BaseBlendProgress);

    /// <summary>
    /// Gives the angle in degrees between the liquid's plane normal and the upward Y axis, for a
    /// normal of length one: Y = 1 gives 0, Y = 0.5 gives 60. The clamp matters because rounding
    /// can push Y just past 1, where Acos returns NaN.
    /// </summary>
    private static float Tilt(Material material)
    {
        var normal = material.GetVector(RiteHeartLiquid.PlaneNormal);
        return MathF.Acos(Math.Clamp(normal.Y, -1, 1)) * 180 / MathF.PI;
    }
}
