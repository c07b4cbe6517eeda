/*
 * Checks items lying on the workbench in a running game: ink over hollow letters, the mask that
 * marks those letters in each language, and what the stone shows and triggers when it is dragged
 * over an item. Each test starts at the gate and collects its items through Collect; OnTheBench
 * also puts one on the bench by clicking its inventory slot. TakeUpTheStone needs an item already
 * there, and MoveStone needs both that item's camera and the stone it returned. Covers and MaskAt
 * map points of a page onto its mask.
 */
using Quorvant.Qorn.Playtest;
using Quorvant.Qorn.UI;
using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.Content.Tests;

public sealed class LibraryItemsTests
{
    public static TheoryData<string, string> Pages => new()
    {
        { GameItems.Folio, "HiddenSymbols_FolioLeft" },
        { GameItems.Folio, "HiddenSymbols_FolioRight" },
        { GameItems.SecondNotebook, "HiddenSymbols_NotebookFirst" },
        { GameItems.SecondNotebook, "HiddenSymbols_NotebookSecond" },
    };

    [Theory]
    [MemberData(nameof(Pages))]
    public void Ink_over_a_page_s_hollow_letters_records_its_key_ink_as_wide_elsewhere_does_not_and_wiping_it_off_removes_it(string item, string key)
    {
        using var game = Walkthrough.At(Walkthrough.Gate);
        // One item carries several of these detectors, so the save key picks the page; Single
        // fails on a missing or doubled key.
        var page = OnTheBench(game, item).GetAllBelow<PaintOverCharactersDetection>(includeInactive: true).Single(each => each.SaveKey == key);
        var counter = page.channelCounter;
        // The mask and a first count have to be there before the test goes on, as the letters are
        // found by reading the mask.
        game.WaitUntil(() => counter.Mask is not null && counter.LastCount.Total > 0);
        var paint = page.Owner.Require<Paintable>().Texture;
        var mask = counter.Mask!;
        var letters = Pixels(paint.Texture).Where(at => Covers(mask, paint.Texture, at)).ToList();
        // At least 30 pixels keep the quarter inked below from being empty, and at most a
        // twentieth of the sheet leaves room for as many pixels beside the letters.
        Assert.InRange(letters.Count, 30, paint.Texture.Width * paint.Texture.Height / 20);

        // As many pixels as the letters have, inked beside them, count for nothing.
        Ink(paint, Pixels(paint.Texture).Where(at => !Covers(mask, paint.Texture, at)).Take(letters.Count));
        // Gives the counter time to react; without it the missing key would prove nothing.
        game.Pass(0.5f);
        Assert.False(SaveFile.Current.ContainsSaveKey(key));

        // A quarter of the letters must be enough to be recorded: of 400 covered pixels, 100 are
        // inked.
        Ink(paint, letters.Take(letters.Count / 4));
        game.WaitUntil(() => SaveFile.Current.ContainsSaveKey(key), seconds: 2);
        paint.Fill(Color.Clear);
        game.WaitUntil(() => !SaveFile.Current.ContainsSaveKey(key), seconds: 2);
    }

    [Fact]
    public void Each_language_s_mask_covers_exactly_the_letters_that_its_page_sets_hollow()
    {
        using var game = Walkthrough.At(Walkthrough.Gate);
        var decals = Scenes.Objects().First(each => each.Name == "DecalCamera");
        var checkedPages = 0;
        foreach (var item in (string[])[GameItems.Folio, GameItems.SecondNotebook])
        {
            foreach (var page in OnTheBench(game, item).GetAllBelow<PaintOverCharactersDetection>(includeInactive: true))
            {
                var sheet = page.Owner;
                var maskKey = sheet.Require<LocalizedChannelCounterMask>().maskLocalizationKey;
                var writing = sheet.Require<MeshRenderer>().Material.GetVector("_WritingRect");
                foreach (var language in new LocalizationSettings().SupportedLanguages)
                {
                    // Every language's tables make masks of their own, so a new mask tells that the language has come.
                    var before = Localization.GetAsset<Sprite>(maskKey);
                    // The language already in force brings no new mask, so waiting for one would
                    // run out of time.
                    if (LocalizationTableLoader.CurrentLanguage != language)
                    {
                        LocalizationTableLoader.CurrentLanguage = language;
                        game.WaitUntil(() => Localization.GetAsset<Sprite>(maskKey) is { } mask && mask != before);
                    }

                    var canvas = sheet.Require<DecalTarget>().decalContent!.Build();
                    // Set out among the interface, the canvas spreads over the screen; its labels keep their places about its middle.
                    var size = ((AnchoredRect)canvas.Transform).Size;
                    decals.AddChild(canvas);
                    game.Step(2);
                    var hollow = canvas.GetBelow<HollowLetterText>()!;
                    // Splits the marked-up string into the text as shown and the indexes of its
                    // hollow letters, which line up with the label's character indexes only if the
                    // two texts are equal.
                    var (plain, marked) = HollowLetterText.Read(Localization.GetString(hollow.key));
                    Assert.Equal(plain, hollow.fill.PlainText);
                    var mask = Localization.GetAsset<Sprite>(maskKey)!.Texture;
                    var covered = hollow.fill.Characters.Where(each => each.IsVisible && !char.IsWhiteSpace(each.Character))
                        .Where(each => MaskAt(mask, canvas, size, hollow.fill, writing, each.Bounds.Center)).Select(each => each.Index).ToList();
                    // In a joined hand a neighbour may lean into a hollow letter's box; no letter farther off is covered.
                    Assert.All(marked.Except(covered), index => Assert.Fail($"The {language} mask of {maskKey} leaves out '{plain[index]}' at {index}: {hollow.fill.Characters[index]}"));
                    // With only index 4 marked, a covered 5 passes as its neighbour and a covered
                    // 6 fails.
                    Assert.All(covered.Except(marked), index => Assert.True(marked.Contains(index - 1) || marked.Contains(index + 1),
                        $"The {language} mask of {maskKey} covers '{plain[index]}' at {index}, which is no hollow letter's neighbour."));
                    canvas.DestroyNow();
                    checkedPages++;
                }
            }
        }

        LocalizationTableLoader.CurrentLanguage = "en";
        // Two pages on each of two items, in five languages; the count fails if a loop found
        // nothing to check.
        Assert.Equal(4 * 5, checkedPages);
    }

