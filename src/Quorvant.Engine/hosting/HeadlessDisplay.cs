namespace Quorvant.Engine;

/// <summary>A screen that nobody sees.</summary>
public sealed class HeadlessDisplay : IDisplay
{
    public Vector2 Size { get; set; } = new(1920, 1080);

    /// <summary>Set to imitate a screen with a notch.</summary>
    public Rect? NotchedSafeArea { get; set; }

    public Rect SafeArea => NotchedSafeArea ?? new Rect(Vector2.Zero, Size);

    public float Density { get; set; } = 96;

    public float? Brightness { get; set; }

    public bool FullScreen { get; set; }
}
