using Quorvant.Qorn.Playtest;
using Quorvant.Qorn.Tutorials;
using Quorvant.Qorn.UI;
using static Quorvant.Qorn.Tests.ItemViewGame;

namespace Quorvant.Qorn.Tests;

/// <summary>The item view's zoom and read-mode steps, played on the workbench by two fingers and one, or left out on the desktop.</summary>
public sealed class ItemViewTutorialTests
{
    /// <summary>A new game on a touch screen or on the desktop, the inventory open.</summary>
    private static TestGame Bench(DeviceKind device)
    {
        var host = new HeadlessHost();
        host.Device.Kind = device;
        return WithBench(host: host);
    }

    /// <summary>
    /// Starts a tutorial of the item view with the steps given, the read-mode ones under an object that the desktop
    /// leaves out, and waits until its first step has begun or the tutorial has ended.
    /// </summary>
    private static TutorialSequence Teach(TestGame game, params Tutorial[] steps)
    {
        var ui = Scenes.Named(RoomLoadRequest.UISceneName)!;
        var effects = new SceneObject("ItemView");
        effects.Add(new ItemTutorialEffects { itemView = effects.Add(new WorkbenchItemView { workbench = ItemGame.Bench }) });
        ui.Add(effects);

        var owner = new SceneObject("ItemTutorial");
        var sequence = owner.Add(new TutorialSequence { saveKey = "ItemTutorial" });
        var reading = owner.AddChild("Reading");
        reading.Add(new DisableReadModeTutorialOnSteam());
        foreach (var step in steps) (step is ReadModeTutorial_Enter or ReadModeTutorial_Scroll or ReadModeTutorial_Leave ? reading : owner).AddChild(step.GetType().Name).Add(step);
        ui.Add(owner);
        game.WaitUntil(() => steps.Any(each => each.IsWaitingForPlayer) || SaveFile.Current.ContainsSaveKey("ItemTutorial"));
        return sequence;
    }

    [Theory]
    [InlineData(40, false)]
    [InlineData(400, true)]
    [InlineData(-150, true)]
    public void The_zoom_step_ends_once_two_fingers_have_brought_the_camera_far_enough_in(float spread, bool ends)
    {
        using var game = Bench(DeviceKind.Mobile).Click("Slot_0");
        var zoom = new Tutorial_ZoomItem { zoomDistanceThreshold = 0.25f };
        Teach(game, zoom);

        game.Spread(game.Middle(), spread);

        Assert.Equal(ends, !zoom.IsWaitingForPlayer);
        Assert.Equal(!ends, TitlePanelFade.TutorialOverride);
    }

    [Fact]
    public void Read_mode_is_held_from_its_entry_until_the_step_that_teaches_leaving_it()
    {
        using var game = Bench(DeviceKind.Mobile);
        var (enter, scroll, leave) = (new ReadModeTutorial_Enter(), new ReadModeTutorial_Scroll { zoomDistanceThreshold = 0.25f }, new ReadModeTutorial_Leave());
        var sequence = Teach(game, enter, scroll, leave);

        // No document is on the workbench yet: the step waits for one, and its text stays.
        game.Pass(1);
        Assert.True(enter.IsWaitingForPlayer);
        game.Click("Slot_1");
        var zoom = Shown.Camera!.Owner.Require<ReadModeZoom>();
        game.Spread(game.Middle(), 200);
        game.WaitUntil(() => scroll.IsWaitingForPlayer);
        Assert.True(zoom.InReadMode);

        // Pinching does not put the page down before the player has been shown how.
        game.Spread(game.Middle(), -150);
        Assert.True(zoom.InReadMode);
        game.Swipe(game.Middle(), 400);
        game.WaitUntil(() => leave.IsWaitingForPlayer);
        game.Spread(game.Middle(), -150);

        game.WaitUntil(() => !sequence.IsPlaying);
        Assert.False(zoom.InReadMode);
        Assert.True(zoom.Enabled && zoom.AllowLeave);
    }

    [Fact]
    public void A_skipped_read_mode_tutorial_gives_the_page_back_to_the_fingers()
    {
        using var game = Bench(DeviceKind.Mobile).Click("Slot_1");
        var (enter, scroll) = (new ReadModeTutorial_Enter(), new ReadModeTutorial_Scroll());
        var sequence = Teach(game, enter, scroll, new ReadModeTutorial_Leave());
        var zoom = Shown.Camera!.Owner.Require<ReadModeZoom>();
        game.Spread(game.Middle(), 200);
        game.WaitUntil(() => scroll.IsWaitingForPlayer);

        sequence.SkipTutorials();
        game.Spread(game.Middle(), -150);

        Assert.False(zoom.InReadMode);
        Assert.True(SaveFile.Current.ContainsSaveKey("ItemTutorial"));
    }

    [Fact]
    public void The_desktop_leaves_out_the_zoom_step_and_the_read_mode_tutorial_and_keeps_the_rest()
    {
        using var game = Bench(DeviceKind.Desktop).Click("Slot_1");
        var turn = new Tutorial_RotateItem();
        var sequence = Teach(game, new Tutorial_ZoomItem(), new ReadModeTutorial_Enter(), new ReadModeTutorial_Scroll(), new ReadModeTutorial_Leave(), turn);

        Assert.True(turn.IsWaitingForPlayer);
        Assert.Null(sequence.Owner.Find("Reading"));
        game.Wheel(3, game.Middle());
        Assert.True(Shown.Camera!.Owner.Require<ReadModeZoom>().InReadMode);
    }
}
