/*
 * Checks how meshes come out of the renderer: materials and lights, layers of stacked cameras,
 * texture direction and material slots, and the fit of an item to the screen. Each test builds its
 * own scene, draws it into the shared target once or more with one thing changed between draws,
 * and compares single pixels or small regions. PixelOf turns a point of the plane z = 0 into a
 * column and row, and At, Region and PartlyCovered rest on it. It has the camera's distance and
 * field of view built in, so the tests that use it must keep their cameras at (0, 0, -4.5) with a
 * field of 40 degrees.
 */
using Quorvant.Qorn;

namespace Quorvant.Engine.Sdl.Drawing.Tests;

/// <summary>Draws lit meshes with the real OpenGL path, offscreen, and reads the picture back.</summary>
public sealed class LitMeshTests() : OffscreenDrawing(Width, Height)
{
    private const int Width = 160;
    private const int Height = 96;
    private static readonly Color Backdrop = new(0.1f, 0.1f, 0.1f);
    /// <summary>
    /// Nearly without green, so that IsItem and IsRoom can tell it from the pale paper by that
    /// channel.
    /// </summary>
    private static readonly Color Room = new(0.3f, 0.05f, 0.05f);


    [Fact]
    public void Metal_paper_and_glass_read_as_such_with_depth_light_and_smooth_edges()
    {
        RequireOpenGl();
        var scene = Scenes.Create("Drawing", _ => { });
        var camera = scene.Add("Camera").Add(new Camera
        {
            FieldOfView = 40,
            Target = Target,
            Background = Backdrop,
            SmoothsEdges = true,
        });
        camera.Transform.Position = new(0, 0, -4.5f);
        var sun = scene.Add("Sun").Add(new Light { Kind = LightKind.Directional, Color = new(1, 0.95f, 0.85f) });
        sun.Transform.Rotation = Rotations.Looking(new(0.4f, -0.6f, 1), Vector3.UnitY);
        var candle = scene.Add("Candle").Add(new Light { Kind = LightKind.Point, Color = new(1, 0.7f, 0.4f), Intensity = 2, Range = 6 });
        candle.Transform.Position = new(-2, 1, -2);

        var brass = MeshShader.Opaque("Brass");
        (brass.Color, brass[MeshShader.Metallic.Name], brass[MeshShader.Roughness.Name]) = (new(0.95f, 0.78f, 0.5f), 1, 0.25f);
        var paper = MeshShader.Opaque("Paper");
        (paper.Color, paper[MeshShader.Roughness.Name]) = (new(0.92f, 0.9f, 0.84f), 0.9f);
        var glass = MeshShader.Clear("Glass");
        (glass.Color, glass[MeshShader.Roughness.Name]) = (new(0.9f, 0.95f, 1, 0.15f), 0.05f);
        var steel = MeshShader.Opaque("Steel");
        (steel.Color, steel[MeshShader.Metallic.Name], steel[MeshShader.Roughness.Name]) = (new(0.85f, 0.86f, 0.88f), 1, 0.2f);
        var red = MeshShader.Opaque("Red");
        red.Color = new(0.8f, 0.1f, 0.1f);

        Ball(scene, "Brass", new(-1.95f, 0, 0), 0.5f, brass);
        Ball(scene, "Steel", new(-0.65f, 0, 0), 0.5f, steel);
        Ball(scene, "Paper", new(0.65f, 0, 0), 0.5f, paper);
        // Seen from the camera this ball spans about 0.2 to 0.83 on the plane z = 0, well within
        // the paper ball's 0.15 to 1.15, so none of it should show.
        Ball(scene, "Hidden", new(0.65f, 0, 1.2f), 0.4f, red);
        // The glass is nearer than the plane z = 0 and the red ball farther, so they appear at
        // about 2.09 and 1.6 instead of 1.95. Both still cover the pixel sampled at 1.95.
        var glassBall = Ball(scene, "Glass", new(1.95f, 0, -0.3f), 0.45f, glass);
        Ball(scene, "Behind", new(1.95f, 0, 1), 0.6f, red);

        var lit = Draw();
        var (brassPixels, steelPixels) = (Region(lit, -1.95f), Region(lit, -0.65f));
        var (paperMiddle, glassMiddle) = (At(lit, 0.65f, 0), At(lit, 1.95f, 0));

        // Each change is undone before the next one, so every later picture differs from the first
        // in one respect only.
        glassBall.Owner.Active = false;
        var withoutGlass = At(Draw(), 1.95f, 0);
        glassBall.Owner.Active = true;
        sun.Enabled = candle.Enabled = false;
        var unlitPaper = At(Draw(), 0.65f, 0);
        sun.Enabled = candle.Enabled = true;
        camera.SmoothsEdges = false;
        var rough = Draw();

        // Paper is pale and plain; it hides the ball behind it; its light comes mostly from the lamps.
        Assert.True(paperMiddle.R > 0.5f && Math.Abs(paperMiddle.R - paperMiddle.B) < 0.2f, $"{paperMiddle}");
        Assert.True(Brightness(unlitPaper) < Brightness(paperMiddle) - 0.15f, $"{unlitPaper} {paperMiddle}");

        // Metal mirrors something warm and something cold; brass tints all it mirrors.
        Assert.Contains(steelPixels, pixel => pixel.R > pixel.B + 0.1f);
        Assert.Contains(steelPixels, pixel => pixel.B > pixel.R + 0.1f);
        // Brass has 0.95 red to 0.5 blue, which keeps red ahead even where the mirrored light is
        // bluer, up to about 1.9 times.
        Assert.All(brassPixels, pixel => Assert.True(pixel.R >= pixel.B, $"{pixel}"));

        // Glass lets the red behind it through, changed by what it reflects.
        Assert.True(glassMiddle.R > glassMiddle.G + 0.2f, $"{glassMiddle}");
        Assert.NotEqual(withoutGlass, glassMiddle);

        // The paper ball's lit outline, where it meets the dark, has pixels that it covers only in part, unless the
        // camera draws with one sample to a pixel.
        Assert.True(PartlyCovered(lit) > 0);
        Assert.Equal(0, PartlyCovered(rough));
    }

