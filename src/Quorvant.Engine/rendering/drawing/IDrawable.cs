namespace Quorvant.Engine;

/// <summary>Something that is drawn from <see cref="GraphicsService.Add"/> until its removal.</summary>
public interface IDrawable
{
    SceneObject Owner { get; }

    /// <summary>
    /// Its turn in that camera's picture, or null when the camera does not show it. No camera stands for the overlay, which
    /// is drawn last, in screen pixels. Equal turns go in the order of the hierarchy.
    /// </summary>
    DrawOrder? OrderIn(Camera? camera);

    void Draw(DrawList list);
}
