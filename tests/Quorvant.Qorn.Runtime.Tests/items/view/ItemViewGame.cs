/*
 * Starts a game in the attic with the box in the first inventory slot and the letter in the
 * second, so that a test can go on with a click on Slot_0 or Slot_1. WithBench registers both
 * items with templates that call BuildModel only when a model is wanted, and BuildModel
 * instantiates the shared Glb bytes and runs the caller's furnishing last. After the click, Shown
 * gives the setup of the model on the workbench, and DragAtSpeed moves the mouse over it.
 */
using System.Runtime.InteropServices;
using Quorvant.Qorn.Playtest;
using SharpGLTF.Memory;
using SharpGLTF.Schema2;
using Camera = Quorvant.Engine.Camera;
using Texture = Quorvant.Engine.Texture;
using static Quorvant.Qorn.Tests.ItemGame;

namespace Quorvant.Qorn.Tests;

/// <summary>
/// The item game with two more held items whose models come from a .glb written here: a box, and a letter read in read
/// mode. Each model is laid out as the item view expects: the root with its setup, box and rotation, a camera with its
/// fitter and zoom, a cone, and the visible "Model". The workbench's input covers the whole screen.
/// </summary>
internal static class ItemViewGame
{
    public const string Box = "Item_Box";
    public const string Letter = "Item_Letter";

    /// <summary>
    /// Written once and shared by the tests in the process, so the bytes must not be altered; each
    /// model is a fresh instance made from them.
    /// </summary>
    public static readonly byte[] Glb = WriteSquare();

    public static TestGame WithBench(Action<SceneObject>? furnishBox = null, HeadlessHost? host = null)
    {
        var game = InMainMenu(host).EnterRoom(Attic);
        // The furnishing runs when the template is instantiated, not here, so an error in it shows
        // up at the click on the slot.
        Lookup.AddItem(new ItemUIData { Name = Box, inventoryIcon = Icon(), modelTemplate = new Template(() => BuildModel(document: false, furnishBox)) });
        Lookup.AddItem(new ItemUIData { Name = Letter, inventoryIcon = Icon(), modelTemplate = new Template(() => BuildModel(document: true, null)) });
        // The order of these two calls decides the slots: the box is Slot_0, the letter Slot_1.
        SaveFile.Current.ActiveItems.AddItem(Box);
        SaveFile.Current.ActiveItems.AddItem(Letter);
        var input = new SceneObject("WorkbenchInput") { Tag = ItemInputBase.WorkbenchInputTag };
        input.Add(new PointerInputHandler());
        Scenes.Named(RoomLoadRequest.UISceneName)!.Add(input);
        // Opened last, when the items and the workbench's input are in place.
        return game.OpenInventory();
    }

    /// <summary>
    /// Looked up anew at each use, and it throws while the workbench is empty.
    /// </summary>
    public static ItemSetup Shown => Bench.CurrentItemModel!.Require<ItemSetup>();

    public static Vector2 Middle(this TestGame game) => game.Host.Display.Size / 2;

    /// <summary>Drags by the mouse at a steady speed in pixels a second, a frame at a time, whatever the frame rate.</summary>
    public static TestGame DragAtSpeed(this TestGame game, Vector2 from, Vector2 pixelsPerSecond, float seconds)
    {
        var mouse = game.Host.Input;
        mouse.MoveMouse(from);
        mouse.PressMouse();
        game.Step();
        // Rounds to whole frames, so speed is kept exactly and distance nearly: 0.3 seconds at 144
        // frames a second is 43.2, hence 43 frames, and 500 pixels a second cover 149.3 pixels
        // instead of 150.
        var frames = (int)MathF.Round(seconds / game.Host.FrameSeconds);
        for (var i = 1; i <= frames; i++)
        {
            // Measured from the start each time, so rounding errors don't add up over many frames.
            mouse.MoveMouse(from + (pixelsPerSecond * (i * game.Host.FrameSeconds)));
            game.Step();
        }

        // Released straight after the last move, with no still frame between, so the model keeps
        // its speed.
        mouse.ReleaseMouse();
        return game.Step();
    }