    [Fact]
    public void An_item_camera_draws_its_own_layer_over_the_room_without_its_depth()
    {
        RequireOpenGl();
        const int ItemLayer = 8;
        var scene = Scenes.Create("Drawing", _ => { });
        var room = scene.Add("Room").Add(new Camera
        {
            FieldOfView = 40,
            Target = Target,
            Background = Backdrop,
            Layers = LayerSet.All.Without(ItemLayer),
        });
        room.Transform.Position = new(0, 0, -4.5f);
        // The higher order makes this camera draw after the room's, into the same target.
        var item = scene.Add("Item").Add(new Camera { FieldOfView = 40, Target = Target, Layers = LayerSet.Of(ItemLayer), Order = 1 });
        item.Transform.Position = new(0, 0, -4.5f);
        var red = MeshShader.Opaque("Red");
        red.Color = new(0.8f, 0.1f, 0.1f);
        var blue = MeshShader.Opaque("Blue");
        blue.Color = new(0.1f, 0.1f, 0.8f);

        // The room's wall stands in front of the item, yet the item is drawn over the room.
        Ball(scene, "Wall", new(0, 0, -1), 1.2f, red);
        Ball(scene, "Item", new(0, 0, 1), 0.5f, blue).Owner.Layer = ItemLayer;
        Ball(scene, "Elsewhere", new(-2, 0, 0), 0.4f, blue).Owner.Layer = ItemLayer;
        // Drawing first without the item camera shows what the room camera alone leaves at the
        // same points.
        item.Owner.Active = false;
        var roomOnly = Draw();
        item.Owner.Active = true;
        var both = Draw();

        Assert.True(At(roomOnly, 0, 0).R > 0.4f);
        Assert.True(At(both, 0, 0).B > At(both, 0, 0).R + 0.2f, $"{At(both, 0, 0)}");
        // The item's outline reaches only about 0.41 from the middle, so at 0.5 the wall must
        // still be there: the item camera may not wipe what the room drew.
        Assert.True(At(both, 0, 0.5f).R > 0.4f, $"{At(both, 0, 0.5f)}");
        Assert.True(At(both, -2, 0).B > 0.3f);
        // The ball at -2 stands beside the wall and is on the item layer, so the room camera must
        // leave plain backdrop there.
        Assert.Equal(Backdrop.R, At(roomOnly, -2, 0).R, 0.02f);
    }

