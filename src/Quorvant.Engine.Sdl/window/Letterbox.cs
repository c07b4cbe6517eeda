namespace Quorvant.Engine.Sdl;

/// <summary>
/// The largest 16:9 rectangle in the middle of a window, which is the game's screen, and the way from window pixels
/// into it. Window pixels count from the top left, as the platform reports them; the game's from the bottom left.
/// </summary>
/// <param name="Y">The rows of the window above the rectangle.</param>
internal readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    private const int Wide = 16;
    private const int High = 9;

    public Vector2 Size => new(Width, Height);

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Letterbox Inside(int windowWidth, int windowHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0) return default;

        // Integer arithmetic, so that the picture never spills a row over the window's edge.
        var (width, height) = (long)windowWidth * High <= (long)windowHeight * Wide
            ? (windowWidth, (int)((long)windowWidth * High / Wide))
            : ((int)((long)windowHeight * Wide / High), windowHeight);
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>The rows of the window below the rectangle, as OpenGL counts from the bottom.</summary>
    public int BottomIn(int windowHeight) => windowHeight - Y - Height;

    /// <summary>The game's position of a window pixel, or null if it lies in the bars.</summary>
    public Vector2? ToScreen(Vector2 windowPixel) =>
        windowPixel.X >= X && windowPixel.Y >= Y && windowPixel.X < X + Width && windowPixel.Y < Y + Height
            ? ToScreenClamped(windowPixel)
            : null;

    /// <summary>The game's position of a window pixel, moved to the rectangle's nearest edge if it lies outside.</summary>
    public Vector2 ToScreenClamped(Vector2 windowPixel) => Vector2.Clamp(
        new Vector2(windowPixel.X - X, Y + Height - 1 - windowPixel.Y),
        Vector2.Zero,
        new Vector2(MathF.Max(0, Width - 1), MathF.Max(0, Height - 1)));

    /// <summary>The part of the screen that a rectangle of the window, counted from its top left, covers.</summary>
    public Rect ToScreen(Rect windowArea)
    {
        var (left, right) = (Math.Max(windowArea.X, X), Math.Min(windowArea.X + windowArea.Width, X + Width));
        var (top, bottom) = (Math.Max(windowArea.Y, Y), Math.Min(windowArea.Y + windowArea.Height, Y + Height));
        if (right <= left || bottom <= top) return default;
        return new Rect(left - X, Y + Height - bottom, right - left, bottom - top);
    }
}
