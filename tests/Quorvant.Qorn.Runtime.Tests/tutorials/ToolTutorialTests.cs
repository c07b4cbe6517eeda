/*
 * Tests the tutorials that teach a tool on the workbench: when they start, when they bring their
 * item back to the workbench, and when each step ends. Most tests build a bench, put tools into
 * the save's active items, add a sequence through AddMarkerTutorial or AddStoneTutorial and then
 * change the workbench item, which is what sets the sequence off. The toggles made by AddToggle
 * stand for the player's switching of tools. The tests share static state such as the save file,
 * the bench and the title override, so each keeps its game in a using declaration.
 */
using Quorvant.Qorn.Playtest;
using Quorvant.Qorn.Tutorials;
using Quorvant.Qorn.UI;
using static Quorvant.Qorn.Tests.ItemGame;
using static Quorvant.Qorn.Tests.ItemViewGame;

namespace Quorvant.Qorn.Tests;

public sealed class ToolTutorialTests
{
    private const string Marker = "Item_Quill";
    private const string Stone = "Item_Dice";

    /// <summary>
    /// The first case holds only the item and the second only the tool. In both the letter must
    /// stay on the workbench, and no save key may be written that would use the tutorial up.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Holding_only_the_tool_or_only_the_item_never_pulls_the_workbench(bool toolHeld, bool itemHeld)
    {
        using var game = WithBench(Paintable);
        if (!itemHeld) SaveFile.Current.ActiveItems.RemoveItems([Box]);
        if (toolHeld) SaveFile.Current.ActiveItems.AddItem(Marker);
        var sequence = AddMarkerTutorial(game, "MarkerTutorial", Box);

        Bench.SetActiveItem(Bench.ItemDataFor(Letter), save: true);
        game.Step(2);

        Assert.Equal(Letter, Bench.ActiveItemData?.ItemID);
        Assert.False(sequence.IsPlaying);
        Assert.False(SaveFile.Current.ContainsSaveKey("MarkerTutorial"));
    }

    /// <summary>
    /// Replacing the item with the letter brings the box back within the same call, so the first
    /// check needs no frame in between. The save key is already written at that moment, before the
    /// steps are played.
    /// </summary>
    [Fact]
    public void With_both_held_the_item_comes_back_to_the_workbench_and_the_marker_steps_follow_the_paint_and_the_toggle()
    {
        using var game = WithBench(Paintable);
        SaveFile.Current.ActiveItems.AddItem(Marker);
        var sequence = AddMarkerTutorial(game, "MarkerTutorial", Box);

        Bench.SetActiveItem(Bench.ItemDataFor(Letter), save: true);

        Assert.Equal((Box, Box), (Bench.ActiveItemData?.ItemID, SaveFile.Current.ActiveWorkbenchItem));
        Assert.True(SaveFile.Current.ContainsSaveKey("MarkerTutorial"));
        game.WaitUntil(() => sequence.IsPlaying && TutorialSequence.AnyTutorialPlaying);
        // The inventory cannot be closed by the back button while the sequence plays, and can be
        // again after its end.
        Assert.False(ItemGame.Inventory.AllowBackButton);

        var paint = Shown.Owner.GetBelow<Paintable>()!.Texture;
        var use = game.Object("UseMarker").Require<MarkerTutorial_UseMarker>();
        // Waits until the step has taken its starting count, here a single counter at 0, because
        // paint applied earlier would belong to the start and not to the progress.
        game.WaitUntil(() => use.IsWaitingForPlayer && use.counterDefaultPixelValues is [0]);
        Assert.True(TitlePanelFade.TutorialOverride);
        // The texture has 16 by 16, or 256, pixels. 63 of them are just under a quarter and leave
        // the step open; the next call paints the same 63 and one more, and 64 is exactly a
        // quarter.
        Paint(paint, 63);
        game.Pass(0.5f);
        Assert.False(use.IsDone);
        Paint(paint, 64);
        game.WaitUntil(() => use.IsDone);
        Assert.Empty(use.counterComponents);
        // The counter component is looked for one frame later, after the step has let go of it.
        game.Step();
        Assert.Null(Shown.Owner.GetBelow<PaintedPixelCounter>());

        var stop = game.Object("StopUsingMarker").Require<MarkerTutorial_StopUsingMarker>();
        var display = game.Object("MarkerToggle").Require<ToolIconDisplay>();
        // With the toggle on, the last step has to stay open for the half second that follows.
        // Switching the toggle off is what ends it.
        display.SetActiveToolState(true);
        game.WaitUntil(() => sequence.Current == stop).Pass(0.5f);
        Assert.False(stop.IsDone);

        display.SetActiveToolState(false);
        game.WaitUntil(() => !sequence.IsPlaying);
        Assert.True(ItemGame.Inventory.AllowBackButton);
        Assert.False(TutorialSequence.AnyTutorialPlaying);

        // Played once, it pulls the workbench no more.
        Bench.SetActiveItem(Bench.ItemDataFor(Letter), save: true);
        Assert.Equal(Letter, Bench.ActiveItemData?.ItemID);
    }

