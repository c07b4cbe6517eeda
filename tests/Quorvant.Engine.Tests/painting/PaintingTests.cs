/*
 * Painting is tested from finger to texel: a ScreenPainter turns screen points into strokes on a
 * Paintable through a camera and a mesh collider, and the tests then read single texels of its
 * texture. Finger input is queued with AddFinger and takes effect when the world is stepped, so
 * each move needs its own step. Counting and PNG loading are tested on a PaintableTexture alone,
 * without a scene.
 */
namespace Quorvant.Engine.Tests;

public sealed class PaintingTests : IDisposable
{
    private static readonly PaintBrush RedBrush = new() { Color = new(1, 0, 0), Radius = 1.5f };

    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_stroke_through_the_camera_is_unbroken_however_fast_the_finger_moves_and_ends_on_release()
    {
        // The sheet is 4 units wide and its texture 64 texels, so a unit is 16 texels: x = -1.5
        // falls on texel 8, x = 1.5 on 56, y = 0 on row 32 and y = 1 on row 16.
        var (camera, sheet) = CameraAndSheet();
        var renderer = sheet.Add(new MeshRenderer { Mesh = Sheet(), SharedMaterial = new Material(MeshShader.Painted) });
        sheet.Add(new MeshCollider());
        var paintable = sheet.Add(new Paintable { Size = (64, 64) });
        var painter = world.Add(new ScreenPainter { Camera = camera, Brush = RedBrush });
        // Inside this lambda, world is a point on the sheet's plane z = 0 and hides the field of
        // the same name.
        var screen = (Vector2 world) => camera.WorldToScreen(world.WithZ(0)).XY;

        painter.AddFinger(0, screen(new(-1.5f, 0)), 1, released: false);
        // The second finger presses in a corner of the view, off the sheet, so only the first
        // finger's stroke counts as running.
        painter.AddFinger(1, new Vector2(1, 1), 1, released: false);
        world.Step();
        painter.AddFinger(0, screen(new(1.5f, 0)), 1, released: false);
        world.Step();
        // This has to be read before the release is stepped, since the release ends the stroke and
        // brings the number to 0.
        var running = painter.RunningStrokes;
        painter.AddFinger(0, screen(new(1.5f, 1)), 1, released: true);
        world.Step();

        Assert.Equal((1, 0), (running, painter.RunningStrokes));
        Assert.Same(paintable.Texture.Texture, renderer.MaterialAt(0).GetTexture(MeshShader.PaintMap));
        var texture = paintable.Texture.Texture;
        // Only the two ends, texels 8 and 56, were touched in this row, so the texels between them
        // prove that the stroke was filled in.
        Assert.All(Enumerable.Range(8, 48), x => Assert.Equal(new Color(1, 0, 0), texture.GetPixel(x, 32)));
        // The move that comes with the release is painted as well, before the stroke ends.
        Assert.All(Enumerable.Range(20, 12), y => Assert.Equal(new Color(1, 0, 0), texture.GetPixel(56, y)));
        Assert.Equal(Color.Clear, texture.GetPixel(32, 20));
    }

    [Fact]
    public void Paint_is_counted_by_channel_under_a_mask_and_kept_through_a_png()
    {
        using var paint = new PaintableTexture(4, 4, Color.Clear);
        var brush = new PaintBrush { Radius = 0.5f, Hardness = 1 };
        // On a 4 by 4 texture a texel is 0.25 wide, so 0.125 is the centre of texel 0 and 0.375 of
        // texel 1. Each dab colours one texel, which keeps the expected counts small and exact.
        paint.Dab(new(0.125f, 0.125f), brush with { Color = new(1, 0, 0) });
        paint.Dab(new(0.375f, 0.125f), brush with { Color = new(0, 1, 0) });
        paint.Dab(new(0.625f, 0.125f), brush with { Color = Color.White });
        paint.Dab(new(0.875f, 0.875f), brush with { Color = Color.Black.WithAlpha(0.4f) });
        var counter = new PaintCounter(paint);
        List<PaintCount> counted = [];
        counter.Counted += counted.Add;

        var everywhere = counter.Count();
        // The mask is opaque in its top left quarter alone, which covers 4 of the 16 texels: those
        // with the red and green dabs and two empty ones.
        counter.Mask = Texture.Painted(2, 2, at => at.X < 0.5f && at.Y < 0.5f ? Color.White : Color.Clear);
        var masked = counter.Count();

        // White adds to red, green and blue, hence 2, 2 and 1. The black dab at 0.4 alpha is too
        // faint to count, which leaves 3 for alpha.
        Assert.Equal(new PaintCount(Red: 2, Green: 2, Blue: 1, Alpha: 3, Total: 16), everywhere);
        Assert.Equal(new PaintCount(Red: 1, Green: 1, Blue: 0, Alpha: 2, Total: 4), masked);
        // A count is both returned and raised through the event, in the order of the calls.
        Assert.Equal([everywhere, masked], counted);

        // The copy starts with another size and colour, so what is read later can only come from
        // the PNG.
        using var copy = new PaintableTexture(16, 16, Color.White);
        var replaced = false;
        copy.Replaced += () => replaced = true;
        copy.LoadPng(paint.EncodePng());

        Assert.True(replaced);
        Assert.Equal((4, 4), (copy.Texture.Width, copy.Texture.Height));
        Assert.Equal(new Color(0, 1, 0), copy.Texture.GetPixel(1, 0));
        Assert.Equal(0.4f, copy.Texture.GetPixel(3, 3).A, 2);
        Assert.Throws<InvalidDataException>(() => copy.LoadPng([1, 2, 3]));
    }

