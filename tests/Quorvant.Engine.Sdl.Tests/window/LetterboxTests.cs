/*
 * Checks how a 16 by 9 screen is placed in a window and how window positions, counted from the
 * top, become screen positions, counted from the bottom. Sizes and offsets are rounded down: 600
 * wide gives 337.5, so 337 rows, and the 263 left over put 131 above and 132 below.
 */
namespace Quorvant.Engine.Sdl.Tests;

public sealed class LetterboxTests
{
    [Theory]
    [InlineData(1920, 1080, 0, 0, 1920, 1080)]
    [InlineData(600, 600, 0, 131, 600, 337)]
    [InlineData(2000, 1000, 111, 0, 1777, 1000)]
    [InlineData(1366, 768, 0, 0, 1365, 768)]
    [InlineData(1, 1, 0, 0, 1, 0)]
    [InlineData(0, 720, 0, 0, 0, 0)]
    public void The_screen_is_the_largest_centred_16_by_9_rectangle_that_fits(int width, int height, int x, int y, int w, int h)
    {
        var box = Letterbox.Inside(width, height);

        Assert.Equal(new Letterbox(x, y, w, h), box);
        Assert.True(box.X + box.Width <= width && box.Y + box.Height <= height);
    }

    [Fact]
    public void Window_pixels_become_screen_pixels_from_the_bottom_left_and_the_bars_belong_to_no_one()
    {
        // A square window: bars of 131 rows above the screen and 132 below.
        var box = Letterbox.Inside(600, 600);

        Assert.Equal(new Vector2(0, 336), box.ToScreen(new Vector2(0, 131)));
        // Row 467.5 counts as row 467, the last of the screen, which is 336 - (467 - 131) = 0 from
        // the bottom.
        Assert.Equal(new Vector2(599, 0), box.ToScreen(new Vector2(599, 467.5f)));
        Assert.Equal(new Vector2(150, 99), box.ToScreen(new Vector2(150, 368)));
        Assert.Null(box.ToScreen(new Vector2(300, 130)));
        Assert.Null(box.ToScreen(new Vector2(300, 468)));
        Assert.Null(box.ToScreen(new Vector2(600, 300)));
        Assert.Equal(132, box.BottomIn(600));
    }

    [Fact]
    public void A_position_in_the_bars_is_held_at_the_nearest_edge_of_the_screen()
    {
        var box = Letterbox.Inside(600, 600);

        Assert.Equal(new Vector2(150, 336), box.ToScreenClamped(new Vector2(150, 10)));
        Assert.Equal(new Vector2(0, 0), box.ToScreenClamped(new Vector2(-40, 590)));
    }

    [Fact]
    public void A_safe_area_of_the_window_is_cut_to_the_screen_and_counted_from_its_bottom()
    {
        var box = Letterbox.Inside(2000, 1000);

        Assert.Equal(new Rect(0, 0, 1777, 1000), box.ToScreen(new Rect(0, 0, 2000, 1000)));
        // The screen spans columns 111 to 1888. The area therefore starts at 200 - 111 = 89 and is
        // cut at the right to 1777 - 89 = 1688.
        Assert.Equal(new Rect(89, 0, 1688, 950), box.ToScreen(new Rect(200, 50, 1800, 950)));
        // This area ends at column 100, wholly inside the left bar, so nothing is left of it.
        Assert.Equal(default, box.ToScreen(new Rect(0, 0, 100, 1000)));
    }
}