    [Fact]
    public void Opening_the_inventory_with_nothing_on_the_workbench_puts_the_item_there_and_starts_the_tutorial()
    {
        using var game = WithBench(Paintable).CloseInventory();
        // Clears the saved workbench item, so that opening the inventory has none to restore and
        // the item on the bench must come from the tutorial.
        SaveFile.Current.ActiveWorkbenchItem = null;
        SaveFile.Current.ActiveItems.AddItem(Marker);
        var sequence = AddMarkerTutorial(game, "MarkerTutorial", Box);

        game.OpenInventory();

        Assert.Equal((Box, Box), (Bench.ActiveItemData?.ItemID, SaveFile.Current.ActiveWorkbenchItem));
        game.WaitUntil(() => sequence.IsPlaying);
    }

    /// <summary>
    /// The bench is built without Paintable, so there is nothing to paint on. The box is still
    /// pulled back, but the sequence does not start and leaves its key unsaved.
    /// </summary>
    [Fact]
    public void An_item_without_paint_does_not_start_the_marker_tutorial()
    {
        using var game = WithBench();
        SaveFile.Current.ActiveItems.AddItem(Marker);
        var sequence = AddMarkerTutorial(game, "MarkerTutorial", Box);

        Bench.SetActiveItem(Bench.ItemDataFor(Letter), save: true);
        game.Step(2);

        Assert.Equal(Box, Bench.ActiveItemData?.ItemID);
        Assert.False(sequence.IsPlaying);
        Assert.False(SaveFile.Current.ContainsSaveKey("MarkerTutorial"));
    }

    /// <summary>
    /// The first tutorial wants the box and the second the letter, and both tools are held. If each
    /// answered the other's change, the two items would replace one another without end. Here the
    /// box stays, and only the first tutorial plays.
    /// </summary>
    [Fact]
    public void Two_tool_tutorials_with_their_tools_and_items_held_do_not_pull_the_workbench_to_and_fro()
    {
        using var game = WithBench(Paintable);
        SaveFile.Current.ActiveItems.AddItem(Marker);
        SaveFile.Current.ActiveItems.AddItem(Stone);
        var first = AddMarkerTutorial(game, "MarkerTutorial", Box);
        var second = AddMarkerTutorial(game, "StoneTutorial", Letter, Stone);

        Bench.SetActiveItem(null, save: false);
        Bench.SetActiveItem(Bench.ItemDataFor(Letter), save: true);
        game.Step(2);

        Assert.Equal(Box, Bench.ActiveItemData?.ItemID);
        Assert.True(first.IsPlaying);
        Assert.False(second.IsPlaying);
        Assert.False(SaveFile.Current.ContainsSaveKey("StoneTutorial"));

        // Once the first has played, the second has the workbench.
        first.SkipTutorials();
        Assert.False(first.IsPlaying);
        // Emptying the workbench is itself a change that the second tutorial answers, by putting
        // its letter there at once.
        Bench.SetActiveItem(null, save: false);
        Assert.Equal(Letter, Bench.ActiveItemData?.ItemID);
    }

