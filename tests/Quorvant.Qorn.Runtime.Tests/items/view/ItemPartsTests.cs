/*
 * Drags loose parts of the held box through the physics and input of a running game: a lid on a
 * hinge joint, and a panel that comes off and changes the item. AddLid and AddPanel furnish the
 * box when its model is built. PanelBox links the panel to the change, by turning the panel's
 * Pulled event into IsChanged and OnChange. A held part occupies ToolBehaviourBase.ActiveTool, and
 * the tests check that it is empty again after a release or when the part is put away.
 */
using static Quorvant.Qorn.Tests.ItemViewGame;

namespace Quorvant.Qorn.Tests;

public sealed class ItemPartsTests
{
    private const string OpenBox = "Item_BoxOpen";

    [Fact]
    public void A_hinged_lid_follows_a_drag_round_its_hinge_and_stops_at_its_limit()
    {
        using var game = WithBench(AddLid).Click("Slot_0");
        var lid = Shown.Owner.Find("Lid")!;
        var hinge = lid.Require<HingeJoint>();
        var camera = Shown.Camera!;
        var pivot = lid.Transform.Position;
        // Screen point of a spot on the lid 0.35 from the hinge, near the free end of its 0.4
        // length, when the lid stands at the given angle.
        Vector2 At(float degrees) => camera.WorldToScreen(pivot + (Rotations.About(Vector3.UnitZ, degrees).Rotate(Vector3.UnitX) * 0.35f)).XY;

        // Sixteen points three degrees apart lead the pointer along an arc from 0 to 45 degrees,
        // so it stays on the lid as the lid turns.
        game.DragAlong([.. Enumerable.Range(0, 16).Select(step => At(step * 3f))]);
        game.Pass(1);
        Assert.Equal(45, hinge.Angle, 4f);
        // The item itself has not turned, so the lid took the whole drag.
        Assert.Equal(0, Shown.Require<ItemRotation>().TargetEulerAngles.Y, 3);
        Assert.Null(ToolBehaviourBase.ActiveTool);

        // This arc runs from 45 on to 135 degrees, far past the joint's limit of 60, where the lid
        // must stay behind.
        game.DragAlong([.. Enumerable.Range(0, 31).Select(step => At(45 + (step * 3f)))]);
        game.Pass(1);
        Assert.InRange(hinge.Angle, 55, 61);
    }

    [Fact]
    public void Pulling_a_panel_off_opens_the_changed_form_of_the_item()
    {
        using var game = WithBench(AddPanel);
        // Registered before the box is shown, so that the changed ID can be looked up when the
        // panel comes off.
        ItemGame.Lookup.AddItem(new ItemUIData { Name = OpenBox, inventoryIcon = new Sprite(new Texture(4, 4)) { Name = "Icon" } });
        game.Click("Slot_0");
        var box = Shown.Owner.Require<PanelBox>();
        var changed = 0;
        box.Changed += () => changed++;
        var panel = Shown.Owner.Find("Panel")!;
        var start = Shown.Camera!.WorldToScreen(panel.Transform.Position).XY;

        // This drag is too short to free the panel, but its release must still empty the tool
        // slot.
        game.DragAlong([start, start + new Vector2(0, 200)]);
        Assert.False(box.IsChanged);
        Assert.Null(ToolBehaviourBase.ActiveTool);

        // Picks up at the point where the first drag let go and carries on to 600 pixels from the
        // start.
        game.DragAlong([start + new Vector2(0, 200), start + new Vector2(0, 600)]);
        Assert.True(box.IsChanged);
        Assert.Equal(1, changed);
        Assert.Equal(OpenBox, Shown.ItemID);
        Assert.True(SaveFile.Current.IsActiveItem(OpenBox));
        Assert.True(SaveFile.Current.IsArchivedItem(Box));
        // Once off, the panel has lockWhenOpen set and can't be dragged back.
        Assert.False(panel.Require<PullableObject>().Enabled);

        // The camera glides to the fit of the larger open box.
        var before = Vector3.Distance(Shown.Camera.Transform.Position, Shown.Transform.Position);
        // The zoom waits 0.5 seconds and then runs for 1, so four seconds see it finished.
        game.Pass(4);
        // The bounds grow from 1 by 1 to 2 by 2, which about doubles the fitted distance; 1.5
        // times leaves room below that.
        Assert.True(Vector3.Distance(Shown.Camera.Transform.Position, Shown.Transform.Position) > before * 1.5f);
    }

