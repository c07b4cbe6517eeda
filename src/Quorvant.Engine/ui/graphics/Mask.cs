namespace Quorvant.Engine;

/// <summary>Limits what the objects below it show, and where they catch the pointer.</summary>
public abstract class Mask : Widget
{
    /// <summary>Whether the graphic on the mask's own object serves only as a shape.</summary>
    internal virtual bool HidesGraphic => false;

    protected virtual Rect Window => Area.Rect;

    internal bool Admits(Ray pointer) => Area.PointOn(pointer) is { } point && Window.Contains(point);

    internal abstract void Begin(DrawList list);

    internal abstract void End(DrawList list);
}
