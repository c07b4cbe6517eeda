/*
 * Checks that ghost writing shows through the hole of the adderstone and nowhere else. Each run
 * builds a scene with two cameras on one target, one for the room and one for an item, and puts
 * the writing on a layer that the chosen camera has only among its peephole layers. The scene is
 * drawn with the tool off and then on, and both pictures are judged by colour at points measured
 * from the projected hole. Eye, Quad, Colour and Stone build the scene, while Near and Count read
 * the result.
 */
using Quorvant.Qorn;

namespace Quorvant.Engine.Sdl.Drawing.Tests;

/// <summary>Draws the adderstone over a room and over an item with the real OpenGL path, offscreen, and reads the picture back.</summary>
public sealed class AdderstoneDrawingTests() : OffscreenDrawing(Width, Height)
{
    private const int Width = 160;
    private const int Height = 96;
    private const int ItemLayer = 8;
    private const int RoomGhostLayer = 9;
    private const int ItemGhostLayer = 10;
    private const float HoleRadius = 0.09f;
    private static readonly Color Backdrop = new(0.1f, 0.1f, 0.1f);


    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_ghost_view_is_drawn_only_inside_the_hole_of_the_stone_in_use(bool inRoom)
    {
        RequireOpenGl();
        var scene = Scenes.Create("Drawing", _ => { });
        // Neither camera has a ghost layer among its ordinary layers, so the writing can reach the
        // picture only by way of PeepholeLayers.
        var room = Eye(scene, "Room", Camera.MainTag, LayerSet.All.Without(ItemLayer, RoomGhostLayer, ItemGhostLayer), RoomGhostLayer, order: 0);
        var item = Eye(scene, "Item", ToolBehaviour.ItemCameraTag, LayerSet.Of(ItemLayer), ItemGhostLayer, order: 1);
        // The item camera draws second, and without a background it leaves the room's picture
        // standing around the item.
        item.Background = null;

        var sun = scene.Add("Sun").Add(new Light { Kind = LightKind.Directional });
        sun.Transform.Rotation = Rotations.Looking(new(0, 0, 1), Vector3.UnitY);
        Quad(scene, "Wall", 0, z: 3, size: 10, Colour("Stone wall", new(0.5f, 0.5f, 0.5f)));
        var page = Quad(scene, "Page", ItemLayer, z: 2, size: 3, Colour("Page", new(0.9f, 0.85f, 0.7f)));
        page.Transform.Position = new(-0.9f, 0, 2);
        // The room's writing is 10 wide at 5.5 from the camera, where the view is about 6.7
        // across, so it would fill the picture if the hole did not bound it.
        var writing = inRoom ? Quad(scene, "Writing", RoomGhostLayer, z: 1, size: 10, Colour("Ghost red", new(0.9f, 0.05f, 0.05f)))
            : Quad(scene, "Writing", ItemGhostLayer, z: 1.5f, size: 2, Colour("Ghost blue", new(0.05f, 0.05f, 0.9f)));
        if (!inRoom) writing.Transform.Position = new(-0.9f, 0, 1.5f);
        var visual = writing.Owner.Add(new MeshGhostVisual { meshVisualRenderer = writing });
        writing.Owner.Add(new ItemGhostview { ghostVisual = visual, itemCamera = inRoom ? room : item });

        // The stone hangs at the middle of the page for the item, and right of the page for the room.
        var at = inRoom ? new Vector2(110, 48) : new Vector2(item.WorldToScreen(page.Transform.Position).X, 48);
        // The spawn point is set in screen pixels, not world units: column 110 for the room, and
        // about column 62 for the item, where the page's middle is seen.
        var spawn = scene.Add("Spawn", new Transform { LocalPosition = at.WithZ(0) });
        var tool = scene.Add("Adderstone").Add(new AdderstoneTool
        {
            settings = new AdderstoneToolSettings { adderstoneTemplate = new Template(() => Stone(inRoom ? 0 : ItemLayer)) },
            spawnPoint = spawn.Transform,
            useMainCamera = inRoom,
        });
        // The first picture is the control: it differs from the second only in the tool being off.
        tool.Enabled = false;
        var without = Draw();
        tool.Enabled = true;
        var with = Draw();
        Keep(with, $"adderstone-{(inRoom ? "room" : "item")}.png");

        var eye = inRoom ? room : item;
        var hole = eye.WorldToScreen(tool.Stone.Transform.Position).XY;
        var ghost = inRoom ? new Color(0.9f, 0.05f, 0.05f) : new Color(0.05f, 0.05f, 0.9f);
        // The hole's size in pixels comes from projecting a point on its edge, so the distances
        // below follow the stone's depth.
        var radius = eye.WorldToScreen(tool.Stone.Transform.Position + new Vector3(HoleRadius, 0, 0)).X - hole.X;
        Assert.True(radius > 6, $"the hole is {radius} pixels across");

        Assert.True(Near(Pixel(with, hole), ghost), $"inside the hole: {Pixel(with, hole)}");
        Assert.True(Near(Pixel(with, hole + new Vector2(radius * 0.6f, 0)), ghost));
        Assert.False(Near(Pixel(without, hole), ghost), $"without the stone: {Pixel(without, hole)}");
        // The rim ends at 1.8 radii, so a point 2.5 radii up lies clear of the stone.
        var outside = hole + new Vector2(0, radius * 2.5f);
        Assert.False(Near(Pixel(with, outside), ghost), $"outside the hole: {Pixel(with, outside)}");
        // The extra 5 percent keeps pixels on the very edge of the hole out of the count.
        Assert.Equal(0, Count(with, ghost, beyond: radius * 1.05f, from: hole));
        Assert.Same(tool, AdderstoneTool.Current);
        Assert.True(Ghostview.GhostviewsAvailable);
    }