    [Fact]
    public void The_eraser_step_ends_with_the_first_use_of_the_eraser_and_gives_the_title_and_the_closing_back()
    {
        using var game = WithBench(Paintable);
        var sequence = Scenes.Active!.Add("EraserTutorial");
        var display = AddToggle(game, "EraserToggle");
        var step = sequence.AddChild("UseEraser").Add(new MarkerTutorial_UseEraser { toolIconDisplay = display, inventoryPanel = ItemGame.Inventory, delayBeforeHideVisuals = 0.2f });
        sequence.Add(new TutorialSequence { saveKey = "EraserTutorial" });
        // No earlier step runs here, so the test itself sets the closing block and the title
        // override that this step is to lift.
        ItemGame.Inventory.PreventPlayerClose();
        TitlePanelFade.TutorialOverride = true;
        game.WaitUntil(() => step.IsWaitingForPlayer);

        Activate(game);

        Assert.True(step.IsDone);
        Assert.True(ItemGame.Inventory.AllowBackButton);
        Assert.False(TitlePanelFade.TutorialOverride);
        // The step is done at the first use, but the sequence ends only later, so this waits where
        // the checks above did not.
        game.WaitUntil(() => !sequence.Require<TutorialSequence>().IsPlaying);
    }

    /// <summary>
    /// Covers both directions of the link: the tool's own Enabled must reach the toggle, and the
    /// toggle must reach the tool.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tool_switched_off_by_itself_or_by_its_toggle_turns_the_toggle_off_and_tells_of_it(bool switchedByTool)
    {
        using var game = WithBench();
        var eraser = Scenes.Active!.Add("Eraser").Add(new EraserTool { Enabled = false, useMainCamera = true });
        var display = AddToggle(game, "EraserToggle", eraser);
        display.SetActiveToolState(true);
        Assert.True(eraser.Enabled);
        var heard = 0;
        // Attached after the tool was switched on, so only refreshes from the switching off are
        // counted.
        display.Refreshed += () => heard++;

        if (switchedByTool) eraser.Enabled = false;
        else display.SetActiveToolState(false);
        game.Pass(0.3f);

        Assert.Equal((false, false), (display.IsOn, eraser.Enabled));
        Assert.True(heard > 0);
        // In the off state the icon shows fully and the outline not at all; the 0.3 seconds above
        // come before these values are read.
        Assert.Equal((1f, 0f), (display.toolIcon.Opacity, display.toolOutline.Opacity));
    }

    [Fact]
    public void The_stone_steps_ask_for_the_stone_a_full_look_at_one_of_the_items_ghost_views_and_the_stone_put_away()
    {
        using var game = WithBench(TwoGhostViews);
        SaveFile.Current.ActiveItems.AddItem(Stone);
        var sequence = AddStoneTutorial(game, Box, lookFor: 1);
        game.WaitUntil(() => sequence.IsPlaying);
        var display = game.Object("StoneTutorialToggle").Require<ToolIconDisplay>();
        var look = game.Object("LookAtObject").Require<AdderstoneInventoryTutorial_LookAtObject>();

        display.SetActiveToolState(true);
        game.WaitUntil(() => look.IsWaitingForPlayer);
        Assert.True(TitlePanelFade.TutorialOverride);
        Assert.Equal(["Drawing", "Writing"], look.feedbackComponents.Select(feedback => feedback.Name));
        var (drawing, writing) = (look.feedbackComponents[0], look.feedbackComponents[1]);

        // A look that breaks off starts again from nothing.
        drawing.OnPointerEnter();
        game.Pass(0.7f);
        drawing.OnPointerLeave();
        drawing.OnPointerEnter();
        game.Pass(0.7f);
        Assert.False(look.IsDone);
        // The drawing has now been looked at for 0.7 seconds since its restart. Another 0.4 bring
        // it to 1.1, past the required 1, while the writing has only 0.4. So one view seen in full
        // is enough, and entering a second does not break off the first.
        writing.OnPointerEnter();
        game.Pass(0.4f);
        Assert.True(look.IsDone);
        game.Step();
        Assert.Null(Shown.Owner.GetBelow<AdderstoneObjectSeenFeedback>());

        var stop = game.Object("StopUsingStone").Require<AdderstoneInventoryTutorial_StopUsingStone>();
        game.WaitUntil(() => stop.IsWaitingForPlayer);
        display.SetActiveToolState(false);
        game.WaitUntil(() => !sequence.IsPlaying);
        Assert.False(TitlePanelFade.TutorialOverride);
    }

