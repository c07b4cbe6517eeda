namespace Quorvant.Engine;

/// <summary>Where a draw list goes and how it is seen.</summary>
/// <param name="Target">Null for the screen.</param>
/// <param name="Size">The target's size in pixels.</param>
/// <param name="Background">What the target is cleared to first, if it is cleared.</param>
public readonly record struct DrawView(RenderTexture? Target, Vector2 Size, Matrix4x4 View, Matrix4x4 Projection, Color? Background)
{
    /// <summary>Samples per pixel; more than one smooths the edges of triangles.</summary>
    public int Samples { get; init; } = 1;

    /// <summary>A view whose units are the target's pixels, from the bottom left.</summary>
    public static DrawView InPixels(RenderTexture? target, Vector2 size, Color? background = null)
    {
        var projection = Matrix4x4.CreateScale(2 / size.X, 2 / size.Y, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);
        return new DrawView(target, size, Matrix4x4.Identity, projection, background);
    }
}