    [Fact]
    public void A_mesh_shows_its_picture_the_right_way_up_and_round_in_every_slot()
    {
        RequireOpenGl();
        var scene = Scenes.Create("Drawing", _ => { });
        var camera = scene.Add("Camera").Add(new Camera { FieldOfView = 40, Target = Target, Background = Backdrop });
        camera.Transform.Position = new(0, 0, -4.5f);
        scene.Add("Sun").Add(new Light { Kind = LightKind.Directional });
        var picture = Texture.Painted(2, 2, at => at.Y < 0.5f ? new Color(1, 0, 0) : at.X < 0.5f ? new Color(0, 0, 1) : new Color(0, 1, 0));
        // Without blending between texels, each sample point gives one pure colour of the two by
        // two picture.
        picture.Filter = TextureFilter.Nearest;
        var pictured = MeshShader.Opaque("Picture");
        pictured.BaseMap = picture;
        var plain = MeshShader.Opaque("Plain");
        plain.Color = new(0.9f, 0.9f, 0.2f);

        // Two squares side by side in one mesh, each a slot of its own.
        var sheet = scene.Add("Sheet").Add(new MeshRenderer { Mesh = Shapes.Squares(), SharedMaterials = [pictured, plain] });
        sheet.Transform.LocalScale = new(1.5f, 1.5f, 1);
        var drawn = Draw();

        // The left square is centred on x = -0.75 and lies in the plane z = 0, so -1.1 and -0.4
        // fall in its left and right halves and the sign of y picks the row of texels.
        var (top, bottomLeft) = (At(drawn, -0.75f, 0.4f), At(drawn, -1.1f, -0.4f));
        var (bottomRight, second) = (At(drawn, -0.4f, -0.4f), At(drawn, 0.75f, 0));
        // Lit head on, each shows a highlight over its own colour.
        Assert.True(top.R > Math.Max(top.G, top.B) + 0.3f, $"{top}");
        Assert.True(bottomLeft.B > Math.Max(bottomLeft.R, bottomLeft.G) + 0.3f, $"{bottomLeft}");
        Assert.True(bottomRight.G > Math.Max(bottomRight.R, bottomRight.B) + 0.3f, $"{bottomRight}");
        Assert.True(Math.Min(second.R, second.G) > second.B + 0.3f, $"{second}");
    }

    [Fact]
    public void The_workbench_item_fitted_by_the_item_view_fills_the_screens_height_over_the_room_and_turns_away_when_spun()
    {
        RequireOpenGl();
        const int ItemLayer = 8;

        // The item view fits the camera to the screen, which here is the picture drawn.
        Host.Display.Size = new Vector2(Width, Height);
        // The display size has to be set before Refit is called below, since the fit is made to
        // it.
        var scene = Scenes.Create("Drawing", _ => { });
        // No mesh is put on layer 0, so this camera yields nothing but the Room colour, against
        // which the item is judged.
        var room = scene.Add("RoomCamera").Add(new Camera { Target = Target, Background = Room, Layers = LayerSet.Of(0) });
        room.Transform.Position = new(0, 0, -10);
        scene.Add("Sun").Add(new Light { Kind = LightKind.Directional });

        var root = scene.Add("ItemModel", new Transform { LocalPosition = ItemSetup.SpawnPosition });
        root.Add(new BoxVolume());
        var paper = MeshShader.Opaque("Paper");
        paper.Color = new(0.9f, 0.85f, 0.6f);
        var model = root.AddChild("Model");
        model.Layer = ItemLayer;
        model.Add(new MeshRenderer { Mesh = Shapes.Squares(), SharedMaterials = [paper, paper] });
        model.Transform.LocalScale = new(0.5f, 1, 1);
        var rotation = root.Add(new ItemRotation { targetTransform = model.Transform });
        var cameraObject = root.AddChild("ItemCamera", new Transform { LocalPosition = new Vector3(0, 0, -1) });
        var camera = cameraObject.Add(new Camera { FieldOfView = 40, Order = 10, Background = null, Target = Target, Layers = LayerSet.Of(ItemLayer) });
        cameraObject.Add(new CameraItemFitter { targetCamera = camera, useSafeArea = false });
        root.Add(new ItemSetup()).Refit();

        var front = Draw();
        // A quarter turn about the upright axis leaves the flat model edge on, a thin line at the
        // middle column.
        rotation.SimulateRotation(new Vector3(0, 90, 0));
        var edgeOn = Draw();

        // The unit box's height fills the screen: the model's two squares reach from the bottom row to the top one.
        Assert.True(IsItem(front[1, Width / 2 - 10]) && IsItem(front[Height - 2, Width / 2 - 10]), $"{front[1, Width / 2 - 10]}");
        Assert.True(IsRoom(front[Height / 2, 10]), $"{front[Height / 2, 10]}");
        Assert.True(IsRoom(edgeOn[Height / 2, Width / 2 - 10]), $"{edgeOn[Height / 2, Width / 2 - 10]}");
    }

