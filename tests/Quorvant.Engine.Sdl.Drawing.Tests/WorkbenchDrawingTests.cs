/*
 * Checks that the item view fits a flat model to the screen's height, leaves the room visible
 * around it, and turns it. The test draws two cameras into one target: one paints the room's
 * colour, the other sees only the item's layer and clears nothing. ItemSetup fits the item before
 * the first frame, ItemRotation spins it before the second, and single pixels of both pictures are
 * classed by IsItem and IsRoom.
 */
using Quorvant.Qorn;

namespace Quorvant.Engine.Sdl.Drawing.Tests;

/// <summary>Draws the workbench's item, fitted and turned by the item view, over the room with the real OpenGL path.</summary>
public sealed class WorkbenchDrawingTests : IDisposable
{
    private const int Width = 192;
    private const int Height = 108;
    private static readonly Color Room = new(0.3f, 0.05f, 0.05f);

    private readonly OffscreenRenderer? renderer;
    private readonly string reason;
    private readonly HeadlessHost host;
    private readonly World? world;
    private readonly RenderTexture target = new(Width, Height);

    public WorkbenchDrawingTests()
    {
        renderer = OffscreenRenderer.TryStart(out reason);
        host = new HeadlessHost { Renderer = renderer ?? (IRenderer)new HeadlessRenderer() };
        // The same size as the target, so that screen and picture share one aspect ratio.
        host.Display.Size = new Vector2(Width, Height);
        if (renderer is not null) world = new World(host, new GameDefinition(_ => { }));
    }

    public void Dispose()
    {
        world?.Dispose();
        target.Dispose();
        renderer?.Dispose();
        // Comes last so that errors logged during disposal count too, and so that a throw leaves
        // nothing undisposed.
        host.LogSink.ThrowOnErrors();
    }

    [Fact]
    public void The_fitted_item_fills_the_screens_height_over_the_room_and_turns_away_when_spun()
    {
        Assert.True(renderer is not null, $"OpenGL is not to be had offscreen here: {reason}");
        const int ItemLayer = 8;
        var scene = Scenes.Create("Drawing", _ => { });
        var room = scene.Add("RoomCamera").Add(new Camera { Target = target, Background = Room, Layers = LayerSet.Of(0) });
        room.Transform.Position = new(0, 0, -10);
        scene.Add("Sun").Add(new Light { Kind = LightKind.Directional });

        var root = scene.Add("ItemModel", new Transform { LocalPosition = ItemSetup.SpawnPosition });
        root.Add(new BoxVolume());
        var paper = MeshShader.Opaque("Paper");
        paper.Color = new(0.9f, 0.85f, 0.6f);
        var model = root.AddChild("Model");
        model.Layer = ItemLayer;
        // Squares has two triangle groups, hence a material for each.
        model.Add(new MeshRenderer { Mesh = Shapes.Squares(), SharedMaterials = [paper, paper] });
        // Halving the width brings the squares from 2 by 1 units down to 1 by 1, the unit box's
        // face.
        model.Transform.LocalScale = new(0.5f, 1, 1);
        var rotation = root.Add(new ItemRotation { targetTransform = model.Transform });
        var cameraObject = root.AddChild("ItemCamera", new Transform { LocalPosition = new Vector3(0, 0, -1) });
        // A null Background keeps what the room's camera painted, so this camera has to draw after
        // it, or the room's clearing would wipe out the item.
        var camera = cameraObject.Add(new Camera { FieldOfView = 40, Order = 10, Background = null, Target = target, Layers = LayerSet.Of(ItemLayer) });
        cameraObject.Add(new CameraItemFitter { targetCamera = camera, useSafeArea = false });
        root.Add(new ItemSetup()).Refit();

        var front = Draw();
        // A quarter turn about the vertical axis puts the flat squares edge on, so a column that
        // showed the item must show the room.
        rotation.SimulateRotation(new Vector3(0, 90, 0));
        var edgeOn = Draw();

        // The unit box's height fills the screen: the model's two squares reach from the bottom row to the top one.
        Assert.True(IsItem(front[1, Width / 2 - 10]) && IsItem(front[Height - 2, Width / 2 - 10]), $"{front[1, Width / 2 - 10]}");
        // One unit of height fills 108 rows, so the item is about 108 columns wide, roughly 42 to
        // 150. Column 10 lies outside it, while column 86 lies on the left square, clear of the
        // seam.
        Assert.True(IsRoom(front[Height / 2, 10]), $"{front[Height / 2, 10]}");
        Assert.True(IsRoom(edgeOn[Height / 2, Width / 2 - 10]), $"{edgeOn[Height / 2, Width / 2 - 10]}");
    }

    /// <summary>
    /// With the room's green at 0.05 the fixed bound of 0.3 decides; the second bound takes over
    /// once that green exceeds 0.1.
    /// </summary>
    private static bool IsItem(Color color) => color.G > 0.3f && color.G > Room.G + 0.2f;

    private static bool IsRoom(Color color) => Math.Abs(color.R - Room.R) < 0.05f && Math.Abs(color.G - Room.G) < 0.05f;

    private Color[,] Draw()
    {
        world!.RunFrame();
        return renderer!.Read(target);
    }
}
