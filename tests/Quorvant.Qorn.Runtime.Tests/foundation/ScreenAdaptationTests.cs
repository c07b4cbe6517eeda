/*
 * Checks how the interface adapts to the size, density and safe area of a display, and how screen
 * positions turn into world positions. The display is set on the headless host first, then a scene
 * with a canvas or a camera is started on it, and the computed layout is compared with numbers
 * worked out by hand. Later changes to the display need SetDirty and a step to show.
 */
using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Tests;

public sealed class ScreenAdaptationTests
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// What counts is the diagonal in pixels divided by the density. 600 x 800 at 200 gives 1000 /
    /// 200 = 5 and the multiplier 1.0, and 1536 x 2048 at 320 gives 8 and 1.3. 1080 x 1920 at 96
    /// gives about 23 but just 1.7, so growth levels off. A density of 0 must still yield a finite
    /// multiplier.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 0, 1.0770f)]
    [InlineData(1080, 1920, 96, 1.7f)]
    [InlineData(600, 800, 200, 1.0f)]
    [InlineData(1536, 2048, 320, 1.3f)]
    public void The_reference_resolution_grows_with_the_screens_diagonal(float width, float height, float density, float multiplier)
    {
        (host.Display.Size, host.Display.Density) = (new Vector2(width, height), density);
        CanvasScaler scaler = null!;
        using var game = TestGame.With(scene =>
        {
            var canvas = scene.Add("Canvas", new AnchoredRect());
            canvas.Add(new Canvas());
            scaler = canvas.Add(new CanvasScaler());
            canvas.Add(new ReferenceResolutionScaler { canvasScaler = scaler });
        }, host);

        Assert.Equal(multiplier * 1080, scaler.ReferenceResolution.X, 0.5f);
        Assert.Equal(multiplier * 1920, scaler.ReferenceResolution.Y, 1f);
    }

    [Fact]
    public void Respecting_the_safe_area_adds_what_it_cuts_off_in_canvas_units()
    {
        (host.Display.Size, host.Display.Density) = (new Vector2(2160, 3840), 1000);
        // The notch cuts off 3840 - 3740 = 100 pixels. The canvas has 2160 / 1080 = 2 pixels to a
        // unit, so 50 units are added to the height: 1920 + 50 = 1970. The screen is dense enough,
        // at a diagonal of about 4.4, for the multiplier to stay at 1.
        host.Display.NotchedSafeArea = new Rect(0, 0, 2160, 3740);
        ReferenceResolutionScaler resolution = null!;
        using var game = TestGame.With(scene =>
        {
            var canvas = scene.Add("Canvas", new AnchoredRect());
            canvas.Add(new Canvas());
            var scaler = canvas.Add(new CanvasScaler { ReferenceResolution = new Vector2(1080, 1920) });
            resolution = canvas.Add(new ReferenceResolutionScaler { canvasScaler = scaler, respectSafeArea = true });
        }, host);

        Assert.Equal(new Vector3(1080, 1970, 0), resolution.ReferenceResolutionRuntime);
    }

    [Fact]
    public void The_safe_area_and_the_envelope_follow_the_notch()
    {
        host.Display.Size = new Vector2(1000, 2000);
        host.Display.NotchedSafeArea = new Rect(0, 100, 1000, 1810);
        SceneObject safe = null!, envelope = null!, full = null!;
        using var game = TestGame.With(scene =>
        {
            var canvas = scene.Add("Canvas", new AnchoredRect());
            canvas.Add(new Canvas());
            safe = canvas.AddArea("Safe");
            safe.Add(new SafeArea());
            envelope = safe.AddArea("Backdrop");
            envelope.Add(new SafeAreaEnvelope { EnvelopeUp = true });
            full = canvas.AddArea("Full", AnchoredRect.Filling(5, 5, 5, 5));
            full.Add(new ResetLayoutRect());
        }, host);
        game.Step();

        // The anchors are fractions of the screen height: 100 / 2000 = 0.05 below and (100 + 1810)
        // / 2000 = 0.955 above.
        Assert.Equal((new Vector2(0, 0.05f), new Vector2(1, 0.955f)), (safe.Area.AnchorMin, safe.Area.AnchorMax));
        Assert.Equal((Vector2.Zero, new Vector2(0, 100)), (envelope.Area.LowerLeftOffset, envelope.Area.UpperRightOffset));
        // The margins of 5 are gone, and the area fills the screen around its centre.
        Assert.Equal(new Rect(-500, -1000, 1000, 2000), full.Area.Rect);

        host.Display.NotchedSafeArea = null;
        // Asks for a new calculation, which the next step carries out; without a notch the anchors
        // span the whole screen.
        safe.Get<SafeArea>()!.SetDirty();
        game.Step();
        Assert.Equal((Vector2.Zero, Vector2.One), (safe.Area.AnchorMin, safe.Area.AnchorMax));
    }

    [Fact]
    public void A_screen_position_meets_a_plane_facing_the_camera_or_gives_zero()
    {
        Camera camera = null!;
        using var game = TestGame.With(scene =>
        {
            var eye = scene.Add("Eye");
            eye.Tag = Camera.MainTag;
            camera = eye.Add(new Camera());
        }, host);

        var centre = ScreenToWorldUtility.ScreenToWorld(host.Display.Size / 2, distanceToCamera: 7);
        // The middle of the screen lies straight ahead of a camera at the origin, so the distance
        // of 7 appears as z.
        Assert.Equal(new Vector3(0, 0, 7), centre);
        var corner = WorldToScreenUtility.ScreenPointsToRect([new(3, 9, 0), new(-1, 2, 5)]);
        // The smallest x and y form the corner, (-1, 2), and the spans 3 - (-1) and 9 - 2 the
        // size; z is ignored.
        Assert.Equal(new Rect(-1, 2, 4, 7), corner);

        // The plane lies behind the camera, so the ray cannot meet it: the result is zero and an
        // error is logged.
        Assert.Equal(Vector3.Zero, ScreenToWorldUtility.ScreenToWorld(host.Display.Size / 2, new Vector3(0, 0, -4), camera));
        game.ExpectError("[StW-Utility] Plane-raycast failed.");
    }
}
