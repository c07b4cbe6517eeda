namespace Quorvant.Engine;

/// <summary>The game's screen. Positions on it are pixels from its bottom left.</summary>
public interface IDisplay
{
    Vector2 Size { get; }

    /// <summary>The part of the screen that no notch or rounded corner hides.</summary>
    Rect SafeArea { get; }

    /// <summary>Dots per inch, or 0 when unknown.</summary>
    float Density { get; }

    bool FullScreen { get; set; }
}