    [Fact]
    public void Through_the_stone_the_marble_hand_turns_to_point_and_lights_the_shell_its_seal_shows_the_lighthouse_only_through_the_hole_and_the_emerald_glows_near_it()
    {
        using var game = Walkthrough.At(Walkthrough.Gate);
        var hand = OnTheBench(game, GameItems.MarbleHand);
        var stone = TakeUpTheStone(game);
        var lighthouse = hand.Find("Lighthouse")!;
        var camera = hand.Require<ItemSetup>().Camera!;
        Assert.Equal(GhostVisual.GhostLayer, lighthouse.Layer);
        Assert.True(camera.PeepholeLayers.Contains(GhostVisual.GhostLayer));
        Assert.True(Ghostview.IsViewAvailable(hand.GetBelow<ItemGhostview>()!));

        var glow = stone.Stone.Require<EmeraldGlow>();
        // Well away from the hand, to take the glow and the model's rotation for comparison before
        // the stone is drawn over it.
        MoveStone(game, stone, camera.WorldToScreen(hand.Transform.Position).XY + new Vector2(500, -300));
        var far = glow.GetGlowStrength();
        var rotation = hand.Find("Model")!.Transform.LocalRotation;
        MoveStone(game, stone, camera.WorldToScreen(hand.Find("Sight")!.Transform.Position).XY);
        game.Pass(0.6f);
        var shell = stone.Stone.Find("Shell")!;
        Assert.True(shell.Active);
        Assert.NotEqual(rotation, hand.Find("Model")!.Transform.LocalRotation);
        MoveStone(game, stone, camera.WorldToScreen(hand.Find("Seal")!.Transform.Position).XY);
        game.Pass(2.5f);
        Assert.True(glow.GetGlowStrength() > far + 0.5f, $"The emerald glows {glow.GetGlowStrength()} on the seal, {far} away from it.");
        var pointing = Rotations.About(Vector3.UnitY, 180);
        // A quaternion and its negative are the same rotation, hence the absolute value; 0.999
        // allows about 5 degrees of difference.
        Assert.True(MathF.Abs(Quaternion.Dot(pointing, hand.Find("Model")!.Transform.LocalRotation)) > 0.999f, "The hand does not come to point.");

        MoveStone(game, stone, camera.WorldToScreen(hand.Transform.Position).XY + new Vector2(500, -300));
        game.WaitUntil(() => !shell.Active, seconds: 2);
    }

    [Fact]
    public void The_ghost_board_has_its_fixed_slot_and_resting_the_stone_on_its_letters_types_them_under_it_and_on_its_star_clears_them()
    {
        using var game = Walkthrough.At(Walkthrough.Gate);
        Collect(game, GameItems.Ghostboard);
        game.OpenInventory().Examine("Special_1", GameItems.Ghostboard);
        var board = game.OnTheWorkbench;
        var stone = TakeUpTheStone(game);
        List<string> typed = [];
        Ghostboard.InputChanged += typed.Add;
        try
        {
            var camera = board.Require<ItemSetup>().Camera!;
            foreach (var mark in (string[])["Letter_Q", "Letter_O", "Letter_7"])
            {
                MoveStone(game, stone, camera.WorldToScreen(board.Find(mark)!.Transform.Position).XY);
                // The stone has to rest on a mark for it to be typed, so each one gets its own
                // pause.
                game.Pass(1.3f);
            }

            Assert.Equal("QO7", typed.Last());
            Assert.Equal("QO7", game.Object("Question").Require<Label>().Text);
            var glow = board.Find("Glow")!;
            Assert.True(glow.Active);
            // Letters, then figures: the seventh figure is the thirty-third mark.
            Assert.Equal(32, glow.Require<MeshRenderer>().Material.GetFloat(GhostNumberGlow.numberID));

            MoveStone(game, stone, camera.WorldToScreen(board.Find("Reset")!.Transform.Position).XY);
            game.Pass(1.3f);
            Assert.Equal("", typed.Last());
        }
        finally
        {
            // The event is static, so the handler must go even when an assertion throws. Both uses
            // of typed.Add make equal delegates, as they share target and method, so this removes
            // the one added above.
            Ghostboard.InputChanged -= typed.Add;
        }
    }

