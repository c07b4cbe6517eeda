/*
 * Starts the probe program in its showcase mode on the virtual screen and checks single pixels of
 * one captured picture against the colours that each effect should leave there. The picture is
 * taken once the pixel near the bottom left turns grey, so nothing is judged before the scene has
 * been drawn. Each position is given from the top left, and At carries it through
 * Showcase.FromTopLeft and ProbeWindow.PixelAt to a pixel of the capture.
 */
using Quorvant.Engine.Sdl.Probe;

namespace Quorvant.Engine.Sdl.Tests;

public sealed class ShowcaseTests(VirtualScreen screen) : IClassFixture<VirtualScreen>
{
    private const uint Grey = 0x404040, Red = 0xFF0000, Blue = 0x0000FF, Yellow = 0xFFFF00, Magenta = 0xFF00FF, DiscGreen = 0x009900;

    [WindowFact]
    public void Masks_a_drawn_texture_a_full_screen_pass_material_properties_and_sliced_and_filled_images_show_in_the_window_as_built()
    {
        using var probe = Probe.Start(environment => environment["DISPLAY"] = screen.Display, mode: ["showcase"]);
        var window = ProbeWindow.Find(screen, probe);
        var picture = window.WaitFor(picture => Near(At(picture, 20, 1060), Grey));

        (string What, float Left, float Top, uint Expected)[] cases =
        [
            ("the red square, which the pass turns blue", 1608, 864, Blue),
            ("the filled part", 870, 120, Red),
            ("the shape mask's corner, outside its disc", 55, 295, Grey),
            ("beside the rectangle mask, over its child", 390, 430, Grey),
            ("inside the rectangle mask", 550, 430, Magenta),
            ("the drawn texture, high on the left", 852, 338, DiscGreen),
            ("the drawn texture, low on the right", 988, 402, Yellow),
            ("the sliced image's corner", 43, 43, Yellow),
            ("the sliced image's rim", 290, 44, 0xFFFFFF),
            ("the sliced image's middle", 290, 120, Blue),
            ("a square coloured by the global property", 1284, 378, 0x00FF00),
            ("the square whose renderer has its own material", 1534, 378, Magenta),
            ("another square of the shared material", 1784, 378, 0x00FF00),
        ];
        // Assert.All goes through the whole table before it fails, so one run names each wrong
        // effect with the colour found there.
        Assert.All(cases, check => Assert.True(
            Near(At(picture, check.Left, check.Top), check.Expected), $"{check.What}: {At(picture, check.Left, check.Top):X6}"));
        Assert.False(Near(At(picture, 940, 120), Red), "The fill reaches past 60%.");
        // Only red and blue are tested, since the stripes may be any green: grey would leave
        // 0x400040 and fail.
        Assert.True((At(picture, 190, 430) & 0xFF00FF) == 0, "Inside the shape mask its green and black stripes show.");
    }

    private static uint At(Picture picture, float left, float top)
    {
        var (x, y) = ProbeWindow.PixelAt(picture, Showcase.FromTopLeft(left, top));
        return picture[x, y];
    }

    /// <summary>
    /// Compares the three colour bytes one by one and lets each differ by up to 4, so 0x404040
    /// matches 0x444040 but not 0x454040.
    /// </summary>
    private static bool Near(uint actual, uint expected) =>
        Enumerable.Range(0, 3).All(channel => Math.Abs((int)(actual >> (8 * channel) & 0xFF) - (int)(expected >> (8 * channel) & 0xFF)) <= 4);
}
