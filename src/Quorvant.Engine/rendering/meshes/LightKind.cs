namespace Quorvant.Engine;

/// <summary>How a light spreads.</summary>
public enum LightKind
{
    /// <summary>From far away along the object's z axis, like the sun: its position does not count.</summary>
    Directional,

    /// <summary>From the object's position in every direction, fading to nothing at its range.</summary>
    Point,
}