    [Fact]
    public void A_stroke_over_a_seam_of_the_mesh_is_not_joined_across_the_texture()
    {
        var (camera, sheet) = CameraAndSheet();

        // The left half shows the picture's left quarter, the right half its right quarter.
        var seamed = new Mesh(
            [
                new(new(-0.5f, -0.5f, 0), -Vector3.UnitZ, default, new(0, 1)),
                new(new(0, -0.5f, 0), -Vector3.UnitZ, default, new(0.25f, 1)),
                new(new(0, 0.5f, 0), -Vector3.UnitZ, default, new(0.25f, 0)),
                new(new(-0.5f, 0.5f, 0), -Vector3.UnitZ, default, new(0, 0)),
                new(new(0, -0.5f, 0), -Vector3.UnitZ, default, new(0.75f, 1)),
                new(new(0.5f, -0.5f, 0), -Vector3.UnitZ, default, new(1, 1)),
                new(new(0.5f, 0.5f, 0), -Vector3.UnitZ, default, new(1, 0)),
                new(new(0, 0.5f, 0), -Vector3.UnitZ, default, new(0.75f, 0)),
            ],
            [[0, 1, 2, 0, 2, 3, 4, 5, 6, 4, 6, 7]]);
        // The corners at x = 0 occur twice, at the same place but with u = 0.25 for the left half
        // and 0.75 for the right. That is the seam the stroke has to cross.
        sheet.Add(new MeshRenderer { Mesh = seamed });
        sheet.Add(new MeshCollider());
        var paintable = sheet.Add(new Paintable { Size = (64, 64) });
        var painter = world.Add(new ScreenPainter { Camera = camera, Brush = RedBrush });

        painter.AddFinger(0, camera.WorldToScreen(new(-1.5f, 0, 0)).XY, 1, released: false);
        world.Step();
        painter.AddFinger(0, camera.WorldToScreen(new(1.5f, 0, 0)).XY, 1, released: false);
        world.Step();

        var texture = paintable.Texture.Texture;
        // The stroke runs over texels 4 to 16 on the left and 48 to 60 on the right: x = -1.5 is a
        // quarter of the way into the left half, so u = 0.0625, or texel 4.
        Assert.All(Enumerable.Range(4, 12).Concat(Enumerable.Range(48, 12)), x => Assert.Equal(1, texture.GetPixel(x, 32).A));
        // The checked gap starts 4 texels away from each side of the seam, which leaves room for
        // the width of the brush.
        Assert.All(Enumerable.Range(20, 24), x => Assert.Equal(0, texture.GetPixel(x, 32).A));
    }

    /// <summary>A camera, and 5 units ahead of it a square of 4 by 4 units that it sees whole.</summary>
    private (Camera Camera, SceneObject Sheet) CameraAndSheet()
    {
        // The target's size sets the pixels that WorldToScreen returns and the painter's fingers
        // are given in.
        var camera = world.Add(new Camera { Target = new RenderTexture(200, 200) });
        camera.Transform.Position = new(0, 0, -5);
        var sheet = world.Scene.Add("Sheet");
        sheet.Transform.LocalScale = new(4, 4, 1);
        return (camera, sheet);
    }

    /// <summary>A unit square facing the viewer, its picture upright.</summary>
    private static Mesh Sheet() => new(
        [
            new(new(-0.5f, -0.5f, 0), -Vector3.UnitZ, new(1, 0, 0, -1), new(0, 1)),
            new(new(0.5f, -0.5f, 0), -Vector3.UnitZ, new(1, 0, 0, -1), new(1, 1)),
            new(new(0.5f, 0.5f, 0), -Vector3.UnitZ, new(1, 0, 0, -1), new(1, 0)),
            new(new(-0.5f, 0.5f, 0), -Vector3.UnitZ, new(1, 0, 0, -1), new(0, 0)),
        ],
        [[0, 1, 2, 0, 2, 3]]);
}
