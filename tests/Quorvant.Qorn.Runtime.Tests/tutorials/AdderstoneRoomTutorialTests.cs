/*
 * Plays a three-step tutorial about using a stone in a scene built by hand, and checks when it
 * starts, advances, ends and stays away. Build makes one game per test with the tutorial under the
 * stone panel, and Dispose ends that game. The tests act as the player: they open the panel,
 * switch the tool on and off and call the pointer methods of the look feedbacks, letting game time
 * run in between. The properties look their objects up afresh on each use, so they only work while
 * the game holds those names.
 */
using Quorvant.Qorn.Playtest;
using Quorvant.Qorn.Tutorials;
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tests;

/// <summary>
/// The room's stone tutorial under the panel "Panel_Stone", with the room stone "Stone" and the room's ghost views
/// "Mural" and "Script".
/// </summary>
public sealed class AdderstoneRoomTutorialTests : IDisposable
{
    private const string Key = "StoneRoomTutorial";

    private readonly TestGame game = Stage.Start(Build);

    public void Dispose() => game.Dispose();

    private AdderstoneRoomTutorialSequence Sequence => game.Object("Tutorial").Require<AdderstoneRoomTutorialSequence>();

    private Panel StonePanel => game.Object("Panel_Stone").Require<Panel>();

    private AdderstoneTool Tool => game.Object("Stone").Require<AdderstoneTool>();

    [Fact]
    public void The_room_tutorial_waits_for_its_panel_to_open_then_asks_for_the_stone_a_full_look_and_the_stone_put_away()
    {
        game.Pass(1);
        Assert.False(Sequence.IsPlaying);

        StonePanel.Open(false);
        // Being current is not enough: the step must also be waiting for the player, or the stone
        // could be switched on before the step listens.
        game.WaitUntil(() => Sequence.Current is AdderstoneRoomTutorial_UseStone { IsWaitingForPlayer: true });
        Assert.True(BackNavigation.BlockForTutorial);
        Tool.Enabled = true;
        game.WaitUntil(() => Sequence.Current is AdderstoneRoomTutorial_LookAtObject { IsWaitingForPlayer: true });

        var look = (AdderstoneRoomTutorial_LookAtObject)Sequence.Current!;
        Assert.Equal(["Mural", "Script"], look.feedbackComponents.Select(feedback => feedback.Name));
        Assert.True(look.feedbackComponents[0].IsInRoomView);
        look.feedbackComponents[0].OnPointerEnter();
        game.Pass(1.5f);
        // The look at the mural breaks off after 1.5 seconds. The script then gets 1.5 seconds
        // without ending the step, although the two add up to 3, so looks are not summed. The
        // script's own 2.1 seconds are what suffice.
        look.feedbackComponents[0].OnPointerLeave();
        look.feedbackComponents[1].OnPointerEnter();
        game.Pass(1.5f);
        Assert.Same(look, Sequence.Current);
        game.Pass(0.6f);
        game.WaitUntil(() => Sequence.Current is AdderstoneRoomTutorial_StopUsingStone);
        // The step takes its feedback components off the views when it ends.
        Assert.Null(game.Object("Mural").Get<AdderstoneObjectSeenFeedback>());

        Tool.Enabled = false;
        game.WaitUntil(() => !Sequence.IsPlaying);
        Assert.True(SaveFile.Current.ContainsSaveKey(Key));
        Assert.False(BackNavigation.BlockForTutorial);

        // The save key is set by now, so a second opening of the panel must leave the tutorial
        // alone.
        StonePanel.Close(false);
        StonePanel.Open(false);
        game.Step(2);
        Assert.False(Sequence.IsPlaying);
    }

    [Fact]
    public void Its_panel_opening_again_mid_way_does_not_start_it_a_second_time_and_a_stone_in_use_passes_the_first_step_at_once()
    {
        Tool.Enabled = true;
        var started = new List<string>();
        // The handlers are attached before the panel opens, so that the first step's start is
        // recorded too.
        foreach (var step in game.Object("Tutorial").GetAllBelow<Tutorial>()) step.Started += () => started.Add(step.Name);

        StonePanel.Open(false);
        game.WaitUntil(() => Sequence.Current is AdderstoneRoomTutorial_LookAtObject { IsWaitingForPlayer: true });
        StonePanel.Close(false);
        StonePanel.Open(false);
        game.Pass(0.5f);
        // One feedback for each of the two views; a higher sum would mean that reopening the panel
        // had set the step up again.
        Assert.Equal(2, game.Object("Mural").GetAll<AdderstoneObjectSeenFeedback>().Length + game.Object("Script").GetAll<AdderstoneObjectSeenFeedback>().Length);

        ((AdderstoneRoomTutorial_LookAtObject)Sequence.Current!).feedbackComponents[1].OnPointerEnter();
        game.Pass(2.1f);
        Tool.Enabled = false;
        // The extra second gives a wrongly repeated start time to show up in the list.
        game.WaitUntil(() => !Sequence.IsPlaying).Pass(1);

        Assert.Equal(["UseStone", "LookAtObject", "StopUsingStone"], started);
        Assert.False(Sequence.IsPlaying);
    }

    private static void Build(Scene scene)
    {
        var ui = Screens.Interface(scene);
        var panel = Screens.AddPanel(ui, "Panel_Stone", new Panel());
        var tutorial = panel.Owner.AddChild("Tutorial");
        var stone = new AdderstoneToolSettings { adderstoneTemplate = new Template(() => new SceneObject("StoneModel")) };
        var tool = scene.Add("Stone").Add(new AdderstoneTool { settings = stone, useMainCamera = true });
        // The stone begins switched off, so that the first step has something to wait for unless a
        // test switches it on beforehand.
        tool.Enabled = false;
        tutorial.AddChild("UseStone").Add(new AdderstoneRoomTutorial_UseStone { adderstoneTool = tool });
        tutorial.AddChild("LookAtObject").Add(new AdderstoneRoomTutorial_LookAtObject());
        tutorial.AddChild("StopUsingStone").Add(new AdderstoneRoomTutorial_StopUsingStone { adderstoneTool = tool });
        tutorial.Add(new AdderstoneRoomTutorialSequence { saveKey = Key });

        var room = scene.Add("Room");
        room.AddChild("Mural").Add(new RoomGhostview());
        room.AddChild("Script").Add(new RoomGhostview());
    }
}