    /// <summary>
    /// The paper's green is 0.85 before lighting and the room's 0.05, so green alone decides.
    /// </summary>
    private static bool IsItem(Color color) => color.G > 0.3f && color.G > Room.G + 0.2f;

    private static bool IsRoom(Color color) => Math.Abs(color.R - Room.R) < 0.05f && Math.Abs(color.G - Room.G) < 0.05f;

    private static float Brightness(Color color) => (color.R + color.G + color.B) / 3;

    /// <summary>
    /// Scans columns 81 to 86 of the middle row, across the paper ball's left outline near column
    /// 84. The backdrop's 0.1 lies below the band and the brightly lit paper above it, so only
    /// pixels that mix the two are counted.
    /// </summary>
    private static int PartlyCovered(Color[,] picture)
    {
        var ((from, row), (to, _)) = (PixelOf(0.65f - 0.6f, 0), PixelOf(0.65f - 0.4f, 0));
        return Enumerable.Range(from, to - from)
            .Count(x => Brightness(picture[row, x]) is > 0.2f and < 0.8f);
    }

    /// <summary>
    /// The renderer is returned so that a test can reach its owner, to hide the ball or move it to
    /// another layer.
    /// </summary>
    private static MeshRenderer Ball(Scene scene, string name, Vector3 position, float radius, Material material)
    {
        var ball = scene.Add(name).Add(new MeshRenderer { Mesh = Shapes.Ball(radius), SharedMaterial = material });
        ball.Transform.Position = position;
        return ball;
    }

    /// <summary>The pixel at which a point of the plane z = 0 is seen, as the camera sees it.</summary>
    private static Color At(Color[,] picture, float x, float y)
    {
        var (column, row) = PixelOf(x, y);
        return picture[row, column];
    }

    /// <summary>
    /// Gathers 17 by 17 pixels, 289 in all. A ball of radius 0.5 is about 14.6 pixels in radius and
    /// the square's corners are 11.3 away, so every pixel is on the ball. The centre must be at
    /// least 8 pixels from the picture's border.
    /// </summary>
    private static List<Color> Region(Color[,] picture, float x)
    {
        var (column, row) = PixelOf(x, 0);
        List<Color> found = [];
        for (var dy = -8; dy <= 8; dy++)
        {
            for (var dx = -8; dx <= 8; dx++) found.Add(picture[row + dy, column + dx]);
        }

        return found;
    }

    /// <summary>
    /// Half the view's height at distance 4.5 is 4.5 * tan 20° = 1.638, and half its width 2.73.
    /// The point is scaled to 0..1 and then to pixels, with y turned over because row 0 is the top:
    /// (0.65, 0) gives column 99, row 48. A point on or past the right or bottom border gives an
    /// index outside the picture.
    /// </summary>
    private static (int Column, int Row) PixelOf(float x, float y)
    {
        var half = 4.5f * MathF.Tan(float.DegreesToRadians(20));
        var column = (int)((x / (half * Width / Height) + 1) / 2 * Width);
        var row = (int)((1 - (y / half + 1) / 2) * Height);
        return (column, row);
    }
}
