namespace Quorvant.Engine;

/// <summary>The game's screen. Positions on it are pixels from its bottom left.</summary>
public interface IDisplay
{
    Vector2 Size { get; }

    /// <summary>The part of the screen that no notch or rounded corner hides.</summary>
    Rect SafeArea { get; }

    /// <summary>Dots per inch, or 0 when unknown.</summary>
    float Density { get; }

    /// <summary>The screen's brightness from 0 to 1, or null where the system gives no reading, as on a desktop.</summary>
    float? Brightness { get; }

    bool FullScreen { get; set; }
}
