/*
 * Plays two items that change into another form: a coat of arms whose crest is held by two bars
 * and which carries a door, and an eye held by two strings. ShowBox furnishes the box model with
 * the parts, registers the changed item and puts the box on the workbench. Bars and door are moved
 * by real drags, with Pull and PixelsPerDegree turning places in the model into screen distances,
 * while the strings are cut by direct calls. Outcomes are read from the parts, the item's ID and
 * the saved state.
 */
using Quorvant.Qorn.Playtest;
using static Quorvant.Qorn.Tests.ItemViewGame;

namespace Quorvant.Qorn.Tests;

public sealed class CrestAndEyeItemTests
{
    private const string FreedCrest = "Item_CrestFreed";
    private const string OpenEye = "Item_EyeOpen";

    /// <summary>
    /// Both orders are played, so that the change depends on the last bar out and not on a
    /// particular bar.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void The_crest_is_freed_once_when_its_last_bar_comes_out_and_stays_free_when_seen_again(int first, int second)
    {
        using var game = ShowBox(AddCoatOfArms, FreedCrest);
        var crest = Shown.Owner.Require<HeraldryCoatOfArms>();
        var changes = 0;
        crest.Changed += () => changes++;
        var hinge = Shown.Owner.Find($"Hinge_{first}")!;

        Pull(game, first);
        Assert.Equal((false, false), (Stage.Record<HeraldrySaveData>().CrestUnlocked, crest.IsChanged));
        // AddCoatOfArms gives the hinge no Body, so one found here was added when the bar came
        // out.
        Assert.NotNull(hinge.Get<Body>());
        // The pulled bar has tipped to its full maxRotation of 20 degrees.
        Assert.Equal(20, Angle(Shown.Owner.Find($"Bar_{first}")!), 1);
        // Half a second outlasts the hinge's fade of 0.3 seconds, after which it is put away.
        game.Pass(0.5f);
        Assert.False(hinge.Active);

        Pull(game, second);
        Assert.True(Stage.Record<HeraldrySaveData>().CrestUnlocked);
        Assert.Equal((1, FreedCrest), (changes, Shown.ItemID));
        Assert.True(SaveFile.Current.IsActiveItem(FreedCrest));
        // The animator needs frames to act on the trigger before its state can be read.
        game.Step(2);
        Assert.Equal("Fallen", Shown.Owner.Find("Cover")!.Require<Animator>().CurrentState);

        // Switching the root off and on stands for seeing the item again. The cover must then be
        // hidden outright, both hinges gone although the second was given no time to fade, and
        // Changed not raised anew.
        Shown.Owner.Active = false;
        Shown.Owner.Active = true;
        Assert.False(Shown.Owner.Find("Cover")!.Active);
        Assert.All(Enumerable.Range(0, 2), i => Assert.False(Shown.Owner.Find($"Hinge_{i}")!.Active));
        Assert.Equal(1, changes);
    }

    [Fact]
    public void The_crest_door_follows_drags_only_once_unlocked_and_stays_open_from_ten_degrees_short_of_wide()
    {
        using var game = ShowBox(AddCoatOfArms, FreedCrest);
        var door = Shown.Owner.Find("Door")!.Require<HeraldryCoatOfArmsDoor>();
        var at = Shown.Camera!.WorldToScreen(door.Transform.Position).XY;

        // Locked, the door lets the drag through to the item, which turns instead.
        game.DragAlong([at, at + new Vector2(150, 0)]);
        Assert.Equal(0, door.currentAngle);
        Assert.NotEqual(0, Shown.Require<ItemRotation>().TargetEulerAngles.Y);
        // The item is turned back because the drag point was measured while it faced the camera;
        // left turned, the later drags would miss or move the door by another amount.
        Shown.Require<ItemRotation>().AnimateToRotation(Vector2.Zero, 0.1f);
        game.Pass(1);

        door.Unlocked = true;
        var pixelsPerDegree = PixelsPerDegree(door);
        // One drag runs out to 40 degrees and back to 20, so the door must follow the pointer both
        // ways and not keep its furthest angle.
        game.DragAlong([at, at + new Vector2(40 * pixelsPerDegree, 0), at + new Vector2(20 * pixelsPerDegree, 0)]);
        Assert.Equal(20, door.currentAngle, 0.5f);
        // From 20 degrees, a drag of 40 the other way would end at -20; the door stops at 0.
        game.DragAlong([at, at - new Vector2(40 * pixelsPerDegree, 0)]);
        Assert.Equal(0, door.currentAngle);
        Assert.False(door.open);

        // 81 degrees lies just past 80, which is ten short of the full 90, so the door counts as
        // open while still standing where it was dropped.
        game.DragAlong([at, at + new Vector2(81 * pixelsPerDegree, 0)]);
        Assert.InRange(door.currentAngle, 80, 82);
        Assert.True(door.open);

        // When enabled again, an open door takes the full 90 degrees, not the 81 it was left at.
        door.Owner.Active = false;
        door.Owner.Active = true;
        Assert.Equal(90, door.currentAngle);
    }