    private Camera Eye(Scene scene, string name, string tag, LayerSet layers, int ghostLayer, int order)
    {
        var eye = scene.Add(name);
        eye.Tag = tag;
        eye.Transform.Position = new(0, 0, -4.5f);
        return eye.Add(new Camera
        {
            FieldOfView = 40,
            Target = Target,
            Background = Backdrop,
            Layers = layers,
            PeepholeLayers = LayerSet.Of(ghostLayer),
            Order = order,
        });
    }

    /// <summary>The stone: a dark rim, and a hole that draws nothing and marks where ghosts are seen.</summary>
    private static SceneObject Stone(int layer)
    {
        var stone = new SceneObject("Stone") { Layer = layer };
        var sight = stone.Add(new AdderstoneRaycaster());
        var hole = new Material(MeshShader.Lit)
        {
            Name = "Hole",
            Blend = Blend.Invisible,
            Stencil = Stencil.Write(Stencil.Peephole),
            IsTwoSided = true,
        };
        stone.AddChild("Hole").Add(new MeshRenderer { Mesh = Shapes.Ring(0, HoleRadius), SharedMaterial = hole });
        stone.AddChild("Rim").Add(new MeshRenderer { Mesh = Shapes.Ring(HoleRadius, HoleRadius * 1.8f), SharedMaterial = Colour("Rim", new(0.25f, 0.2f, 0.15f)) });
        sight.raycastOrigin = stone.AddChild("Eye", new Transform { LocalPosition = new(0, 0, 0.01f) }).Transform;
        return stone;
    }

    /// <summary>
    /// A ring of radius 0.5 in four segments has sides of about 0.707. Scaled by size times the
    /// root of two, they come to the size: for 3, 0.707 * 4.243 = 3.
    /// </summary>
    private static MeshRenderer Quad(Scene scene, string name, int layer, float z, float size, Material material)
    {
        // The mesh is a diamond: turned and widened it becomes a square of the size.
        var quad = scene.Add(name, new Transform
        {
            LocalPosition = new(0, 0, z),
            LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4),
            LocalScale = new Vector3(size * MathF.Sqrt(2), size * MathF.Sqrt(2), 1),
        });
        quad.Layer = layer;
        return quad.Add(new MeshRenderer { Mesh = Shapes.Ring(0, 0.5f, segments: 4), SharedMaterial = material });
    }

    private static Material Colour(string name, Color color)
    {
        var material = new Material(MeshShader.Lit) { Name = name, IsTwoSided = true, WritesDepth = true };
        material.Color = color;
        return material;
    }

    /// <summary>
    /// The first test allows for shading by summing the differences of the three channels; the
    /// second turns away dark pixels. Red plus blue serves both ghosts, as each is strong in one of
    /// them.
    /// </summary>
    private static bool Near(Color seen, Color ghost) =>
        Math.Abs(seen.R - ghost.R) + Math.Abs(seen.G - ghost.G) + Math.Abs(seen.B - ghost.B) < 0.45f && seen.R + seen.B > 0.5f;

    private static int Count(Color[,] picture, Color ghost, float beyond, Vector2 from)
    {
        var found = 0;
        for (var row = 0; row < Height; row++)
        {
            for (var column = 0; column < Width; column++)
            {
                // Picture rows run down from the top while screen heights run up, so row 0 has its
                // centre at 95.5 and row 95 at 0.5.
                var screen = new Vector2(column + 0.5f, Height - 1 - row + 0.5f);
                if (Vector2.Distance(screen, from) > beyond && Near(picture[row, column], ghost)) found++;
            }
        }

        return found;
    }
}