    private static Sprite Icon() => new(new Texture(4, 4)) { Name = "Icon" };

    private static SceneObject BuildModel(bool document, Action<SceneObject>? furnish)
    {
        var root = new SceneObject(document ? "LetterModelRoot" : "BoxModelRoot");
        var box = root.Add(new BoxVolume { size = document ? new Vector2(1, 1.5f) : Vector2.One });
        var model = Model.FromBytes(Glb).Instantiate("Model");
        root.AddChild(model);
        // Only the visible model turns; the camera and the cone hang on the root and stay put.
        root.Add(new ItemRotation { targetTransform = model.Transform });

        var cameraObject = root.AddChild("ItemCamera", new Transform { LocalPosition = new Vector3(0, 0, -3) });
        var camera = cameraObject.Add(new Camera { FieldOfView = 40, Order = 10, Background = null });
        cameraObject.Add(new CameraItemFitter { targetCamera = camera, useSafeArea = false });
        if (document)
        {
            // Created before the zoom, which holds a reference to it.
            var scroll = cameraObject.Add(new ReadModeScroll { cam = camera });
            cameraObject.Add(new ReadModeZoom { cam = camera, boxVolume = box, readModeScroll = scroll });
        }
        else
        {
            cameraObject.Add(new PinchZoom { cam = camera });
            cameraObject.Add(new PinchZoomDetector());
        }

        var cone = root.AddChild("Cone").Add(new ConeVolume { itemBounds = box });
        var setup = root.Add(new ItemSetup { coneVolume = cone });
        // Runs last, so that the furnishing can find the camera, the model, the box and the setup.
        furnish?.Invoke(root);
        return root;
    }

    // A unit square of two triangles facing the camera, as a modelling program writes it.
    private static byte[] WriteSquare()
    {
        var root = ModelRoot.CreateModel();
        var scene = root.UseScene("Scene");
        var material = root.CreateMaterial("Paper");
        material.InitializePBRMetallicRoughness();
        var mesh = root.CreateMesh("Square");
        var part = mesh.CreatePrimitive();
        Vector3[] corners = [new(-0.5f, -0.5f, 0), new(0.5f, -0.5f, 0), new(0.5f, 0.5f, 0), new(-0.5f, 0.5f, 0)];
        // The lower corners get v = 1, because glTF counts texture coordinates from the top of the
        // image.
        Vector2[] uvs = [new(0, 1), new(1, 1), new(1, 0), new(0, 0)];
        // The vectors are reinterpreted as raw floats without a copy per field: four corners of
        // three floats make 48 bytes.
        part.SetVertexAccessor("POSITION", Accessor(root, MemoryMarshal.AsBytes(corners.AsSpan()).ToArray(), corners.Length, DimensionType.VEC3));
        part.SetVertexAccessor("TEXCOORD_0", Accessor(root, MemoryMarshal.AsBytes(uvs.AsSpan()).ToArray(), uvs.Length, DimensionType.VEC2));
        // The two triangles are listed in both windings, so the square also shows from behind
        // where back faces are culled.
        int[] triangles = [0, 1, 2, 0, 2, 3, 0, 2, 1, 0, 3, 2];
        var indices = root.CreateAccessor();
        indices.SetIndexData(root.UseBufferView(MemoryMarshal.AsBytes(triangles.AsSpan()).ToArray(), 0, null, 0, BufferMode.ELEMENT_ARRAY_BUFFER), 0, triangles.Length, IndexEncodingType.UNSIGNED_INT);
        part.SetIndexAccessor(indices);
        part.Material = material;
        scene.CreateNode("Square").Mesh = mesh;
        return [.. root.WriteGLB()];
    }

    private static Accessor Accessor(ModelRoot root, byte[] bytes, int count, DimensionType dimensions)
    {
        var accessor = root.CreateAccessor();
        // The count is in vertices, not bytes. The view takes the whole array, and a stride of 0
        // means tightly packed.
        accessor.SetVertexData(root.UseBufferView(bytes, 0, null, 0, BufferMode.ARRAY_BUFFER), 0, count, new AttributeFormat(dimensions, EncodingType.FLOAT));
        return accessor;
    }
}