    [Fact]
    public void A_part_put_away_while_held_gives_the_tool_slot_back()
    {
        using var game = WithBench(AddPanel);
        game.Click("Slot_0");
        var panel = Shown.Owner.Find("Panel")!;
        var start = Shown.Camera!.WorldToScreen(panel.Transform.Position).XY;
        game.Host.Input.MoveMouse(start);
        game.Host.Input.PressMouse();
        game.Step(2);
        Assert.Same(panel.Require<PullableObject>(), ToolBehaviourBase.ActiveTool);

        // The slot must empty at once, without a frame passing and while the button is still down.
        panel.Active = false;
        Assert.Null(ToolBehaviourBase.ActiveTool);
        // Letting go after the part has been put away must run through without an error.
        game.Host.Input.ReleaseMouse();
        game.Step(2);
    }

    private static void AddLid(SceneObject root)
    {
        root.Find("ItemCamera")!.Add(new ColliderRaycaster());
        var lid = root.Find("Model")!.AddChild("Lid", new Transform { LocalPosition = new Vector3(-0.2f, 0, -0.1f) });
        // The collider is shifted by half its length, so the lid's own origin lies at its edge and
        // serves as the hinge.
        lid.Add(new BoxCollider { Center = new Vector3(0.2f, 0, 0), Size = new Vector3(0.4f, 0.1f, 0.05f) });
        // Without gravity, only the drag and the joint's drive move the lid.
        lid.Add(new Body { UsesGravity = false });
        var hinge = lid.Add(new HingeJoint { Axis = Vector3.UnitZ, Limits = (-10, 60), Drive = new JointDrive { Stiffness = 30, Damping = 10 } });
        lid.Add(new ItemArticulationInput { joint = hinge, inputCamera = root.Find("ItemCamera")!.Require<Camera>() });
        var preserver = root.Add(new ArticulationBodyStatePreserver());
        root.Add(new ArticulationBodyToolManager { statePreserver = preserver });
    }

    private static void AddPanel(SceneObject root)
    {
        root.Find("ItemCamera")!.Add(new ColliderRaycaster());
        var panel = root.Find("Model")!.AddChild("Panel", new Transform { LocalPosition = new Vector3(0, 0, -0.1f) });
        panel.Add(new BoxCollider { Size = new Vector3(0.4f, 0.4f, 0.05f) });
        var pullable = panel.Add(new PullableObject
        {
            dragAxis = Vector3.UnitY,
            dragDistance = 0.4f,
            axisSpace = AxisDraggableObject.AxisSpace.Local,
            saveFileKey = "BoxPanelOff",
            lockWhenOpen = true,
            itemCamera = root.Find("ItemCamera")!.Require<Camera>(),
        });
        // Added last, because it refers to the panel and to the setup and box already on the root.
        root.Add(new PanelBox
        {
            panel = pullable,
            itemSetup = root.Require<ItemSetup>(),
            boxVolume = root.Require<BoxVolume>(),
            defaultItemID = Box,
            changedItemID = OpenBox,
            changedItemBounds = new Vector2(2, 2),
            zoomAnimationDelay = 0.5f,
            zoomAnimationDuration = 1,
        });
    }
}

/// <summary>A box that opens when its panel is pulled off.</summary>
internal sealed class PanelBox : ChangeableItem
{
    internal PullableObject panel = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        // The panel has to be set in the initialiser before the component is added to an object,
        // as a null here would throw.
        panel.Pulled += Open;
    }

    private void Open()
    {
        // Set before OnChange, so that whatever it runs already finds the item changed.
        IsChanged = true;
        OnChange();
    }
}