    /// <summary>
    /// With a look time of 0 the step still needs one frame after the pointer enters. An item
    /// without ghost views gives it nothing to wait for, so it is done as soon as it is reached.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_look_step_ends_a_frame_after_the_look_with_no_time_set_and_at_once_on_an_item_with_nothing_to_see(bool hasViews)
    {
        using var game = WithBench(hasViews ? TwoGhostViews : null);
        SaveFile.Current.ActiveItems.AddItem(Stone);
        var sequence = AddStoneTutorial(game, Box, lookFor: 0);
        game.WaitUntil(() => sequence.IsPlaying);
        game.Object("StoneTutorialToggle").Require<ToolIconDisplay>().SetActiveToolState(true);
        var look = game.Object("LookAtObject").Require<AdderstoneInventoryTutorial_LookAtObject>();
        game.WaitUntil(() => look.IsWaitingForPlayer);

        if (hasViews)
        {
            look.feedbackComponents[1].OnPointerEnter();
            Assert.False(look.IsDone);
            game.Step();
        }

        Assert.True(look.IsDone);
    }

    /// <summary>
    /// A pointer that enters while the feedback is off is forgotten, not kept for later: after
    /// switching on, a full second passes without Seen, though 0.5 would do. A fresh entry then
    /// counts, and only once.
    /// </summary>
    [Fact]
    public void A_switched_off_look_feedback_pays_no_heed_to_the_stone()
    {
        using var game = WithBench(TwoGhostViews);
        Bench.SetActiveItem(Bench.ItemDataFor(Box), save: true);
        var seen = 0;
        var feedback = Shown.Owner.Find("Drawing")!.Add(new AdderstoneObjectSeenFeedback());
        feedback.Initialize(isInRoomView: false, 0.5f);
        feedback.Seen += () => seen++;

        feedback.Enabled = false;
        feedback.OnPointerEnter();
        feedback.Enabled = true;
        game.Pass(1);
        Assert.Equal((0, false), (seen, feedback.IsInRoomView));

        feedback.OnPointerEnter();
        game.Pass(0.6f);
        Assert.Equal(1, seen);
    }

    /// <summary>
    /// The order matters: the tests read feedbackComponents by index, with Drawing first and
    /// Writing second.
    /// </summary>
    private static void TwoGhostViews(SceneObject root)
    {
        var model = root.Find("Model")!;
        model.AddChild("Drawing").Add(new ItemGhostview());
        model.AddChild("Writing").Add(new ItemGhostview());
    }

    private static void Paintable(SceneObject root) => root.Find("Model")!.Add(new Paintable { Size = (16, 16) });

    /// <summary>
    /// Fills row by row from the first pixel, 16 to a row: 64 pixels fill the first four rows. Each
    /// call starts from the beginning again, so the total painted is the larger count and not the
    /// sum. The count must not exceed 256, the size that Paintable sets.
    /// </summary>
    private static void Paint(PaintableTexture paint, int pixels)
    {
        for (var i = 0; i < pixels; i++) paint.Texture.SetPixel(i % 16, i / 16, Color.White);
        // Changes are announced once after all pixels are set, so that a count sees the finished
        // paint.
        paint.Texture.MarkChanged();
    }

    /// <summary>
    /// Uses an eraser as a player would, by a mouse press in the middle of the workbench. The
    /// toggle object named EraserToggle must exist already, since the tool is added to it.
    /// </summary>
    private static void Activate(TestGame game)
    {
        var input = Scenes.FindAll<PointerInputHandler>().First(each => each.Owner.Tag == ItemInputBase.WorkbenchInputTag);
        game.Object("EraserToggle").Add(new EraserTool { toolInput = input, useMainCamera = true });
        game.Host.Input.MoveMouse(game.Middle());
        game.Host.Input.PressMouse();
        // Frames pass with the button down and again after its release, so that both are seen as
        // separate input.
        game.Step(2);
        game.Host.Input.ReleaseMouse();
        game.Step(2);
    }

