/*
 * Checks that rectangles measured in pixels of the baked frame land at the right place on screens
 * of several sizes, for drawing as well as for clicks. Each test starts the yard on a host of the
 * given size and notch, converts frame pixels with ScreenOf, and compares them with what the main
 * camera draws or what PointerRouter hits. Frame rows count downwards while screen and world
 * heights count upwards, so corners swap their vertical parts on the way.
 */
namespace Quorvant.Qorn.Content.Tests;

public sealed class PlacementTests
{
    /// <summary>Screens, the last with a notch that takes 80 pixels off each side of the safe area.</summary>
    public static TheoryData<int, int, int> Screens => new() { { 1280, 720, 0 }, { 1920, 1080, 0 }, { 1920, 1080, 80 } };

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_hotspot_is_hit_exactly_where_it_was_baked_and_not_two_pixels_beyond(int width, int height, int notch)
    {
        using var game = Yard.Start(Host(width, height, notch));
        var chest = game.Object("chest");
        var box = Yard.ChestHotspot;
        // Min is the top left in the frame, so on the screen topLeft has the larger Y. One pixel
        // inwards from it is therefore (1, -1).
        var (topLeft, bottomRight) = (ScreenOf(box.Min), ScreenOf(box.Max));
        var middle = ScreenOf(box.Center);

        Assert.Equal(chest, FrontHit(middle));
        Assert.Equal(chest, FrontHit(topLeft + new Vector2(1, -1)));
        Assert.Equal(chest, FrontHit(bottomRight + new Vector2(-1, 1)));
        // Other hotspots may lie there, as the wall's does below the chest, so the check is only
        // that the chest is not in front.
        foreach (var outside in new[] { middle.WithX(topLeft.X - 2), middle.WithX(bottomRight.X + 2), middle.WithY(topLeft.Y + 2), middle.WithY(bottomRight.Y - 2) })
            Assert.NotEqual(chest, FrontHit(outside));
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_pictures_cover_their_rectangles_and_a_layer_turns_about_its_pivot_with_its_hotspot(int width, int height, int notch)
    {
        using var game = Yard.Start(Host(width, height, notch));
        var lamp = game.Object("lamp");
        var drawn = lamp.Require<SpriteRenderer>().Bounds;
        var backdrop = game.Object(Yard.Room).Find("Backdrop")!.Require<SpriteRenderer>();

        // World Y points up, so the upper left corner of the bounds joins the smallest X with the
        // largest Y.
        AssertNear(ScreenOf(Yard.LampRectangle.Min), OnScreen(drawn.Min.WithY(drawn.Max.Y)));
        AssertNear(ScreenOf(Yard.LampRectangle.Max), OnScreen(drawn.Max.WithY(drawn.Min.Y)));
        AssertNear(ScreenOf(Yard.LampPivot), OnScreen(lamp.Transform.Position));
        AssertNear(ScreenOf(Yard.Lantern), OnScreen(game.Object("lantern").Transform.Position));
        // The frame's lower left pixel, (0, 1080), belongs to the lowest corner of the bounds, and
        // (1920, 0) to the highest.
        AssertNear(ScreenOf(PictureFrame.Size.WithX(0)), OnScreen(backdrop.Bounds.Min));
        AssertNear(ScreenOf(Vector2.Zero.WithX(PictureFrame.Width)), OnScreen(backdrop.Bounds.Max));
        Assert.True(backdrop.Sprite!.Texture.IsOpaque);
        Assert.True(lamp.Require<SpriteRenderer>().SortingOrder > backdrop.SortingOrder);

        // Half a turn about the pivot, 20 pixels below the lamp's top, swings its foot up above the pivot.
        lamp.Transform.LocalAngles = new Vector3(0, 0, 180);
        // The hotspot spans rows 210 to 350. Turned about row 220 it spans 90 to 230, so row 100
        // is now inside and row 340 outside.
        Assert.Equal(lamp, FrontHit(ScreenOf(new Vector2(360, 100))));
        Assert.NotEqual(lamp, FrontHit(ScreenOf(new Vector2(360, 340))));
    }

    private static HeadlessHost Host(int width, int height, int notch)
    {
        var host = Yard.Host(new Vector2(width, height));
        if (notch > 0) host.Display.NotchedSafeArea = new Rect(notch, 0, width - (2 * notch), height);
        return host;
    }

    /// <summary>
    /// Where a pixel of the frame is seen: the frame's width spans the safe area's, centred on it, and screen positions
    /// count from the bottom left.
    /// </summary>
    private static Vector2 ScreenOf(Vector2 framePixel)
    {
        var safeArea = Screen.SafeArea;
        var scale = safeArea.Width / PictureFrame.Width;
        // On 1280 by 720 the scale is 2/3, so frame pixel (800, 500) is seen at 640 - 160 * 2/3 =
        // 533.3 and 360 + 40 * 2/3 = 386.7. With the notch the safe width is 1760, and the frame
        // is 990 pixels high on a screen of 1080.
        return safeArea.Center + (new Vector2(framePixel.X - (PictureFrame.Width / 2), (PictureFrame.Height / 2) - framePixel.Y) * scale);
    }

    private static Vector2 OnScreen(Vector3 world) => Camera.Main!.WorldToScreen(world).XY;

    /// <summary>
    /// Takes the first hit as the front one and gives null where nothing is hit.
    /// </summary>
    private static SceneObject? FrontHit(Vector2 screen)
    {
        var hits = new List<PointerHit>();
        PointerRouter.Raycast(screen, hits);
        return hits.Count > 0 ? hits[0].Target : null;
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) <= 0.01f, $"Expected {expected}, found {actual}.");
}