    /// <summary>
    /// Collects an item and returns its model once the bench shows it; the wait compares item IDs,
    /// because another item may still be lying there.
    /// </summary>
    private static SceneObject OnTheBench(TestGame game, string itemID)
    {
        Collect(game, itemID);
        game.OpenInventory();
        var slot = Scenes.FindAll<ItemSlot>().First(each => each.UIData?.ItemID == itemID);
        game.ClickAt(TestGame.ScreenPositionOf(slot.Owner));
        game.WaitUntil(() => Scenes.Find<Workbench>()?.CurrentItemModel?.Require<ItemSetup>().ItemID == itemID).Pass(1);
        return game.OnTheWorkbench;
    }

    private static void Collect(TestGame game, string itemID)
    {
        Scenes.Find<ItemLoader>()!.LoadDebugItem(itemID, null);
        game.WaitUntil(() => SaveFile.Current.IsActiveItem(itemID));
    }

    /// <summary>Collects the stone, switches it on by its toggle beside the open inventory, and waits until it hangs there.</summary>
    private static AdderstoneTool TakeUpTheStone(TestGame game)
    {
        // Noted before the inventory is closed and reopened, so the same item can be picked again
        // and waited for.
        var item = game.OnTheWorkbench.Require<ItemSetup>().ItemID;
        Collect(game, GameItems.Adderstone);
        game.OpenInventory(open: false).OpenInventory();
        var slot = Scenes.FindAll<ItemSlot>().First(each => each.UIData?.ItemID == item);
        game.ClickAt(TestGame.ScreenPositionOf(slot.Owner)).WaitUntil(() => game.OnTheWorkbench.Require<ItemSetup>().ItemID == item).Pass(1);
        game.Click("AdderstoneToggle").WaitUntil(() => AdderstoneTool.Current is not null).Pass(0.5f);
        return AdderstoneTool.Current!;
    }

    // Presses on the stone and draws it to a point of the screen, then waits until it has come to rest there.
    private static void MoveStone(TestGame game, AdderstoneTool stone, Vector2 to)
    {
        var camera = game.OnTheWorkbench.Require<ItemSetup>().Camera!;
        // A local function, as the stone moves between calls: the drag uses its place at the
        // start, the wait its current one.
        Vector2 At() => camera.WorldToScreen(stone.Stone.Transform.Position).XY;
        game.DragAlong([At(), to]);
        game.WaitUntil(() => Vector2.Distance(At(), to) < 3, seconds: 2);
    }

    /// <summary>
    /// Runs row by row and lazily, so a Take on it stops without walking the whole sheet.
    /// </summary>
    private static IEnumerable<(int X, int Y)> Pixels(Texture texture) =>
        Enumerable.Range(0, texture.Height).SelectMany(y => Enumerable.Range(0, texture.Width).Select(x => (x, y)));

    /// <summary>
    /// Scales the painted pixel to the mask's size in whole numbers; with a mask 512 wide and a
    /// sheet 256 wide, x = 10 reads mask column 20.
    /// </summary>
    private static bool Covers(Texture mask, Texture painted, (int X, int Y) at) =>
        mask.GetPixel(at.X * mask.Width / painted.Width, at.Y * mask.Height / painted.Height).A >= 0.5f;

    private static void Ink(PaintableTexture paint, IEnumerable<(int X, int Y)> pixels)
    {
        foreach (var (x, y) in pixels) paint.Texture.SetPixel(x, y, Color.Black);
        paint.Texture.MarkChanged();
    }

    // Where a point of a label of the page's writing lies on the page, by the writing's canvas and its place on the page.
    private static bool MaskAt(Texture mask, SceneObject canvas, Vector2 size, Label label, Vector4 writing, Vector2 onLabel)
    {
        var local = canvas.Transform.ToLocalPoint(label.Transform.ToWorldPoint(onLabel.WithZ(0))).XY;
        // The canvas's origin is taken to be its middle, so half is added to turn -0.5 to 0.5 into
        // 0 to 1.
        var across = (local / size) + new Vector2(0.5f);
        // The writing rectangle holds its offset in X and Y and its extent in Z and W. Height is
        // turned over, since it grows upwards on the canvas and downwards on the mask: the top
        // edge, at 1, gives writing.Y, and the bottom, at 0, gives writing.Y + writing.W.
        var uv = new Vector2(writing.X + (across.X * writing.Z), writing.Y + ((1 - across.Y) * writing.W));
        return mask.GetPixel((int)(uv.X * mask.Width), (int)(uv.Y * mask.Height)).A >= 0.5f;
    }
}
