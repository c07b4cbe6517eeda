namespace Quorvant.Qorn.Content.Tests;

public sealed class PlacementTests
{
    public static TheoryData<int, int> Screens => new() { { 1280, 720 }, { 1920, 1080 } };

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_hotspot_is_hit_exactly_where_it_was_baked_and_not_two_pixels_beyond(int width, int height)
    {
        using var game = Yard.Start(Yard.Host(new Vector2(width, height)));
        var chest = game.Object("chest");
        var scale = width / PictureFrame.Width;
        var box = Yard.ChestHotspot;
        var (left, right) = (box.X * scale, box.Max.X * scale);
        var (top, bottom) = (height - (box.Y * scale), height - (box.Max.Y * scale));
        var middle = new Vector2((left + right) / 2, (top + bottom) / 2);

        Assert.Equal(chest, FrontHit(ScreenOf(box.Center, width, height)));
        Assert.Equal(chest, FrontHit(new Vector2(left + 1, top - 1)));
        Assert.Equal(chest, FrontHit(new Vector2(right - 1, bottom + 1)));
        foreach (var outside in new[] { middle.WithX(left - 2), middle.WithX(right + 2), middle.WithY(top + 2), middle.WithY(bottom - 2) })
            Assert.NotEqual(chest, FrontHit(outside));
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_layer_covers_its_rectangle_and_turns_about_its_pivot_with_its_hotspot(int width, int height)
    {
        using var game = Yard.Start(Yard.Host(new Vector2(width, height)));
        var lamp = game.Object("lamp");
        var drawn = lamp.Require<SpriteRenderer>().Bounds;
        var camera = Camera.Main!;

        AssertNear(ScreenOf(Yard.LampRectangle.Min, width, height), camera.WorldToScreen(drawn.Min.WithY(drawn.Max.Y)).XY);
        AssertNear(ScreenOf(Yard.LampRectangle.Max, width, height), camera.WorldToScreen(drawn.Max.WithY(drawn.Min.Y)).XY);
        AssertNear(ScreenOf(Yard.LampPivot, width, height), camera.WorldToScreen(lamp.Transform.Position).XY);
        AssertNear(ScreenOf(Yard.Lantern, width, height), camera.WorldToScreen(game.Object("lantern").Transform.Position).XY);
        var backdrop = game.Object(Yard.Room).Find("Backdrop")!.Require<SpriteRenderer>();
        Assert.True(backdrop.Sprite!.Texture.IsOpaque);
        Assert.True(lamp.Require<SpriteRenderer>().SortingOrder > backdrop.SortingOrder);
        AssertNear(Vector2.Zero, camera.WorldToScreen(backdrop.Bounds.Min).XY);
        AssertNear(new Vector2(width, height), camera.WorldToScreen(backdrop.Bounds.Max).XY);

        // Half a turn about the pivot, 20 pixels below the lamp's top, swings its foot up above the pivot.
        lamp.Transform.LocalAngles = new Vector3(0, 0, 180);
        Assert.Equal(lamp, FrontHit(ScreenOf(new Vector2(360, 100), width, height)));
        Assert.NotEqual(lamp, FrontHit(ScreenOf(new Vector2(360, 340), width, height)));
    }

    private static SceneObject? FrontHit(Vector2 screen)
    {
        var hits = new List<PointerHit>();
        PointerRouter.Raycast(screen, hits);
        return hits.Count > 0 ? hits[0].Target : null;
    }

    private static Vector2 ScreenOf(Vector2 framePixel, int width, int height) =>
        new(framePixel.X * width / PictureFrame.Width, height - (framePixel.Y * height / PictureFrame.Height));

    private static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");
}
