/*
 * Tests the workbench tools: painting with the marker, cutting with the eraser, and the rule that
 * one tool at a time holds the active slot. Bench builds the shared scene of a paintable sheet, an
 * item camera, strings to cut and the tools. Tests move the scripted mouse to points that At
 * projects through the item camera, and step frames so that the tools can react. A marker item has
 * to be given its ID through Initialize before its paint is tied to the save data, and the tests
 * then follow that paint through saving, hiding and restarting.
 */
using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Tests;

public sealed class ToolTests : IDisposable
{
    /// <summary>
    /// Shared by the marker in the scene and by the tests that dab directly, so both leave the same
    /// red that the pixel checks expect.
    /// </summary>
    private static readonly PaintBrush RedBrush = new() { Color = new(1, 0, 0), Radius = 1.5f };

    private readonly TestGame game = Stage.Start(Bench);

    private ScriptedInputDevices Mouse => game.Host.Input;

    /// <summary>
    /// This and the properties below search the game on every use, so after a restart they do not
    /// hold on to objects found before it.
    /// </summary>
    private MarkerToolItem Item => game.Object("Item_Note").Require<MarkerToolItem>();

    private PaintableTexture Paint => game.Object("Sheet").Require<Paintable>().Texture;

    private Camera ItemCamera => game.Object("ItemCamera").Require<Camera>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_marker_paints_an_unbroken_stroke_that_a_save_made_while_shown_keeps_through_a_restart()
    {
        Item.Initialize("Item_Note");
        game.Object("Marker").Require<MarkerToolHitScreen>().Enabled = true;
        // The first row of the mask is white and the second clear, so only paint on the upper half
        // of the picture is counted, which is where the stroke runs.
        var counter = new PaintCounter(Paint) { Mask = Texture.Painted(2, 2, at => at.Y < 0.5f ? Color.White : Color.Clear) };
        List<PaintCount> counted = [];
        counter.Counted += counted.Add;

        // One jump across the whole sheet in a single frame.
        Mouse.MoveMouse(At(-1.5f, 1.5f));
        Mouse.PressMouse();
        game.Step(2);
        Mouse.MoveMouse(At(1.5f, 1.5f));
        game.Step();
        Mouse.ReleaseMouse();
        game.Step(2);

        var texture = Paint.Texture;
        // The sheet spans x from -2 to 2 and y from 0 to 2, on 64 by 64 pixels. The stroke from
        // -1.5 to 1.5 therefore covers columns 8 to 56, and its height of 1.5 is a quarter from
        // the top, row 16. A gap in any column would mean that the jump was not filled in.
        Assert.All(Enumerable.Range(8, 48), x => Assert.Equal(new Color(1, 0, 0), texture.GetPixel(x, 16)));
        Assert.Equal(Color.Clear, texture.GetPixel(32, 48));
        var count = counter.Count();
        // One red pixel in each of the 48 columns checked above is the least an unbroken stroke
        // can give.
        Assert.True(count.Red >= 48, $"{count.Red} red pixels under the mask");
        Assert.Equal([count], counted);

        var painted = Paint.EncodePng();
        // The item is still shown at this point, so the save itself has to collect the strokes;
        // nothing has put the model away before.
        SaveFile.Current.Save(ignoreChecks: true);
        game.Restart();
        Item.Initialize("Item_Note");

        Assert.Equal(painted, Paint.EncodePng());
    }

