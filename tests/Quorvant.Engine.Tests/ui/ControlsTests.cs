/*
 * Drives the canvas controls with mouse input on a headless text screen and checks where they end
 * up and what they report. A test builds areas and controls, then calls Step so that layout is
 * done before it reads a WorldRect or aims the mouse. Input is queued on the screen's devices and
 * takes effect in the next Step, so events and values are read after that. xUnit makes a new
 * instance for each test, so no two tests share a screen.
 */
namespace Quorvant.Engine.Tests;

public sealed class ControlsTests : IDisposable
{
    private readonly TextScreen screen = new(new Vector2(1280, 720), referenceResolution: new Vector2(1920, 1080));

    public void Dispose() => screen.Dispose();

    [Fact]
    public void A_scaler_fits_the_reference_resolution_into_the_screen_and_anchored_rectangles_follow()
    {
        // The scale is 1280 / 1920 = 2/3, so half of the 1920 wide canvas is 960 units, or 640
        // pixels.
        var half = screen.Canvas.AddArea("Left half", new AnchoredRect { AnchorMax = new Vector2(0.5f, 1) });
        var pinned = screen.Canvas.AddArea("Pinned", AnchoredRect.Pinned(Vector2.One, new Vector2(-100, -100), new Vector2(200, 100)));
        screen.Step();

        Assert.Equal(2f / 3, screen.Canvas.Require<Canvas>().ScaleFactor, 4);
        Assert.Equal(new Vector2(1920, 1080), screen.Canvas.Area.Size);
        Assert.Equal(new Rect(0, 0, 640, 720), Rounded(half.Area.WorldRect));
        // The area's top right corner lies 100 units in from the screen's, about 67 pixels. Its
        // 200 by 100 units become 133.3 by 66.7 pixels, so its left edge is at 1280 - 66.7 - 133.3
        // = 1080 and its bottom at 720 - 133.3.
        Assert.Equal(new Rect(1280 - 200, 720 - 133, 133, 67), Rounded(pinned.Area.WorldRect));
    }

    [Fact]
    public void A_slider_follows_the_drag_in_whole_numbers_and_moves_its_fill()
    {
        var track = screen.Canvas.AddArea("Slider", AnchoredRect.Centered(new Vector2(800, 60)));
        track.Add(new Image());
        var fill = track.AddArea("Fill", new AnchoredRect { AnchorMax = new Vector2(0, 1) }).Area;
        var slider = track.Add(new Slider { Range = (0, 4), WholeNumbers = true, Fill = fill });
        List<float> heard = [];
        slider.Changed += heard.Add;
        screen.Step();
        var rect = track.Area.WorldRect;

        // A tenth of the range 0 to 4 is 0.4, which rounds to the value 0 that the slider already
        // has, so the press raises no Changed.
        screen.Devices.MoveMouse(rect.PointAt(new Vector2(0.1f, 0.5f)));
        screen.Devices.PressMouse();
        screen.Step();
        screen.Devices.MoveMouse(rect.PointAt(new Vector2(0.7f, 0.5f)));
        screen.Step();
        // 0.7 gave 2.8, rounded to 3. This point lies past the track's end and is held to the
        // maximum, 4, which fills the whole track.
        screen.Devices.MoveMouse(rect.PointAt(new Vector2(1.5f, 0.5f)));
        screen.Devices.ReleaseMouse();
        screen.Step(2);

        Assert.Equal([3, 4], heard);
        Assert.Equal(1, fill.AnchorMax.X);
    }

    [Fact]
    public void In_a_group_one_toggle_is_on_at_a_time_and_the_one_that_is_on_stays_on()
    {
        var group = screen.Canvas.Add(new ToggleGroup());
        var toggles = Enumerable.Range(0, 3).Select(i =>
        {
            var box = screen.Canvas.AddArea($"Toggle{i}", AnchoredRect.Centered(new Vector2(100, 100), new Vector2((i - 1) * 300, 0)));
            box.Add(new Image());
            return box.Add(new Toggle { Group = group, IsOn = i == 0 });
        }).ToArray();
        screen.Step();

        screen.Click(toggles[2].Owner);
        // The second click falls on the toggle that is already on and must not leave the group
        // with none on.
        screen.Click(toggles[2].Owner);

        Assert.Equal([false, false, true], toggles.Select(toggle => toggle.IsOn));
    }

    [Fact]
    public void The_wheel_scrolls_the_content_only_as_far_as_it_reaches()
    {
        var view = screen.Canvas.AddArea("View", AnchoredRect.Centered(new Vector2(400, 400)));
        view.Add(new Image());
        // Both vertical anchors are at the top, so the height is exactly 1000 units, whatever the
        // view's height.
        var content = view.AddArea("Content", new AnchoredRect { AnchorMin = Vector2.UnitY, AnchorMax = Vector2.One, Pivot = new Vector2(0.5f, 1), SizeOffset = new Vector2(0, 1000) });
        var scroll = view.Add(new ScrollView { Content = content.Area, Elastic = false });
        scroll.VerticalPosition = 1;
        screen.Step();
        screen.Devices.MoveMouse(view.Area.WorldRect.Center);

        screen.Devices.TurnWheel(-1);
        screen.Step(60);
        var moved = scroll.VerticalPosition;
        for (var i = 0; i < 40; i++)
        {
            screen.Devices.TurnWheel(-1);
            screen.Step(2);
        }

        screen.Step(60);
        Assert.InRange(moved, 0.01f, 0.99f);
        Assert.Equal(0, scroll.VerticalPosition, 3);
        // At the bottom the content has moved up by its height less the view's, 1000 - 400 = 600.
        Assert.Equal(600, content.Area.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void A_group_fades_what_is_below_it_and_one_that_is_not_interactable_lets_no_button_click()
    {
        var panel = screen.Canvas.AddArea("Panel", AnchoredRect.Centered(new Vector2(300, 300)));
        var group = panel.Add(new CanvasGroup { Opacity = 0.5f });
        var face = panel.AddArea("Button");
        face.Add(new Image { Color = Color.White.WithAlpha(0.8f) });
        var clicks = 0;
        face.Add(new Button { Tints = ControlTints.None }).Clicked += () => clicks++;
        screen.Step();

        // The image's own alpha times the group's opacity: 0.8 * 0.5 = 0.4. The button has no
        // tints that could change it.
        Assert.Equal(0.4f, screen.Renderer.LastFrame[^1].Vertices[0].Color.A, 3);
        screen.Click(face);
        group.Interactable = false;
        screen.Click(face);

        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// The scale of 2/3 leaves fractions of a pixel, so rectangles are compared in whole pixels.
    /// </summary>
    private static Rect Rounded(Rect rect) => new(MathF.Round(rect.X), MathF.Round(rect.Y), MathF.Round(rect.Width), MathF.Round(rect.Height));
}