    [Fact]
    public void Cutting_the_eyes_last_string_turns_the_item_into_the_opened_eye_once()
    {
        using var game = ShowBox(AddEye, OpenEye);
        var changes = 0;
        Shown.Owner.Require<MechanicalEyeChangable>().Changed += () => changes++;
        var strings = Shown.Owner.GetAllBelow<MechanicalEyeString>();

        strings[0].Cut();
        Assert.Equal(0, changes);
        strings[1].Cut();
        // The repeated cut of a string already cut must not raise Changed a second time.
        strings[1].Cut();

        Assert.Equal((1, OpenEye), (changes, Shown.ItemID));
        Assert.True(SaveFile.Current.IsArchivedItem(Box));
    }

    /// <summary>
    /// Leaves the box shown on the workbench; the caller owns the returned game and disposes it.
    /// </summary>
    private static TestGame ShowBox(Action<SceneObject> furnish, string changedID)
    {
        var game = WithBench(furnish);
        // The changed item gets an icon but no model of its own: after the change the tests go on
        // reading the model built for the box.
        ItemGame.Lookup.AddItem(new ItemUIData { Name = changedID, inventoryIcon = new Sprite(new Texture(4, 4)) { Name = "Icon" } });
        return game.Click("Slot_0");
    }

    private static void Pull(TestGame game, int bar)
    {
        // The drag starts on the middle of the bar as the item's camera sees it, and runs up the
        // screen along the bar's drag axis.
        var start = Shown.Camera!.WorldToScreen(Shown.Owner.Find($"Bar_{bar}")!.Transform.Position).XY;
        game.DragAlong([start, start + new Vector2(0, 300), start + new Vector2(0, 600)]);
    }

    /// <summary>
    /// Gives the part's signed turn about Z in degrees, from where its rotation sends the X axis. A
    /// turn of 20 sends (1, 0) to about (0.94, 0.34), whose arctangent is 20 again. Rotations about
    /// other axes would not come out right.
    /// </summary>
    private static float Angle(SceneObject part)
    {
        var turned = part.Transform.LocalRotation.Rotate(Vector3.UnitX);
        return MathF.Atan2(turned.Y, turned.X) * 180 / MathF.PI;
    }

    // The door turns by the arc that the drag would run on its circle; this is that arc per degree, on the screen.
    private static float PixelsPerDegree(HeraldryCoatOfArmsDoor door)
    {
        var camera = Shown.Camera!;
        var place = door.Transform.Parent!.Position;
        // Pixels covered by one world unit at the depth of the door's parent; perspective makes
        // this differ at other depths.
        var unit = camera.WorldToScreen(place + Vector3.UnitX).X - camera.WorldToScreen(place).X;
        // If a unit covered 600 pixels and the radius were 0.5, a degree would be 600 × 0.5 × π /
        // 180, about 5.2 pixels.
        return unit * door.arcRadius * MathF.PI / 180;
    }

