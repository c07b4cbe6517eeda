namespace Quorvant.Engine;

/// <summary>Where a canvas is shown.</summary>
public enum CanvasSpace
{
    /// <summary>Over everything that the cameras show. Its world units are screen pixels.</summary>
    Overlay,

    /// <summary>Filling the view of its camera at a set distance; without a camera, as an overlay.</summary>
    Camera,

    /// <summary>Wherever its transform puts it, like any other thing in the scene.</summary>
    World,
}