    /// <summary>
    /// Builds a toggle under the first canvas of the interface scene. Without a tool, switching it
    /// changes only the display's own state, which is all the tutorial steps need here. Every
    /// toggle carries the marker's ID, even the stone's.
    /// </summary>
    private static ToolIconDisplay AddToggle(TestGame game, string name, ToolBehaviour? tool = null)
    {
        var area = Scenes.Named(RoomLoadRequest.UISceneName)!.Roots.First(each => each.Get<Canvas>() is not null).AddArea(name, AnchoredRect.Centered(new Vector2(60)));
        return area.Add(new ToolIconDisplay
        {
            toggle = area.Add(new Toggle()),
            toolIcon = area.AddArea("Icon").Add(new Image()),
            toolOutline = area.AddArea("Outline").Add(new Image()),
            toolIDSource = new ItemUIData { Name = Marker },
            tool = tool,
        });
    }

    /// <summary>
    /// Builds the three stone steps and sets them off. The caller must have put the stone among the
    /// active items first, since the sequence does not start for a tool that is not held.
    /// </summary>
    private static ToolTutorialSequence AddStoneTutorial(TestGame game, string item, float lookFor)
    {
        var sequence = Scenes.Active!.Add("StoneTutorial");
        var display = AddToggle(game, "StoneTutorialToggle");
        sequence.AddChild("UseStone").Add(new AdderstoneInventoryTutorial_UseStone { toolIconDisplay = display, delayBeforeHideVisuals = 0.2f });
        sequence.AddChild("LookAtObject").Add(new AdderstoneInventoryTutorial_LookAtObject { toolIconDisplay = display, objectInteractionTime = lookFor, delayBeforeHideVisuals = 0.2f });
        sequence.AddChild("StopUsingStone").Add(new AdderstoneInventoryTutorial_StopUsingStone { toolIconDisplay = display, delayBeforeHideVisuals = 0.2f });
        var tutorial = sequence.Add(new ToolTutorialSequence
        {
            saveKey = "StoneTutorial",
            toolID = Stone,
            requieredActiveItem = Bench.ItemDataFor(item)!,
            workbench = Bench,
            inventoryPanel = ItemGame.Inventory,
        });
        game.Step();
        // Emptying the workbench first makes the next line a real change even if the item already
        // lies there. It is not saved, so the save never records an empty bench.
        Bench.SetActiveItem(null, save: false);
        Bench.SetActiveItem(Bench.ItemDataFor(item), save: true);
        return tutorial;
    }

    /// <summary>
    /// Unlike AddStoneTutorial, this leaves the workbench alone, so the caller decides which change
    /// starts the tutorial. The key serves as object name and save key alike, and two tutorials in
    /// one game need different ones.
    /// </summary>
    private static ToolTutorialSequence AddMarkerTutorial(TestGame game, string key, string item, string tool = Marker)
    {
        var sequence = Scenes.Active!.Add(key);
        var display = AddToggle(game, $"{key}Toggle");
        // The tests find this toggle as MarkerToggle; other keys keep the name made from the key,
        // such as StoneTutorialToggle.
        if (key == "MarkerTutorial") display.Owner.Name = "MarkerToggle";
        sequence.AddChild("UseMarker").Add(new MarkerTutorial_UseMarker { toolIconDisplay = display, delayBeforeHideVisuals = 0.2f });
        sequence.AddChild("StopUsingMarker").Add(new MarkerTutorial_StopUsingMarker { toolIconDisplay = display, delayBeforeHideVisuals = 0.2f });
        var tutorial = sequence.Add(new ToolTutorialSequence
        {
            saveKey = key,
            toolID = tool,
            requieredActiveItem = Bench.ItemDataFor(item)!,
            workbench = Bench,
            inventoryPanel = ItemGame.Inventory,
        });
        // One frame lets the new components begin before the caller changes the workbench.
        game.Step();
        return tutorial;
    }
}