    [Fact]
    public void The_marker_sounds_only_while_a_stroke_runs()
    {
        var source = game.Object("MarkerSound").Require<SoundSource>();
        Item.Initialize("Item_Note");
        game.Object("Marker").Require<MarkerToolHitScreen>().Enabled = true;
        Assert.False(source.IsPlaying);

        Mouse.MoveMouse(At(-1.5f, 1.5f));
        Mouse.PressMouse();
        game.Step(2);
        // The state is read while the button is still down and checked at the end, once the stroke
        // is over.
        var drawing = source.IsPlaying;
        Mouse.MoveMouse(At(1.5f, 1.5f));
        Mouse.ReleaseMouse();
        game.Step(3);

        Assert.True(drawing);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Paint_that_cannot_be_loaded_is_kept_as_it_was_and_not_replaced_by_a_blank()
    {
        // Seven bytes are too few for a whole PNG picture, so loading them has to fail.
        byte[] damaged = [0x89, (byte)'P', (byte)'N', (byte)'G', 1, 2, 3];
        SaveFile.Current.SetMarkerToolState(new MarkerToolSaveState { MarkerToolTextures = [new(damaged)] }, "Item_Note");

        Item.Initialize("Item_Note");
        game.ExpectError("Paint 0 of 'Item_Note' could not be loaded");
        // Putting the model away is a moment at which paint is written to the save, so this is
        // where a blank could replace the damaged bytes.
        game.Object("Item_Note").Active = false;

        Assert.True(SaveFile.Current.GetMarkerToolState(out var state, "Item_Note"));
        Assert.Equal(damaged, Assert.Single(state.MarkerToolTextures).PaintedTexture);
    }

    [Fact]
    public void Two_models_of_one_save_id_hand_their_strokes_on_to_each_other()
    {
        var other = game.Object("Item_Note_Changed").Require<MarkerToolItem>();
        Item.Initialize("Item_Note");
        other.Initialize("Item_Note_Changed");
        Assert.Equal(Item.SaveID, other.SaveID);
        // The second model is hidden before the dab, so it can show the stroke only by fetching it
        // when it comes back.
        game.Object("Item_Note_Changed").Active = false;

        Paint.Dab(new(0.5f, 0.5f), RedBrush);
        // The order matters: the painted model is put away first, which hands on its stroke, and
        // then the other one is shown.
        game.Object("Item_Note").Active = false;
        game.Object("Item_Note_Changed").Active = true;
        game.Step();

        var shown = game.Object("Sheet_Changed").Require<Paintable>().Texture.Texture;
        // The dab at half the width and height falls on pixel 32 of 64 both ways.
        Assert.Equal(new Color(1, 0, 0), shown.GetPixel(32, 32));
    }

    [Fact]
    public void A_model_that_changes_into_another_item_keeps_the_strokes_not_yet_saved()
    {
        // The other ID already has a picture saved, still without the dab. Loading it over the
        // model would wipe the stroke made below.
        SaveFile.Current.SetMarkerToolState(new MarkerToolSaveState { MarkerToolTextures = [new(Paint.EncodePng())] }, "Item_Note_Open");
        Item.Initialize("Item_Note");
        Paint.Dab(new(0.5f, 0.5f), RedBrush);

        Item.Initialize("Item_Note_Open");

        Assert.Equal(new Color(1, 0, 0), Paint.Texture.GetPixel(32, 32));
        Assert.True(SaveFile.Current.GetMarkerToolState(out var state, "Item_Note_Open"));
        // The stroke must also have reached the save under the new ID, in place of the picture
        // stored there before.
        Assert.Equal(Paint.EncodePng(), state.MarkerToolTextures[0].PaintedTexture);
    }

    [Fact]
    public void The_eraser_cuts_only_the_nearest_thing_under_the_pointer_all_along_a_quick_stroke()
    {
        var eraser = game.Object("Eraser").Require<EraserTool>();
        var picked = 0;
        // The event is static and would keep the handler after this test, so it is removed in the
        // finally block even when a check fails.
        EraserTool.Activated += Count;
        try
        {
            eraser.Enabled = true;
            Assert.Same(eraser, ToolBehaviourBase.ActiveTool);

            // A tenth of the screen's width in one frame, from left of the strings to right of them.
            var jump = new Vector2(Screen.Size.X * 0.05f, 0);
            // The string is 0.02 units wide and neither end of the jump lies on it. It can be cut
            // only if the eraser also tests points between the two pointer positions.
            Mouse.MoveMouse(At(0, 1, z: -1) - jump);
            Mouse.PressMouse();
            game.Step(2);
            Mouse.MoveMouse(At(0, 1, z: -1) + jump);
            game.Step();
            Mouse.ReleaseMouse();
            game.Step(2);
            eraser.Enabled = false;
        }
        finally
        {
            EraserTool.Activated -= Count;
        }

        Assert.Equal(1, picked);
        // The number of cuts depends on how many points of the stroke meet the string, so the
        // check asks for at least one. The string behind must have none.
        Assert.True(game.Object("String").Require<TestString>().cuts > 0);
        Assert.Equal(0, game.Object("HiddenString").Require<TestString>().cuts);
        Assert.Null(ToolBehaviourBase.ActiveTool);

        void Count() => picked++;
    }

    [Fact]
    public void The_eraser_works_through_the_camera_of_the_item_shown_and_not_that_of_a_hidden_model_met_first()
    {
        using var shown = Stage.Start(scene =>
        {
            // A model put away in the pool comes first, its camera looking the other way.
            var hidden = scene.Add("HiddenModel");
            var away = hidden.AddChild("HiddenCamera", new Transform { LocalPosition = new Vector3(0, 1, 5), LocalRotation = Rotations.About(Vector3.UnitY, 180) });
            // It carries the same tag as the real item camera, so a search by tag alone would come
            // upon this one first.
            away.Tag = ToolBehaviour.ItemCameraTag;
            away.Add(new Camera());
            hidden.Active = false;
            Bench(scene);
        });
        var eraser = shown.Object("Eraser").Require<EraserTool>();
        var camera = shown.Object("ItemCamera").Require<Camera>();
        var input = shown.Host.Input;

        eraser.Enabled = true;
        // The pointer is placed where the string appears through the item camera. Through the
        // hidden camera the same pixel would belong to another line of sight.
        input.MoveMouse(camera.WorldToScreen(new Vector3(0, 1, -1)).XY);
        input.PressMouse();
        shown.Step(2);
        input.ReleaseMouse();
        shown.Step(2);

        Assert.True(shown.Object("String").Require<TestString>().cuts > 0);
    }

    [Fact]
    public void A_tool_switched_off_after_another_took_the_slot_leaves_it_to_the_other()
    {
        var eraser = game.Object("Eraser").Require<EraserTool>();
        var other = game.Object("OtherEraser").Require<EraserTool>();
        var changes = 0;
        ToolBehaviourBase.ActiveToolChanged += Count;
        try
        {
            eraser.Enabled = true;
            other.Enabled = true;
            eraser.Enabled = false;
            Assert.Same(other, ToolBehaviourBase.ActiveTool);
            // The two changes are the first eraser taking the slot and the second taking it over.
            // Switching off the first, which no longer holds it, must raise nothing.
            Assert.Equal(2, changes);

            game.Object("OtherEraser").Active = false;
            Assert.Null(ToolBehaviourBase.ActiveTool);
            Assert.Equal(3, changes);
        }
        finally
        {
            ToolBehaviourBase.ActiveToolChanged -= Count;
        }

        void Count() => changes++;
    }

    [Fact]
    public void The_marker_brings_back_the_last_chosen_swatch_and_slides_its_panel_in_and_out()
    {
        var marker = game.Object("MarkerTool").Require<MarkerTool>();
        var swatches = game.Object("Swatches");
        var toggles = swatches.GetAllBelow<Toggle>();
        // Reads the panel's position anew at each call, so the same function serves before and
        // after a slide.
        var shown = () => ((AnchoredRect)swatches.Transform).AnchoredPosition.X;

        marker.Enabled = true;
        game.Pass(0.6f);
        // Nothing has been chosen yet in this game, so the first swatch is the one that comes on.
        Assert.Equal([true, false, false], toggles.Select(toggle => toggle.IsOn));
        Assert.Equal(-26, shown(), 2);
        Assert.Same(marker, ToolBehaviourBase.ActiveTool);

        toggles[2].IsOn = true;
        Assert.Equal([false, false, true], toggles.Select(toggle => toggle.IsOn));
        // The choice is written to the save as soon as the swatch is switched on, without waiting
        // for the tool to be put away.
        Assert.Equal(2, SaveFile.Current.MarkerToolColorIndex);

        marker.Enabled = false;
        game.Pass(0.6f);
        // Putting the tool away switches every swatch off, but that must not count as a choice:
        // the saved index has to remain 2 for the last check.
        Assert.All(toggles, toggle => Assert.False(toggle.IsOn));
        Assert.Equal(-111, shown(), 2);
        Assert.Null(ToolBehaviourBase.ActiveTool);

        marker.Enabled = true;
        // There is no wait here, as the swatch has to be back as soon as the tool is switched on,
        // before the panel has slid in.
        Assert.Equal([false, false, true], toggles.Select(toggle => toggle.IsOn));
    }

    /// <summary>
    /// Turns a world point into the pixel where the item camera shows it. The default z of 0 is the
    /// plane of the sheet, and the string in front lies at -1.
    /// </summary>
    private Vector2 At(float x, float y, float z = 0) => ItemCamera.WorldToScreen(new Vector3(x, y, z)).XY;

    /// <summary>
    /// The workbench: its input over the whole screen, an item camera five units before a sheet four units across that can
    /// be painted, a second form of the item under the same save ID, and a string before the sheet with another behind it.
    /// </summary>
    private static void Bench(Scene scene)
    {
        var canvas = scene.Add("Canvas", new AnchoredRect());
        canvas.Add(new Canvas());
        var area = canvas.AddChild("Area", AnchoredRect.Pinned(Vector2.Zero, Vector2.Zero, new Vector2(10000, 10000)));
        var input = scene.Add("WorkbenchInput");
        input.Tag = ItemInputBase.WorkbenchInputTag;
        var handler = input.Add(new PointerInputHandler { inputArea = (AnchoredRect)area.Transform });

        var note = Sheet(scene, "Item_Note", "Sheet", override_: false);
        // The item stands at a height of 1, so this offset puts the camera at height 0 and z -5 in
        // the world.
        var eye = note.AddChild("ItemCamera", new Transform { LocalPosition = new Vector3(0, -1, -5) });
        eye.Tag = ToolBehaviour.ItemCameraTag;
        eye.Add(new CameraItemFitter { targetCamera = eye.Add(new Camera()), useSafeArea = false });
        // The volume has the same 4 by 2 units as the scaled sheet.
        note.Add(new BoxVolume { size = new Vector2(4, 2) });
        note.Add(new ItemSetup());

        Sheet(scene, "Item_Note_Changed", "Sheet_Changed", override_: true);
        var painter = scene.Add("Marker").Add(new MarkerToolHitScreen { Brush = RedBrush });
        var sound = scene.Add("MarkerSound");
        sound.Add(new MarkerToolSound
        {
            hitScreens = [painter],
            soundEffect = AudioStage.Effect(AudioStage.Steady(0.5f, 2), spatialize: false),
            audioSource = sound.Add(new SoundSource()),
        });

        String(scene, "String", z: -1);
        String(scene, "HiddenString", z: 0.5f);
        scene.Add("Eraser").Add(new EraserTool { toolInput = handler }).Enabled = false;
        // The panel starts at -111, the place to which the marker tool returns it when switched
        // off.
        var swatches = canvas.AddChild("Swatches", AnchoredRect.Pinned(Vector2.One, new Vector2(-111, -200), new Vector2(60, 180)));
        // The group has to allow that no swatch is on, since putting the marker away switches all
        // three off.
        var group = swatches.Add(new ToggleGroup { AllowsNone = true });
        // The swatches are 60 high and stand at 0, 60 and 120, which fills the panel's height of
        // 180.
        var toggles = Enumerable.Range(0, 3)
            .Select(i => swatches.AddChild($"Swatch_{i}", AnchoredRect.Pinned(Vector2.Zero, new Vector2(0, 60 * i), new Vector2(60, 60))).Add(new Toggle { Group = group }))
            .ToList();
        scene.Add("MarkerTool").Add(new MarkerTool
        {
            colorToggles = toggles,
            markerColorsPanel = (AnchoredRect)swatches.Transform,
            markerColorsGroup = swatches.Add(new CanvasGroup()),
            toolInput = handler,
        }).Enabled = false;
        scene.Add("OtherEraser").Add(new EraserTool { toolInput = handler }).Enabled = false;
    }

    /// <summary>
    /// Builds one form of the item. Both forms are given the same override ID, and override_
    /// decides whether it is used: the changed form then saves under Item_Note instead of its own
    /// name.
    /// </summary>
    private static SceneObject Sheet(Scene scene, string itemName, string sheetName, bool override_)
    {
        var item = scene.Add(itemName, new Transform { LocalPosition = new Vector3(0, 1, 0) });
        item.Add(new MarkerToolItem { useOverrideSaveID = override_, overrideSaveID = "Item_Note" });
        // The mesh is a unit square, so this scale makes the sheet 4 wide and 2 high around the
        // item's position.
        var sheet = item.AddChild(sheetName, new Transform { LocalScale = new Vector3(4, 2, 1) });
        sheet.Add(new MeshRenderer { Mesh = SheetMesh(), SharedMaterial = new Material(MeshShader.Painted) });
        sheet.Add(new MeshCollider());
        sheet.Add(new Paintable { Size = (64, 64) });
        return item;
    }

    private static void String(Scene scene, string name, float z)
    {
        // The string is centred at height 1 like the sheet, so strings at different z line up
        // behind one another for the eraser.
        var line = scene.Add(name, new Transform { LocalPosition = new Vector3(0, 1, z), LocalScale = new Vector3(0.02f, 0.1f, 1) });
        line.Add(new MeshCollider { Mesh = SheetMesh() });
        line.Add(new TestString());
    }

    /// <summary>A unit square facing the viewer, its picture upright.</summary>
    private static Mesh SheetMesh() => new(
        [
            new(new(-0.5f, -0.5f, 0), -Vector3.UnitZ, new(1, 0, 0, -1), new(0, 1)),
            new(new(0.5f, -0.5f, 0), -Vector3.UnitZ, new(1, 0, 0, -1), new(1, 1)),
            new(new(0.5f, 0.5f, 0), -Vector3.UnitZ, new(1, 0, 0, -1), new(1, 0)),
            new(new(-0.5f, 0.5f, 0), -Vector3.UnitZ, new(1, 0, 0, -1), new(0, 0)),
        ],
        [[0, 1, 2, 0, 2, 3]]);

    private sealed class TestString : Component, IEraserCutable
    {
        /// <summary>
        /// Counts every call, so a test can tell a string that was never touched from one that was
        /// cut.
        /// </summary>
        public int cuts;

        public void Cut() => cuts++;
    }
}