    // The inventory's panel lies over the left of the item view, so every part sits right of its middle.
    private static void AddCoatOfArms(SceneObject root)
    {
        var camera = root.Find("ItemCamera")!;
        camera.Add(new ColliderRaycaster());
        var model = root.Find("Model")!;
        var cover = model.AddChild("Cover");
        var graph = new AnimatorGraph();
        graph.State("Rest");
        // The transition leaves from any state, so the Fall trigger works whatever the animator is
        // playing.
        graph.AnyState.To(graph.State("Fallen")).OnTrigger("Fall");
        // Select is lazy: the bars are built only when the list is spread into HeraldryCoatOfArms
        // below. Enumerating it a second time would add a second set of bars under the same names.
        var bars = Enumerable.Range(0, 2).Select(i =>
        {
            // The bars sit at x 0.1 and 0.4 and are 0.2 wide, which leaves a gap of 0.1 so that a
            // drag meets only one of them.
            var bar = model.AddChild($"Bar_{i}", new Transform { LocalPosition = new Vector3(0.1f + 0.3f * i, 0, -0.1f) });
            bar.Add(new BoxCollider { Size = new Vector3(0.2f, 0.4f, 0.05f) });
            var hinge = bar.AddChild($"Hinge_{i}");
            hinge.Add(new BoxCollider { Size = new Vector3(0.05f) });
            return bar.Add(new HeraldryCoatOfArmsBar
            {
                dragAxis = Vector3.UnitY,
                dragDistance = 0.3f,
                axisSpace = AxisDraggableObject.AxisSpace.Local,
                saveFileKey = $"CrestBar_{i}",
                lockWhenOpen = true,
                itemCamera = camera.Require<Camera>(),
                rotationAxis = Vector3.UnitZ,
                maxRotation = 20,
                hinges = [hinge.Add(new HeraldryCoatOfArmsHinge { initialForce = Vector3.UnitX, initialTorque = 1, animationFadeDuration = 0.3f })],
            });
        });
        // The door's collider reaches up to y -0.275 and the bars' down to -0.2, so a drag on one
        // can't catch the other.
        var door = model.AddChild("Door", new Transform { LocalPosition = new Vector3(0.25f, -0.35f, -0.1f) });
        door.Add(new HeraldryCoatOfArmsDoor
        {
            doorCollider = door.Add(new BoxCollider { Size = new Vector3(0.3f, 0.15f, 0.05f) }),
            saveFileKey = "CrestDoorOpen",
            rotationAxis = Vector3.UnitZ,
            inputNormal = Vector3.UnitX,
            itemCamera = camera.Require<Camera>(),
        });
        // Added last, since its initialiser needs the cover, the bars, and the setup and box that
        // BuildModel put on the root earlier.
        root.Add(new HeraldryCoatOfArms
        {
            cover = cover.Add(new HeraldryCoatOfArmsCover { animator = cover.Add(new Animator { Graph = graph }) }),
            bars = [.. bars],
            itemSetup = root.Require<ItemSetup>(),
            boxVolume = root.Require<BoxVolume>(),
            defaultItemID = Box,
            changedItemID = FreedCrest,
        });
    }

    private static void AddEye(SceneObject root)
    {
        var model = root.Find("Model")!;
        // ToList builds both strings at once, so the eye and the test share the same two objects.
        var strings = Enumerable.Range(0, 2).Select(i => model.AddChild($"String_{i}").Add(new MechanicalEyeString())).ToList();
        var ball = model.AddChild("Ball").Add(new RotatableDial { areaCount = 4 });
        // Four motifs go with the eyeball's areaCount of 4; change the two together.
        var eye = model.Add(new MechanicalEye { eyeStrings = strings, eyeball = ball, motifs = [EyeMotif.AM1, EyeMotif.AM2, EyeMotif.AM3, EyeMotif.AM4], motifWhenLidsClosed = EyeMotif.AM1 });
        root.Add(new MechanicalEyeChangable
        {
            target = eye,
            itemSetup = root.Require<ItemSetup>(),
            boxVolume = root.Require<BoxVolume>(),
            defaultItemID = Box,
            changedItemID = OpenEye,
        });
    }
}
